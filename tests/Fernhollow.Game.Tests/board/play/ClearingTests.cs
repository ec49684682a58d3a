/*
 * Covers what a tap removes, scores and costs, and which booster a large group leaves behind.
 * Boards are drawn as text, rows from the top with "/" between them, and cells count from 0 at the
 * top left; "." is an emptied cell. Several tests read the board right after the tap, before tiles
 * fall, while others wait for it to rest. The last test follows cleared items to their goals.
 */
namespace Fernhollow.Game.Tests;

public class ClearingTests
{
    /// <summary>
    /// Each colour block scores 10 and a stone 40: in the fourth case three reds and one stone give
    /// 30 + 40 = 70.
    /// </summary>
    [Theory]
    [InlineData("RRB/GBY", 0, "..B/GBY", 20)] // a pair clears
    [InlineData("RGR/RRB", 0, ".GR/..B", 30)] // a diagonal neighbour is no member
    [InlineData("RR#/GB#", 1, ".../GB#", 60)] // only the stone beside the group breaks
    [InlineData("RRG/R#B", 0, "..G/..B", 70)] // a stone beside two members counts once
    [InlineData("RRo/xBY", 0, ".../.BY", 150)] // balls and boxes break, and a box pays a bonus
    [InlineData("RRa/GBY", 0, "..a/GBY", 20)] // an acorn doesn't
    [InlineData("RR^B^/GBY", 0, "..B^/GBY", 50)] // ice goes with its own block only
    [InlineData("RR~R'/GBY", 0, ".../GBY", 150)] // so do bubbles and stars
    public void TapClearsItsGroupForOneMove(string before, int cell, string after, int score)
    {
        // The board must be read straight after the tap; once it is refilled, the dots in the
        // expected drawings are gone.
        using var game = TestGame.OnBoard(before);
        game.Tap(cell);
        Assert.Equal((after, score, TestGame.Moves - 1), (game.Board, game.State.score, game.Scene.currentLimit));
    }

    [Theory]
    [InlineData("RGB/GBY")] // a lone block
    [InlineData("R^RB/GBY")] // a block under ice
    [InlineData("-~RB/GBY")] // a booster under bubbles
    [InlineData("##B/GBY")]
    [InlineData("__B/GBY")]
    public void TapOnNothingPlayableChangesNothing(string board)
    {
        using var game = TestGame.OnBoard(board);
        game.Play(0);
        // The limit is compared too, so a refused tap must not cost a move.
        Assert.Equal((board, TestGame.Moves), (game.Board, game.Scene.currentLimit));
    }

    /// <summary>
    /// The group's size picks the booster: four leave none, five a "-" or "|", six a "*" and seven
    /// a "@". The last case reaches seven through the red in the second row. Cell 1 is tapped, so
    /// the booster stands second in each pattern.
    /// </summary>
    [Theory]
    [InlineData("RRRRGB/GBYGBY", "^\\.{4}GB/")]
    [InlineData("RRRRRB/GBYGBY", "^\\.[-|]\\.{3}B/")]
    [InlineData("RRRRRR/GBYGBY", "^\\.\\*\\.{4}/")]
    [InlineData("RRRRRR/RBYGBY", "^\\.@\\.{4}/\\.B")]
    public void LargeGroupLeavesABoosterWhereItWasTapped(string before, string pattern)
    {
        using var game = TestGame.OnBoard(before);
        game.Clear(1);
        Assert.Matches(pattern, game.Board);
        Assert.Equal(TestGame.Moves - 1, game.Scene.currentLimit);
    }

    [Fact]
    public void BlocksPromiseTheirBoosterAndAColorBombKeepsTheirColor()
    {
        using var game = TestGame.OnBoard("YYYYYY/YBBGRG");
        // Seven yellows touch, so their icon already shows the colour bomb; cell 7 is in a pair of
        // B, too few for a booster.
        Assert.Equal("Block3_ColorBomb", game.Scene.tileEntities[0]!.iconSpriteRenderer!.Sprite!.Name);
        Assert.Equal("Block1_None", game.Scene.tileEntities[7]!.iconSpriteRenderer!.Sprite!.Name);

        game.Clear(0);
        Assert.Equal(BoosterType.YellowTuoLuo, Assert.IsType<ColorBomb>(game.Scene.tileEntities[0]).type);
    }

    [Fact]
    public void TapsAreIgnoredWhileAGroupGathers()
    {
        using var game = TestGame.OnBoard("RRRRRR/GGYBYB");
        game.Tap(0);
        // Cell 6 starts a pair of G that would clear if this tap were taken, so an unchanged
        // bottom row shows that it was ignored.
        game.Play(6);
        Assert.EndsWith("/GGYBYB", game.Board);
    }

    [Fact]
    public void AStallDuringTheGatheringDoesNotCostTheBooster()
    {
        using var game = TestGame.OnBoard("GBYGBY/RRRRRR");
        game.Tap(6);
        game.Minimize(TimeSpan.FromSeconds(5));
        game.UntilBoardRests();
        // The booster fills cell 6 and holds up the G above it, while the other five columns drop
        // by one and get a new block on top.
        Assert.Equal("GPPPPP/*BYGBY", game.Board);
    }

    [Fact]
    public void ClearedItemsCountDownTheirGoalsAndFlyToThem()
    {
        using var game = TestGame.OnBoard("RRo/xBY", level => level.goals.AddRange(
            new CollectBlockGoal { blockType = BlockType.Block5, amount = 5 },
            new CollectBlockGoal { blockType = BlockType.Ball, amount = 1 },
            new CollectBlockGoal { blockType = BlockType.Stars, amount = 1 }));
        game.Tap(0);

        var icons = game.Scene.gameUi.goalUi.group.GetAllInChildren<GoalUiElement>();
        Assert.Equal("3", icons[0].amountText.Value);
        // Icons follow the order of the goals: two of five reds leave 3 to go, and one ball and
        // one box complete the other two.
        Assert.Equal([false, true, true], icons.Select(icon => icon.isCompleted));
        game.Wait(0.8);
        // One item flies for each thing cleared: two reds, the ball and the box.
        Assert.Equal(4, Scenes.FindComponents<FlyingItem>().Count);
        // The wait must end while the box's item still exists but has all but reached its icon, so
        // a change to the flight's timing has to be matched here.
        game.Wait(0.72);
        var star = game.Find<FlyingItem>().Owner;
        Assert.InRange(Vector2.Distance(star.ScreenCenter(), icons[2].Owner.ScreenCenter()), 0, 1);
    }
}
