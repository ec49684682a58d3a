/*
 * Checks how scene objects get their place from their parents and how they are found by path. The
 * tests read positions straight after a change, without running a frame, so placement has to be up
 * to date at once.
 */
namespace Fernhollow.Engine.Tests;

public sealed class PlacementTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AnchoredChildrenFollowTheirParentsSize()
    {
        var parent = new SceneObject { Size = new(100, 200), Pivot = Vector2.Zero };
        var corner = parent.AddChild("Corner").AnchorAt(1, 1);
        var filler = parent.AddChild("Filler").Stretch(margin: 10);
        Assert.Equal(new Vector3(100, 200, 0), corner.Position);

        parent.Size = new(300, 400);

        Assert.Equal(new Vector3(300, 400, 0), corner.Position);
        // The margin of 10 comes off both sides: 300 - 20 = 280 and 400 - 20 = 380.
        Assert.Equal(new Rect(10, 10, 280, 380), filler.WorldRect);
    }

    [Fact]
    public void ReparentingCanKeepThePlaceOnScreen()
    {
        var parent = new SceneObject { Position = new(10, 0, 0), LocalScale = new(2, 2, 0), Rotation = 90 };
        var child = new SceneObject { Position = new(10, 4, 0) };

        child.SetParent(parent, keepWorldPlacement: true);

        // The child is (0, 4) away from the parent. Undoing the turn of 90 degrees gives (4, 0),
        // and dividing by the scale of 2 gives (2, 0). The parent's z scale is 0, where plain
        // division would give NaN and fail this check.
        Assert.True(Vector3.Distance(child.LocalPosition, new(2, 0, 0)) < 1e-4);
        Assert.Equal((0.5f, -90f), (child.LocalScale.X, child.Rotation));
    }

    [Theory]
    [InlineData("Card/Ok", "Canvas/Card/Ok")]
    [InlineData("/Canvas/Card", "Canvas/Card")]
    [InlineData("/Card", null)]
    [InlineData("Hidden", null)]
    public void FindSeesOnlyActiveObjects(string path, string? expected)
    {
        var canvas = new SceneObject("Canvas");
        // The inactive Card comes before the active one, so the search must go on past the first
        // match by name. A leading slash starts at the roots, which is why "/Card" finds nothing.
        canvas.AddChild("Card").SetActive(false);
        canvas.AddChild("Hidden").SetActive(false);
        canvas.AddChild("Card").AddChild("Ok");

        Assert.Equal(expected, Scenes.Find(path)?.Path);
    }
}
