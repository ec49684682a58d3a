/*
 * Covers the limit of a level, counted in moves or seconds: what uses it up, when the warning
 * shows and what happens at its end. A tap on a block without a partner costs the level's penalty.
 * Tap returns while the board is still busy, which lets the tests act in the middle of a penalty
 * or a blast.
 */
namespace Fernhollow.Game.Tests;

public class LimitTests
{
    [Fact]
    public void NoTapIsTakenAfterTheLastMove()
    {
        using var game = TestGame.OnBoard("RRB/GGY", level => level.limit = 1);
        game.Tap(0);
        game.Wait(0.45);
        // The green pair could be cleared, so its presence in the final board shows that this tap
        // was refused.
        game.Tap(3);

        game.UntilPopup<NoMovesOrTimePopup>();
        Assert.Equal("PPB/GGY", game.Board);
    }

    [Fact]
    public void WarningShowsFromFiveMovesOn()
    {
        using var game = TestGame.OnBoard("RRB/GGY", level => level.limit = 6);
        Assert.False(game.Shows("Jumlah Langkah"));
        game.Play(0);
        Assert.True(game.Shows("Jumlah Langkah"));
    }

    [Fact]
    public void PenaltyIsTakenOnceAtATimeAndCanEndTheLevel()
    {
        using var game = TestGame.OnBoard("RGB/GBY", level => (level.limit, level.penalty) = (5, 3));
        game.Tap(0);
        game.Play(0);
        // The second tap falls within the first penalty and costs nothing: 5 - 3 = 2.
        Assert.Equal(2, game.Scene.currentLimit);

        // Two moves are left and the penalty is three, so this uses up the limit.
        game.Tap(0);
        game.UntilPopup<NoMovesOrTimePopup>();
    }

    [Fact]
    public void AMoveDuringAPenaltyCostsJustOneMore()
    {
        using var game = TestGame.OnBoard("RGB/GYY", level => level.penalty = 2);
        game.Tap(0);
        game.Wait(0.1);
        game.Play(4);
        // The penalty takes two moves and the yellow pair one.
        Assert.Equal(TestGame.Moves - 3, game.Scene.currentLimit);
    }

    [Fact]
    public void TimeRunsDownWhateverIsTappedAndAPenaltyTakesSeconds()
    {
        using var game = TestGame.OnBoard("RGB/GYY", level =>
            (level.limitType, level.limit, level.penalty) = (LimitType.Time, 76, 3));
        Assert.Equal("01:15", game.TextOf("LimitText"));
        game.Play(0);
        game.Play(4);
        // Three seconds go for the lone block and none for the pair, so 01:15 becomes 01:12.
        Assert.Equal("01:12", game.TextOf("LimitText"));

        // About two of the 72 seconds remain after this, so the level must still be running.
        game.Wait(70);
        Assert.False(game.Scene.gameFinished);
        Assert.Equal("NO TIME!", game.UntilPopup<NoMovesOrTimePopup>().title1Text.Value);
    }

    [Fact]
    public void ABlastThatBeganInTimeStillWins()
    {
        using var game = TestGame.OnBoard("@@B/GBY", level =>
            (level.limitType, level.limit, level.goals) = (LimitType.Time, 1, [new ReachScoreGoal { score = 10 }]));
        // The limit is one second, so time may run out during the blast, whose score must still
        // count.
        game.Tap(0);
        game.UntilPopup<WinPopup>();
    }
}
