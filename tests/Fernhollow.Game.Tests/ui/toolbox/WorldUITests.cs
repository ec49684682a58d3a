/*
 * Moves a scene object through the main camera's view and checks where its bound label lands; a
 * second test covers a missing world root.
 */
namespace Fernhollow.Game.Tests;

public sealed class WorldUITests : PanelStageTests
{
    [Fact]
    public void AnElementFollowsItsObjectWhileThatIsInView()
    {
        new SceneObject { Tag = Camera.MainTag }.Add<Camera>();
        var (followed, label) = (new SceneObject(), Box(10, 10));
        var binder = label.Add(
            new WorldUIBindTransform { targetUI = label, followTransform = followed, uiOffset = new(0, 50, 0) });

        // World x 1 gives label x 100 and -4.5 gives -450, with uiOffset adding 50 to y. At -6 the
        // label must keep -450, its last place in view.
        AssertPlaced(worldX: 1, new Vector2(100, 50));
        AssertPlaced(worldX: -4.5f, new Vector2(-450, 50));
        AssertPlaced(worldX: -6, new Vector2(-450, 50));

        binder.uiOffset = Vector3.Zero;
        AssertPlaced(worldX: -6, new Vector2(-600, 0));
        AssertPlaced(worldX: -7, new Vector2(-600, 0));

        // With its object gone, even a forced refresh must leave the label where it was.
        followed.DestroyNow();
        binder.SetDirty();
        Game.Step();
        AssertNear(new Vector2(-600, 0), label.LocalPosition.XY());

        void AssertPlaced(float worldX, Vector2 expected)
        {
            followed.Position = new Vector3(worldX, 0, 0);
            Game.Step(3);
            AssertNear(expected, label.LocalPosition.XY());
        }
    }

    [Fact]
    public void AMissingWorldRootIsLogged()
    {
        Assert.Null(WorldMgr.S.worldRoot);
        Assert.Contains(Game.Errors, error => error.Contains("Failed to Find WorldRoot!"));
    }
}
