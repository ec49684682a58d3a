/*
 * Checks effects that reshape or clip what is drawn on the canvas: mirrors, free corners, a
 * curling grid, a book page and masked particles. The mesh tests read the triangle stream that
 * StreamOf builds from a graphic, while the others look at pixels or at where objects have moved.
 * Expected places follow from boxes centred on their own origin, so a box of 200 by 100 reaches
 * from (-100, -50) to (100, 50).
 */
namespace Fernhollow.Game.Tests;

public sealed class EffectTests : PanelStageTests
{
    [Theory]
    [InlineData(MirrorImage.MirrorType.Horizontal, ImageMode.Simple, 12, 0, 50)]
    [InlineData(MirrorImage.MirrorType.Vertical, ImageMode.Simple, 12, 100, 0)]
    [InlineData(MirrorImage.MirrorType.Quarter, ImageMode.Simple, 24, 0, 0)]
    [InlineData(MirrorImage.MirrorType.Quarter, ImageMode.Sliced, 6, 100, 50)]
    public void AMirrorSqueezesThePictureAndRepeatsIt(MirrorImage.MirrorType type, ImageMode mode, int count, float x, float y)
    {
        // One quad is 6 vertices, so 12 means two copies and 24 means four. The third vertex is
        // the top right corner of the first copy: a horizontal mirror pulls it from (100, 50) to
        // (0, 50). In the sliced case the single quad keeps its full size.
        var image = Box(200, 100).Add(new Image { Mode = mode });
        image.Owner.Add(new MirrorImage { mirrorType = type });

        var stream = StreamOf(image);

        Assert.Equal(count, stream.Count);
        Assert.Equal((new Vector2(x, y), Vector2.One), (stream[2].Position.XY(), stream[2].Uv));
        // Some copy must still reach the box's far corner, or the squeezed picture would leave
        // part of the box empty.
        Assert.Contains(stream, vertex => vertex.Position.XY() == new Vector2(100, 50));
    }

    [Fact]
    public void AMirrorsNativeSizeHoldsAllItsCopies()
    {
        // At 100 pixels per unit the texture measures 1 by 0.5, and a quarter mirror doubles both
        // sides.
        using var texture = new Texture(100, 50);
        var box = Box(10, 10).Add(new Image { Sprite = Sprite.FromTexture(texture), PixelsPerUnit = 100 }).Owner;

        box.Add(new MirrorImage { mirrorType = MirrorImage.MirrorType.Quarter }).SetNativeSize();

        Assert.Equal(new Vector2(2, 1), box.Size);
    }

    [Fact]
    public void CornersMoveOnlyWhenAllFourAreGiven()
    {
        var image = Box(20, 20).Add<Image>();
        // The pixel at (80, 20) lies outside the box of 20 by 20 but inside the square these
        // corners describe, so it turns white once the fourth is there.
        var effect = image.Owner.Add(new UIMeshModify { m_BindPos = [new(0, 0, 0), new(0, 100, 0), new(100, 100, 0)] });
        Assert.Equal(Color.Black, PixelAt(80, 20));

        effect.m_BindPos = [.. effect.m_BindPos, new(100, 0, 0)];
        Assert.Equal(Color.White, PixelAt(80, 20));
        Assert.Equal(Vector2.UnitX, StreamOf(image)[^1].Uv);
    }

    [Fact]
    public void AGridCoversThePictureAndCurlsAroundItsCone()
    {
        var image = Box(200, 100).Add<Image>();
        var grid = image.Owner.Add(new TestMeshEffect { theta = MathF.PI / 2, Y = -50 });

        var stream = StreamOf(image);

        // At 6 vertices a quad this is a grid of 100 quads.
        Assert.Equal(600, stream.Count);
        Assert.All(stream, vertex => AssertNear((vertex.Uv - new Vector2(0.5f)) * image.Owner.Size, vertex.Position.XY()));

        // A cone that is opened flat leaves the page as it is.
        AssertNear(new Vector2(30, 40), grid.CurlTurn(new Vector3(30, 40, 0)).XY());
    }

    [Theory]
    [InlineData(100, 0, 100, 0, 100, -100)]
    [InlineData(-900, -100, -200, -100, 0, -100)]
    [InlineData(100, -100, 100, -100, 150, -100)]
    public void ACornerFollowsAsFarAsThePaperReaches(float x, float y, float cornerX, float cornerY, float footX, float footY)
    {
        // The numbers fit a page corner that starts at (200, -100) and hangs on a spine foot at
        // (0, -100). A pull to -900 stops 200 from that foot, at -200. The fold meets the lower
        // edge equally far from the old and the new corner: halfway, at 150, for a corner at (100,
        // -100), and at 100 for one at (100, 0).
        var panel = Box(401, 200);
        var (clipping, page) = (panel.Node("Clipping").Add<Image>(), panel.Node("Page", 200, 200).Add<Image>());
        var book = panel.Add(new BookEffect { BookPanel = panel, ClippingPlane = clipping, Right = page });
        Game.Step();

        book.UpdateBookRTLToPoint(new Vector2(x, y));

        AssertNear(new Vector2(cornerX, cornerY), panel.InverseTransformPoint(page.Owner.Position).XY());
        AssertNear(new Vector2(footX, footY), clipping.Owner.LocalPosition.XY());
        Assert.True(clipping.Owner.Rect.Contains(page.Owner.LocalPosition.XY()), "The turned corner is clipped away.");
    }

    [Fact]
    public void ParticlesSortAboveTheirCanvasAndShowOnlyInsideTheirMask()
    {
        var window = Box(200, 100, x: 50);
        window.Add(new Image { Color = Color.Blue });
        window.Add<EffectMask>();
        // The canvas is raised so that the particles have to be sorted relative to it: an order of
        // 1 taken alone would leave them behind the blue window.
        UIMgr.S.uiRoot.rootCanvas.SortingOrder = 20;
        var emitter = Box(0, 0).Add(new ParticleEmitter { Sprites = [Art.Get("ui/circle")], Size = 600, Lifetime = 9 });

        UIEffectHelper.AddUIEffect(window, emitter.Owner, 1);
        emitter.Emit(1);
        Game.Step();

        // The window runs from -50 to 150 across and from -50 to 50 up. Its left edge of -50
        // canvas units is -0.5 in the material, and the two black pixels lie just past the right
        // and the top edge.
        Assert.Equal(-0.5f, emitter.Material!.GetFloat("_MinX"), 0.001f);
        Assert.Equal([Color.White, Color.Black, Color.Black], [PixelAt(140, 40), PixelAt(160, 40), PixelAt(140, 60)]);
    }

    private static List<UIVertex> StreamOf(Graphic graphic)
    {
        List<UIVertex> stream = [];
        graphic.BuildMesh().GetStream(stream);
        return stream;
    }
}
