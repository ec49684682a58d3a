namespace Fernhollow.Game.Tests;

public class TimeBombTests
{
    private const string FarGroups = "GBRR/YGBB/BYGG";

    [Fact]
    public void EveryHundredthRefillIsATimeBomb()
    {
        using var game = TestGame.OnBoard("PP/GB", level => level.limit = 60);
        for (var move = 0; move < 49; move++)
            game.Play(0);
        Assert.Equal("PP/GB", game.Board);

        game.Play(0);
        Assert.Equal("PT/GB", game.Board);
    }

    [Fact]
    public void TwoBombsThatRunOutTogetherTakeOneLife()
    {
        using var game = WithBombs([0, 4]);
        var lives = LivesSystem.Lives;
        game.Play(2);
        game.Play(6);
        Assert.Equal("Img_1", game.Scene.tileEntities[0]!.iconSpriteRenderer!.Sprite!.Name);

        game.Tap(10);
        game.UntilPopup<LosePopup>();
        Assert.Equal((lives - 1, 1), (LivesSystem.Lives, game.Scene.currentPopups.Count));
    }

    [Fact]
    public void TheMoveThatMeetsTheGoalsOutrunsTheBomb()
    {
        using var game = WithBombs([0], level =>
            level.goals = [new CollectBlockGoal { blockType = BlockType.Block2, amount = 2 }]);
        game.Play(2);
        game.Play(6);
        game.Tap(10);
        game.UntilPopup<WinPopup>();
    }

    [Fact]
    public void AClearBesideItOrTheHammerRemovesIt()
    {
        using var game = WithBombs([1, 8]);
        game.Play(2);
        Assert.Equal("GPPP/YGBB/TYGG", game.Board);

        OwnedBoosters.Add(BoosterType.Hammer, 1);
        game.Click("HammerButton");
        game.Tap(8);
        Assert.Equal("GPPP/YGBB/.YGG", game.Board);
    }

    private static TestGame WithBombs(int[] cells, Action<Level>? change = null)
    {
        var game = TestGame.OnBoard(FarGroups, change);
        Array.ForEach(cells, game.PlantTimeBomb);
        return game;
    }
}
