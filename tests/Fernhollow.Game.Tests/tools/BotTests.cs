/*
 * Checks which move the goal-seeking bot picks, and that its play can be repeated. Boards are
 * drawn as rows of letters split by slashes, with a dot for an emptied cell, so comparing the
 * drawing after one tap shows which group was taken.
 */
namespace Fernhollow.Game.Tests;

public class BotTests
{
    [Theory]
    [InlineData("BBBG/RRYY", BlockType.Block5, "BBBG/..YY")] // the wanted colour before the larger group
    [InlineData("BBBG/YYR#/GRGR/RGBB", BlockType.Block1, "...G/YYR#/GRGR/RGBB")]
    [InlineData("BBBG/GRYY/RGR#", BlockType.Stone, "BBBG/GR../RGR.")]
    [InlineData("aBBB/GRYG/GYRR", BlockType.Collectable, "aBBB/.RYG/.YRR")] // digs under the acorn
    public void GoalSeekerTakesTheMoveThatServesTheGoal(string before, BlockType wanted, string after)
    {
        using var game = TestGame.OnBoard(before, level => level.goals = [new CollectBlockGoal { blockType = wanted, amount = 9 }]);
        new GoalSeekingBot(seed: 0).TapOnce(game);
        Assert.Equal(after, game.Board);
    }

    [Fact]
    public void GoalSeekerPutsOutATimeBombFirst()
    {
        using var game = TestGame.OnBoard("RRRG/GBYY/BGBG", level =>
            level.goals = [new CollectBlockGoal { blockType = BlockType.Block5, amount = 9 }]);
        // Cells count from 0 along the rows, so on this board of four columns 11 is the last G.
        // The bot clears the YY pair beside it, although the wanted RRR is there to take.
        game.PlantTimeBomb(11);
        new GoalSeekingBot(seed: 0).TapOnce(game);
        Assert.Equal("RRRG/GB../BGB.", game.Board);
    }

    [Fact]
    public void TheSameSeedGivesTheSameWin()
    {
        // Each run has a game of its own, disposed before the next one starts, so nothing carries
        // over but the seed.
        static LevelResult Run()
        {
            using var game = TestGame.Bare();
            game.StartLevel(1);
            return new GoalSeekingBot(seed: 0).Play(game);
        }

        var first = Run();
        Assert.True(first.IsWon);
        Assert.Equal(first, Run());
    }
}
