namespace Fernhollow.Game.Tests;

public class GravityTests
{
    [Theory]
    [InlineData("GB/RR", 2, "PP/GB")]
    [InlineData("GB/_Y/RR", 4, "PP/_B/GY")] // through a hole
    [InlineData("GB/#Y/BG/RR", 6, "GP/#B/.Y/BG")] // nothing passes a stone, and nothing refills below it
    [InlineData("GB/Y^G/RR", 4, "GP/Y^B/.G")] // ice holds its block and those above
    [InlineData("GB/Y~G/RR", 4, "PP/G~B/YG")] // bubbles stay while blocks fall through them
    [InlineData("oB/GY/RR", 4, "PP/oB/GY")]
    public void TilesFallAndTheColumnIsRefilled(string before, int cell, string after)
    {
        using var game = TestGame.OnBoard(before);
        game.Play(cell);
        Assert.Equal(after, game.Board);
        BoardAssert.IsSound(game.Scene);
    }

    [Fact]
    public void StackedAcornsBothCountBeforeTheLastMoveIsCalledLost()
    {
        using var game = TestGame.OnBoard("aG/aB/RR/_Y", level =>
            (level.limit, level.goals) = (1, [new CollectBlockGoal { blockType = BlockType.Collectable, amount = 2 }]));
        game.Play(4);

        game.UntilPopup<WinPopup>();
        Assert.Equal("PP/PG/PB/_Y", game.Board);
        Assert.Empty(Scenes.FindComponents<RedPacketBlock>());
    }

    [Theory]
    [InlineData(BlockType.Collectable, 'a')]
    [InlineData(BlockType.Stars, 'x')]
    public void RefillDealsOnlyWhatTheGoalStillLacks(BlockType wanted, char mark)
    {
        using var game = TestGame.OnBoard("RRRR/GBGB", level =>
            (level.collectableChance, level.goals) = (100, [new CollectBlockGoal { blockType = wanted, amount = 3 }]));
        game.Play(0);
        Assert.Equal($"{mark}{mark}{mark}P/GBGB", game.Board);
    }

    [Fact]
    public void AStarHopsToAFreeColorBlockAtEverySettle()
    {
        using var game = TestGame.OnBoard("G'#Y/##B^/_#G^/RRY^");
        game.Play(9);
        Assert.Equal("G#Y'/##B^/_.G^/..Y^", game.Board);
    }
}
