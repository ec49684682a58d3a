namespace Fernhollow.Game.Tests;

public sealed class GameTipsBarTests : CanvasTests
{
    // The bar plays for as long as the lobby stays open, so no turn of it may leave garbage behind.
    [Fact]
    public void ItsTipsTakeTurnsWithoutAllocating()
    {
        GameTipsBar.AddTo(Root, y: 0);
        var (first, second) = (Game.Find("Tip1"), Game.Find("Tip2"));
        Game.Until(() => first.LocalPosition.Y == 0 && second.LocalPosition.Y < 0);

        // The pause after the first tip's move, and the second tip's whole move into the middle.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600 && second.LocalPosition.Y != 0; frame++)
            Game.Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0f, true), (second.LocalPosition.Y, first.LocalPosition.Y < 0));
        Assert.Equal(0, allocated);
    }
}
