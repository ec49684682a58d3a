namespace Fernhollow.Game.Tests;

/// <summary>A bare game with one canvas, on which a test builds the widget that it is about.</summary>
public abstract class CanvasTests : IDisposable
{
    protected CanvasTests()
    {
        Root = new SceneObject("Canvas");
        Root.Add<Canvas>().Mode = CanvasMode.Overlay;
        Root.Add<Raycaster>();
    }

    protected TestGame Game { get; } = TestGame.Bare();

    protected SceneObject Root { get; }

    protected static Vector2 Middle => Screen.Size / 2;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A rectangle that takes the pointer, in the middle of its parent.</summary>
    protected SceneObject Box(string name, float width = 100, float height = 100, SceneObject? parent = null)
    {
        var box = new SceneObject(name, parent ?? Root) { Size = new Vector2(width, height) };
        box.Add<Image>();
        return box;
    }

    /// <summary>Fails unless the cells, which carry their data index as their tag, cover the view in order.</summary>
    protected static void AssertCovered(SceneObject view, SceneObject content, float pitch)
    {
        var cells = content.Children.Where(cell => cell.ActiveSelf).OrderByDescending(cell => cell.Position.Y).ToArray();
        Assert.True(cells[0].WorldRect.Top >= view.WorldRect.Top - 1, $"A gap above row {cells[0].Tag}.");
        Assert.True(cells[^1].WorldRect.Bottom <= view.WorldRect.Bottom + 1, $"A gap below row {cells[^1].Tag}.");
        foreach (var (upper, lower) in cells.Zip(cells.Skip(1)))
        {
            Assert.Equal(int.Parse(upper.Tag) + 1, int.Parse(lower.Tag));
            Assert.Equal(pitch, upper.Position.Y - lower.Position.Y, 0.5f);
        }
    }
}
