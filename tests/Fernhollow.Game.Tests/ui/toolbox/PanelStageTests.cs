namespace Fernhollow.Game.Tests;

/// <summary>A bare game with the panels' canvas. Places count canvas units from the middle of the screen.</summary>
public abstract class PanelStageTests : IDisposable
{
    protected TestGame Game { get; } = TestGame.Bare();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(float width, float height, float x = 0, float y = 0) =>
        UIMgr.S.uiRoot.panelRoot.Node("Box", width, height, x, y);

    protected static Color PixelAt(int x, int y)
    {
        using var picture = Renderer.Snapshot();
        return picture.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 + y);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not {expected}.");
}
