namespace Fernhollow.Game.Tests;

public class TimeBombTests
{
    private const string FarGroups = "GBRR/YGBB/BYGG";

    /// <summary>Long enough for a requested sound to have been loaded and started.</summary>
    private const double SoundStarts = 0.5;

    /// <summary>After the last move, when the burst has sounded but the popup is not yet due.</summary>
    private const double BlastIsOver = 1.6;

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
    public void ItTicksAtItsLastMoveAndTheLosePopupWaitsForItsBlast()
    {
        using var game = WithBombs([0]);
        var bomb = game.Scene.tileEntities[0]!;
        var lives = LivesSystem.Lives;
        var camera = Camera.Main!.Owner.Position;
        game.Play(2);
        Assert.DoesNotContain(BoardSounds.TimeBombTick, game.Sounds);
        game.Play(6);
        game.Wait(SoundStarts);
        Assert.Contains(BoardSounds.TimeBombTick, game.Sounds);

        game.Tap(10);
        game.Wait(BlastIsOver);
        Assert.Contains(BoardSounds.TimeBomb, game.Sounds);
        Assert.Equal((0, lives), (game.Scene.currentPopups.Count, LivesSystem.Lives));

        game.Until(() => Scenes.FindComponent<LosePopup>() is not null, what: "the lose popup");
        Assert.DoesNotContain(bomb.Owner.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsPlaying);
        Assert.Equal(camera, Camera.Main!.Owner.Position);
        game.UntilPopup<LosePopup>();
        // The loss is as it was: straight to the lose popup with moves left, one life taken, no offer to play on.
        Assert.Equal((lives - 1, TestGame.Moves - 3), (LivesSystem.Lives, game.Scene.currentLimit));
        Assert.Null(Scenes.FindComponent<NoMovesOrTimePopup>());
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

    /// <summary>And a removed bomb goes back to its pool, from which the next one comes with its whole fuse.</summary>
    [Fact]
    public void AClearBesideItOrTheHammerRemovesIt()
    {
        using var game = WithBombs([1, 8]);
        game.Play(2);
        Assert.Equal("GPPP/YGBB/TYGG", game.Board);
        var burning = (TimeBomb)game.Scene.tileEntities[8]!;
        Assert.Equal(TimeBomb.FuseMoves - 1, burning.m_Count);

        OwnedBoosters.Add(BoosterType.Hammer, 1);
        game.Click("HammerButton");
        game.Tap(8);
        Assert.Equal("GPPP/YGBB/.YGG", game.Board);

        game.PlantTimeBomb(0);
        Assert.Same(burning, game.Scene.tileEntities[0]);
        Assert.Equal(TimeBomb.FuseMoves, burning.m_Count);
    }

    private static TestGame WithBombs(int[] cells, Action<Level>? change = null)
    {
        var game = TestGame.OnBoard(FarGroups, change);
        Array.ForEach(cells, game.PlantTimeBomb);
        return game;
    }
}
