/*
 * Checks captures of screen areas and cameras, and how 3D previews and camera textures appear on
 * the canvas. The capture tests start a routine through Run, which also steps the frames it needs,
 * and then judge what the callback left in a local. The display tests put boxes on the panel
 * canvas and read single pixels back from a snapshot.
 */
namespace Fernhollow.Game.Tests;

public sealed class CaptureTests : PanelStageTests
{
    [Fact]
    public void AnElementIsSavedAsAJpegOfItself()
    {
        // The corner nodes lie half a size from the middle, so the area is 200.4 by 300.6 units.
        // The expected 200 by 300 shows that fractions are cut, as rounding would give 301.
        var element = Box(200.4f, 300.6f, x: 100, y: -200);
        element.Add(new Image { Color = Color.Red });
        // Blue spans 50 to 150 above the middle, the upper third. Red at pixel (4, 4) and blue at
        // (195, 295) therefore also prove that the picture is not upside down.
        element.Node("Top", 200, 100, y: 100).Add(new Image { Color = Color.Blue });
        var (leftBottom, topRight) = (element.Node("From", x: -100.2f, y: -150.3f), element.Node("To", x: 100.2f, y: 150.3f));
        // Both handlers write to one list, so the comparison covers their order and that each
        // event came once.
        List<int> events = [];
        EventSystem.S.Register(EngineEventID.OnShareCaptureBegin, (key, _) => events.Add(key));
        EventSystem.S.Register(EngineEventID.OnShareCaptureEnd, (key, _) => events.Add(key));
        (bool Success, string? Path) result = default;

        Run(CaptureHelper.CaptureAsUITransform("share", leftBottom, topRight, (ok, path) => result = (ok, path), true));

        Assert.Equal((true, CaptureHelper.GetTextureSavePath("share")), result);
        Assert.Equal([1000014, 1000015], events);
        var bytes = File.ReadAllBytes(result.Path!);
        using var picture = Texture.Decode(bytes)!;
        // A JPEG begins with these two bytes. Its compression loses detail, hence the loose colour
        // limits below.
        Assert.Equal([0xFF, 0xD8], bytes[..2]);
        Assert.Equal((200, 300), (picture.Width, picture.Height));
        Assert.True(picture.GetPixel(4, 4) is { R: > 0.9f, B: < 0.1f } && picture.GetPixel(195, 295) is { R: < 0.1f, B: > 0.9f });
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void ACamerasPictureComesWithAPathOnlyIfItWasWritten(bool autoSave, bool writeFails, bool hasPath)
    {
        Box(50, 50).Add(new Image { Color = Color.Red });
        if (writeFails)
        {
            // A file takes the folder's place, so that nothing can be written below that path. The
            // delete is not recursive and needs an empty folder.
            var folder = Path.TrimEndingDirectorySeparator(CaptureHelper.persistentDataPath4Capture);
            Directory.Delete(folder);
            File.WriteAllText(folder, "");
        }

        (Color, bool, bool) result = default;
        // File.Exists answers false for null, so the case without a path needs no branch of its
        // own.
        Run(CaptureHelper.Capture(
            UIMgr.S.uiRoot.uiCamera,
            autoSave,
            (texture, path) => result = (texture.GetPixel(375, 667), path != null, File.Exists(path))));

        Assert.Equal((Color.Red, hasPath, hasPath), result);
    }

    [Fact]
    public void AnEmptyRectangleIsReportedAsAFailure()
    {
        // Null stands for a callback that never came, which Assert.False rejects just as it
        // rejects true.
        bool? success = null;
        Run(CaptureHelper.CaptureScreenTexture("empty", 10, 10, 0, -5, (ok, _) => success = ok, false));
        Assert.False(success);
    }

    [Fact]
    public void PreviewsAreParkedApartAndShowTheirModelInPerspective()
    {
        // At a field of view of 90 degrees the camera sees as far up as the model is away. The
        // tip, 1 high, thus reaches 1/2 of the frame's upper 100 units at distance 2, which is 50,
        // and 1/4 at distance 4, which is 25. Height 40 is lit in the first frame and dark in the
        // second.
        ModelShow3D[] previews = [Preview(-200, distance: 2), Preview(200, distance: 4)];
        Assert.Equal([100, 200], previews.Select(preview => preview.cameraRoot.Position.X));
        Assert.Equal([true, true, false], [PixelAt(-200, 40).G > 0, PixelAt(200, 20).G > 0, PixelAt(200, 40).G > 0]);

        // With both previews gone, the first parking place must be free again for the next one.
        Array.ForEach(previews, preview => preview.Owner.Destroy());
        Game.Step(2);
        Assert.Equal(100, Preview(0, distance: 2).cameraRoot.Position.X);
    }

    /// <summary>A texture of a dark and a light pixel, shown 200 units wide, its texture coordinates doubled for a wrap.</summary>
    [Theory]
    [InlineData(TextureFilter.Point, null, -10, 0f)] // the dark pixel runs up to the middle
    [InlineData(TextureFilter.Bilinear, null, -10, 0.4f)] // or blends into the light one
    [InlineData(TextureFilter.Point, TextureWrap.Repeat, 30, 0f)] // the dark pixel comes again
    [InlineData(TextureFilter.Point, TextureWrap.Clamp, 30, 1f)] // the light edge runs on
    [InlineData(TextureFilter.Point, TextureWrap.Mirror, 80, 0f)] // the texture comes back flipped
    public void ATextureForACameraIsShownAsItsFilterAndWrapSay(TextureFilter filter, TextureWrap? wrap, int x, float red)
    {
        var config = new RenderTextureConfig { m_Size = (2, 1), m_FilterMode = filter, m_WrapMode = wrap ?? TextureWrap.Clamp };
        var texture = config.Allocate();
        texture.SetPixels([Color.Black, Color.White]);
        // Position -10 is 0.45 across the box: the dark half for Point, and 0.4 of the way between
        // the pixel centres at 0.25 and 0.75 for Bilinear. Doubled, 30 becomes 1.3, which repeats
        // as 0.3 or clamps to the light edge, and 80 becomes 1.8, which mirrors to 0.2.
        var box = Box(200, 100);
        box.Add(new RawImage { Texture = texture });
        if (wrap != null)
            box.Add<TwiceOver>();

        Game.Step();

        Assert.Equal(red, PixelAt(x, 0).R, 0.1f);
    }

    private static ModelShow3D Preview(float x, float distance)
    {
        var frame = Box(200, 200, x);
        var camera = frame.AddChild("Camera").Add(new Camera { FieldOfView = 90 });
        // The model is a child of the camera, so it stays in view wherever the preview is parked.
        var model = new SceneObject("Model", camera.Owner) { LocalPosition = new Vector3(0, 0, distance) };
        model.Add<MeshFilter>().Mesh =
            new Mesh("Tip") { Vertices = [new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)], Triangles = [0, 1, 2] };
        model.Add<MeshRenderer>();
        var image = frame.Add<RawImage>();
        return frame.Add(new ModelShow3D { m_Image = image, m_Camera = camera, m_Config = new RenderTextureConfig() });
    }

    private sealed class TwiceOver : MeshEffect
    {
        public override void ModifyMesh(UIMesh mesh)
        {
            foreach (ref var vertex in mesh.Vertices)
                vertex.Uv *= 2;
        }
    }

    /// <summary>
    /// The callers read their results straight after this, so the routine has to finish within the
    /// two frames.
    /// </summary>
    private void Run(IEnumerator routine)
    {
        UIMgr.S.StartRoutine(routine);
        Game.Step(2);
    }
}
