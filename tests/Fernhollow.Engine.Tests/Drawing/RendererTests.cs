/*
 * Checks what the renderer puts on the screen by building a small scene and reading single pixels
 * back. Tests add objects to the stage of the base class and call AssertPixel, which takes a fresh
 * snapshot, so a scene can be changed and checked again without running a frame in between. Y
 * grows upwards, and 100 canvas units make one world unit. Two tests work differently: one
 * measures memory while drawing to a surface of its own, and one asks for colliders instead of
 * pixels.
 */
namespace Fernhollow.Engine.Tests;

public sealed class RendererTests : StageTests
{
    /// <summary>
    /// With nothing changed, the middle of the red square is at (-40, 40). A flip negates one
    /// coordinate. A turn of 90 degrees runs counterclockwise and takes (x, y) to (-y, x), so (-40,
    /// 40) becomes (-40, -40).
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, -40, 40)]
    [InlineData(true, false, 0, 40, 40)]
    [InlineData(false, true, 0, -40, -40)]
    [InlineData(false, false, 90, -40, -40)]
    public void ASpriteIsDrawnFlippedAndTurned(bool flipX, bool flipY, float rotation, float redX, float redY)
    {
        new SceneObject { Rotation = rotation }.Add(new SpriteRenderer { Sprite = CornerSprite(), FlipX = flipX, FlipY = flipY });

        AssertPixel(Color.Red, redX, redY);
        AssertPixel(Color.Blue, -redX, -redY);
        // The sprite ends at 50, so 53 catches one that is drawn too large.
        AssertPixel(Color.Black, 53, 0);
    }

    [Theory]
    [InlineData(false, -40, -40)]
    [InlineData(true, -40, 40)]
    public void APictureMarkedRoundIsDrawnUprightAboutTheSameCentre(bool isRound, float redX, float redY)
    {
        // The corner is not round, so that it shows whether the turn was dropped; its centre is off the screen's.
        string file = Path.Combine(Engine.Folder.Path, $"corner{isRound}.svg");
        File.WriteAllText(file, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-round="{(isRound ? "true" : "false")}">
              <rect width="100" height="100" fill="#00f"/><rect width="20" height="20" fill="#f00"/>
            </svg>
            """);
        // One world unit to the right puts the picture's middle at x = 100 and its right edge at
        // 150, hence the black point at 153.
        new SceneObject { Rotation = 90, Position = new Vector3(1, 0, 0) }.Add(new SpriteRenderer { Sprite = Sprite.FromSvg(file) });

        AssertPixel(Color.Red, 100 + redX, redY);
        AssertPixel(Color.Blue, 100 - redX, -redY);
        AssertPixel(Color.Black, 153, 0);
    }

    [Fact]
    public void ASlicedSpriteKeepsItsCornersInTheWorldAndOnACanvas()
    {
        Screen.Resize(540, 960);
        // A size of 4 x 2 world units covers 400 x 200 canvas units, the same as the box below.
        // The corner keeps its 20 units, from -200 to -180, so -190 is red and -170 is blue; plain
        // stretching would widen the red to 80 units and turn -170 red as well.
        new SceneObject().Add(new SpriteRenderer { Sprite = CornerSprite(), SlicedSize = new Vector2(4, 2) });
        Box(400, 200, y: 300).Add(new Image { Sprite = CornerSprite(), Mode = ImageMode.Sliced });

        foreach (float y in new[] { 90, 390 })
        {
            AssertPixel(Color.Red, -190, y);
            AssertPixel(Color.Blue, -170, y);
        }
    }

    [Fact]
    public void ColourAndGroupAlphaMultiplyHoweverOftenTheColourChanges()
    {
        var group = Box();
        group.Add(new CanvasGroup { Alpha = 0.5f });
        var image = Box(parent: group).Add(new Image { Sprite = CornerSprite() });

        for (float blue = 1; blue > 0; blue -= 1 / 30f)
        {
            // The middle of the sprite is pure blue, so the tint leaves (0, 0, blue) there, and
            // the group's alpha of 0.5 over black halves it.
            image.Color = new Color(1, 1, blue);
            AssertPixel(new Color(0, 0, blue / 2), 0, 0);
        }
    }

    [Fact]
    public void SpritesAndNestedCanvasesSortAmongEachOther()
    {
        Box().Add(new Image { Color = Color.Green });
        var sprite = new SceneObject().Add(new SpriteRenderer { Sprite = CornerSprite(), SortingOrder = 1 });
        AssertPixel(Color.Blue, 0, 0);

        var nested = Box().Add(new Canvas { OverrideSorting = true, SortingOrder = 2 });
        nested.Owner.Add(new Image { Color = Color.Yellow });
        AssertPixel(Color.Yellow, 0, 0);

        // The layer outranks the order: the sprite now covers the nested canvas although its order
        // is 1 against 2.
        sprite.SortingLayer = SortingLayer.Game;
        AssertPixel(Color.Blue, 0, 0);

        sprite.Enabled = nested.Enabled = false;
        AssertPixel(Color.Green, 0, 0);
    }

    [Fact]
    public void CamerasDrawTheirLayersByDepthAndTheOverlayComesLast()
    {
        Camera.CullingMask = Layers.MaskOf(Layers.UI);
        Camera.ClearColor = Color.Gray;
        new SceneObject().Add(new SpriteRenderer { Sprite = CornerSprite() });
        AssertPixel(Color.Gray, 0, 0);

        // The lower depth is drawn first, so at -1 the main camera's grey clear covers what this
        // camera drew; at 1 its sprite comes out on top.
        var second = new SceneObject().Add(new Camera { Depth = -1 });
        AssertPixel(Color.Gray, 0, 0);
        second.Depth = 1;
        AssertPixel(Color.Blue, 0, 0);

        var overlay = new SceneObject();
        // The negative order does not push the overlay behind the cameras' pictures. Its object is
        // given no size, yet the image must reach the far point checked last.
        overlay.Add(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = -5 });
        overlay.Add(new Image { Color = Color.Red });
        AssertPixel(Color.Red, 0, 0);
        AssertPixel(Color.Red, -374, 666);
    }

    /// <summary>
    /// A share of 0.3 is 30 of 100 units, so FromLeft shows -50 to -20. The turning fills start at
    /// the top and sweep 108 degrees: clockwise, (46, 46) lies at 45 degrees and is shown, while
    /// (20, -30) lies at about 146 and is hidden. Counterclockwise, (-40, -5) lies at about 97 and
    /// is shown.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.FromLeft, -40, 0, -10, 0)]
    [InlineData(FillDirection.FromRight, 40, 0, 10, 0)]
    [InlineData(FillDirection.FromBottom, 0, -40, 0, -10)]
    [InlineData(FillDirection.FromTop, 0, 40, 0, 10)]
    [InlineData(FillDirection.Clockwise, 46, 46, 20, -30)]
    [InlineData(FillDirection.CounterClockwise, -40, -5, 20, 30)]
    public void AFilledImageShowsItsShare(FillDirection direction, float shownX, float shownY, float hiddenX, float hiddenY)
    {
        Box().Add(new Image { Sprite = CornerSprite(), Mode = ImageMode.Filled, FillDirection = direction, FillAmount = 0.3f });

        AssertPixel(Color.Blue, shownX, shownY);
        AssertPixel(Color.Black, hiddenX, hiddenY);
    }

    [Fact]
    public void AMaskClipsToItsRectangleOrToItsShape()
    {
        var mask = Box().Add(new Mask { ShowsGraphic = false });
        mask.Owner.Add(new Image { Mode = ImageMode.Filled, FillAmount = 0.5f });
        Box(300, 300, parent: mask.Owner).Add(new Image { Color = Color.Red });
        Box(y: 300).Add(new Image { Color = Color.Green });
        // Until UsesShape is set only the 100 x 100 rectangle clips, so 40 is red even though the
        // mask's own image is filled just to the middle.
        AssertPixel(Color.Red, 40, 0);
        AssertPixel(Color.Black, 60, 0);

        mask.UsesShape = true;
        AssertPixel(Color.Red, -40, 0);
        AssertPixel(Color.Black, 40, 0);
        AssertPixel(Color.Green, 0, 300);
    }

    [Fact]
    public void AMaterialShadesOnlyItsOwnGraphicAndFollowsItsValues()
    {
        const string Source = "uniform float _Edge; half4 main(float2 p) { return half4(step(_Edge, p.y)); }";
        var material = new Material(new Shader(ShaderSpace.Rectangle, Source));
        Box().Add(new Image { Color = Color.Green });
        Box().Add(new Image { Color = Color.Red, Material = material });
        AssertPixel(Color.Red, 0, -20);

        // Here p.y runs upwards from 0 to 1, so -20 is 0.3 and 20 is 0.7. With the edge at 0.5 the
        // lower part gives 0, and the green image beneath shows through.
        material.SetFloat("_Edge", 0.5f);
        AssertPixel(Color.Green, 0, -20);
        AssertPixel(Color.Red, 0, 20);
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        var corner = CornerSprite();
        new SceneObject().Add(new SpriteRenderer { Sprite = corner, Color = Color.Gray });
        new SceneObject().Add(new SpriteRenderer
        {
            Sprite = Sprite.Composed("Pair", new Vector2(200, 100), [(corner, new Rect(0, 0, 100, 100)), (corner, new Rect(100, 0, 100, 100))]),
        });
        var button = Box().Add<Button>().Owner;
        button.Add(new Image { Sprite = CornerSprite(), Mode = ImageMode.Sliced });
        button.Add(new Mask { UsesShape = true });
        Box(parent: button).Add(new Text { Value = "<b>Play</b> 开始", OutlineWidth = 3 });
        Box().Add(new Image { Mode = ImageMode.Filled, FillDirection = FillDirection.Clockwise, FillAmount = 0.4f });
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(270, 480));

        // Overwritten in each pass, so only the tenth frame is judged and the earlier ones may
        // still fill caches. The surface is made before the loop to keep its cost out of the
        // count.
        long allocated = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Engine.RunFrames();
            Renderer.Draw(surface.Canvas, 270, 480);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ArtIsStillRightAfterTheCacheHasStartedAfresh()
    {
        var image = Box().Add(new Image { Sprite = CornerSprite() });
        var small = Box(y: 600).Add(new Image { Sprite = CornerSprite() });
        int generation = RasterCache.Generation;

        // Growing the large image by one unit a pass asks for art at a new size until the cache
        // moves to its next generation. The condition is read after the check, so the pass in
        // which that happened is checked too, on the small image that never changed.
        for (int side = 1000; RasterCache.Generation == generation; side++)
        {
            image.Owner.Size = new Vector2(side);
            AssertPixel(Color.Red, -40, small.Owner.AnchoredPosition.Y + 40);
        }
    }

    [Fact]
    public void APointOfTheScreenFindsTheNearestEnabledCollider()
    {
        Screen.Resize(1500, 2668);
        Camera.Owner.Position = new Vector3(10, 0, -10);
        var circle = new SceneObject { Position = new Vector3(11, 2, -1) }.Add<CircleCollider>();
        var box = new SceneObject { Position = new Vector3(11, 2, 0), LocalScale = new Vector3(2) }.Add<BoxCollider>();

        // The camera stands at x = 10, so the point (100, 200) is (11, 2) in the world, where both
        // colliders lie; the circle wins because its z of -1 is nearer to the camera at -10. The
        // point (190, 290) is (11.9, 2.9), inside the box's corner but outside the circle, and
        // (210, 200) is (12.1, 2), just past the box.
        Assert.Same(circle, Collider.At(Camera.ScreenToWorld(OnScreen(100, 200))));
        Assert.Same(box, Collider.At(Camera.ScreenToWorld(OnScreen(190, 290))));
        Assert.Null(Collider.At(Camera.ScreenToWorld(OnScreen(210, 200))));
        Assert.Equal(0, Vector2.Distance(OnScreen(100, 200), circle.Owner.ScreenCenter()), 0.01f);

        circle.Owner.SetActive(false);
        Assert.Same(box, Collider.At(new Vector2(11, 2)));
    }
}
