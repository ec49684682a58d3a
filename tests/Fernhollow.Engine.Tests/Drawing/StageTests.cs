/*
 * Sets up the scene that drawing tests share, with helpers to place boxes, read pixels and send
 * input. The engine comes from a property initialiser, which runs before the constructor's body,
 * so it exists when the first scene object is made. Tests speak in canvas units, and OnScreen
 * turns these into pixels for AssertPixel and Click alike.
 */
namespace Fernhollow.Engine.Tests;

/// <summary>The bare engine with a main camera and a canvas. Points count canvas units from the middle of the screen.</summary>
public abstract class StageTests : IDisposable
{
    protected StageTests()
    {
        Camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        Root = new SceneObject("Canvas");
        Root.Add(new Canvas { Mode = CanvasMode.Camera, Camera = Camera });
        Root.Add<CanvasScaler>();
        Root.Add<Raycaster>();
    }

    protected TestEngine Engine { get; } = new();

    protected Camera Camera { get; }

    protected SceneObject Root { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// On a 1500 x 2668 screen with a scale of 2, (100, 200) becomes (950, 1734).
    /// </summary>
    protected static Vector2 OnScreen(float x, float y) => Screen.Size / 2 + new Vector2(x, y) * Screen.PixelScale;

    protected static void AssertPixel(Color expected, float x, float y)
    {
        using var picture = Renderer.Snapshot();
        var actual = picture.GetPixel((int)OnScreen(x, y).X, (int)OnScreen(x, y).Y);
        // The distance spans all four channels, so 0.03 allows one channel to be off by about 7
        // steps of 255.
        float error = Vector4.Distance(expected.ToVector4(), actual.ToVector4());
        Assert.True(error < 0.03f, $"({x}, {y}) is {actual}, not {expected}.");
    }

    protected SceneObject Box(float width = 100, float height = 100, float x = 0, float y = 0, SceneObject? parent = null) =>
        new("Box", parent ?? Root) { Size = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) };

    /// <summary>A 100 x 100 sprite, blue with a red 20 x 20 square at its top left, and borders of 20.</summary>
    protected Sprite CornerSprite()
    {
        // Repeated calls write the same text to the same name, so a test can ask for the sprite
        // several times. The borders come from data-slice.
        string file = Path.Combine(Engine.Folder.Path, "corner.svg");
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-slice="20 20 20 20">
              <rect width="100" height="100" fill="#00f"/><rect width="20" height="20" fill="#f00"/>
            </svg>
            """);
        return Sprite.FromSvg(file);
    }

    protected void Send(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
        {
            // A frame follows each event, so a test sees the effect of a press before the release
            // is reported.
            Input.Report(input);
            Engine.RunFrames();
        }
    }

    protected void Click(float x = 0, float y = 0) =>
        Send(InputEvent.PointerDown(OnScreen(x, y)), InputEvent.PointerUp(OnScreen(x, y)));
}
