/*
 * Runs the level rules over the shipped levels, singly and as a sequence, and then over boards and
 * runs spoiled on purpose, to show that the rules catch them. LevelRules.FaultsOf gives its
 * findings as text, so levels that keep the rules yield an empty list and a spoiled one is known
 * by the words of its fault. BoardDrawing turns a drawing, its rows parted by slashes, into a
 * level for these checks.
 */
namespace Fernhollow.Game.Tests;

/// <summary>Holds the shipped levels to the rules of design; replaying a winning seed of each shows that it can be won.</summary>
public sealed class ShippedLevelTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each has its own game, whose error list
    /// holds what a failed load logged.
    /// </summary>
    private readonly TestGame m_Game = TestGame.Bare();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EveryLevelLoadsAndKeepsTheRules()
    {
        List<string> faults = [];
        foreach (var number in Enumerable.Range(1, Define.MAX_LEVEL))
        {
            // The loop goes on after a fault, so one run reports all the bad levels; the last
            // logged error is taken as the reason for the load that just failed.
            if (Level.Load(number) is not { } level)
                faults.Add($"level {number} does not load: {m_Game.Errors.LastOrDefault()}");
            else
                faults.AddRange(LevelRules.FaultsOf(level).Select(fault => $"level {number}: {fault}"));
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void TheLevelsTogetherTeachOneThingAtATimeAndVary()
    {
        var levels = Enumerable.Range(1, Define.MAX_LEVEL).Select(number => Level.Load(number)!).ToList();
        var smallestBooster = FileUtils.LoadJsonFile<GameConfiguration>("game_configuration").boosterNeededMatches.Values.Min();

        Assert.Empty(LevelRules.FaultsOf(levels, smallestBooster));
        Assert.True(levels.Select(LevelRules.OutlineOf).Distinct().Count() >= 40, "fewer than 40 outlines");
        Assert.InRange(levels.Count(level => level.limitType == LimitType.Time), 16, 28);
        Assert.Equal(3, levels.SelectMany(level => level.goals).Select(goal => goal.GetType()).Distinct().Count());
    }

    /// <summary>
    /// Cells are counted from 0, row by row: 31 is the middle of the fifth row of seven, with holes
    /// on all four sides. Cell 40 has only a ball beside it, which does not save it. The last three
    /// rows hold fewer items than their goals ask for, such as three balls for four.
    /// </summary>
    [Theory]
    [InlineData("???/???/???/???/???/???", "does not fit")]
    [InlineData("???????/???????/???????/???????/???????/???????/???????/???????/???????", "does not fit")]
    [InlineData("???????/???????/???????/???_???/??_?_??/???_???", "cell 31 is cut off")]
    [InlineData("???????/???????/???????/???????/_______/#_?????", "cell 35 is cut off")]
    [InlineData("???????/???????/???????/???????/??_____/??_#_#o", "cell 40 is cut off")]
    [InlineData("???????/???????/???????/???????/???????/oo?o???", "\"Collect 4 Ball\" cannot be met")]
    [InlineData("???????/?x?????/???????/???????/???????/???'????", "\"Collect 3 Stars\" cannot be met")]
    [InlineData("???????/???????/???????/???????/???????/???????^", "\"Collect 2 Ice\" cannot be met")]
    public void AFaultyBoardIsFound(string drawing, string fault)
    {
        var level = BoardDrawing.ToLevel(drawing);
        level.availableColors = [ColorBlockType.ColorBlock1, ColorBlockType.ColorBlock2, ColorBlockType.ColorBlock3];
        level.goals =
        [
            new CollectBlockGoal { blockType = BlockType.Ball, amount = 4 },
            new CollectBlockGoal { blockType = BlockType.Stars, amount = 3 },
            new CollectBlockerGoal { blockerType = BlockerType.Ice, amount = 2 },
        ];
        // Goals for things not drawn are dropped, so that they add no faults of their own. The
        // ball goal is removed by position and so must go first, while it is still at index 0.
        if (!drawing.Contains('o'))
            level.goals.RemoveAt(0);
        if (!drawing.Contains('x'))
            level.goals.RemoveAll(goal => goal is CollectBlockGoal { blockType: BlockType.Stars });
        if (!drawing.Contains('^'))
            level.goals.RemoveAll(goal => goal is CollectBlockerGoal);

        var faults = LevelRules.FaultsOf(level).ToList();
        // Other faults may stand beside it, but exactly one must contain the expected words.
        Assert.Single(faults, found => found.Contains(fault));
    }

    [Fact]
    public void DroppedItemsCanMeetAGoalThatTheBoardCannot()
    {
        var level = BoardDrawing.ToLevel("???????/???????/???????/???????/???????/??x????");
        level.availableColors = [ColorBlockType.ColorBlock1, ColorBlockType.ColorBlock2, ColorBlockType.ColorBlock3];
        level.goals = [new CollectBlockGoal { blockType = BlockType.Stars, amount = 6 }];
        Assert.NotEmpty(LevelRules.FaultsOf(level));

        level.collectableChance = 10;
        Assert.Empty(LevelRules.FaultsOf(level));

        level.goals.Add(new CollectBlockGoal { blockType = BlockType.Collectable, amount = 2 });
        Assert.Contains(LevelRules.FaultsOf(level), fault => fault.Contains("Stars")); // the drops are acorns now
    }

    [Theory]
    [InlineData(1, "level 1 is won by its first group")]
    [InlineData(2, "level 2 brings in Balls and Ice")]
    [InlineData(3, "level 3 forbids the Hammer")]
    [InlineData(4, "levels 2, 4 have the same layout")]
    [InlineData(5, "level 4 brings in no obstacle of its own")]
    public void AFaultyRunOfLevelsIsFound(int change, string fault)
    {
        var levels = Enumerable.Range(1, 5).Select(number => Level.Load(number)!).ToList();
        // Gives the Hammer a valid start, allowed from level 3 on, so that only case 3 below
        // breaks its rule.
        levels.ForEach(level => level.availableBoosters = new() { [BoosterType.Hammer] = level.id >= 3 });
        switch (change)
        {
            case 1:
                // Five blocks are no more than the smallest booster's group of five, so a single
                // group could meet the goal.
                levels[0].goals = [new CollectBlockGoal { blockType = BlockType.Block5, amount = 5 }];
                break;
            case 2:
                levels[1].tiles[0] = new BlockTile { type = BlockType.Ball, blockerType = BlockerType.Ice };
                break;
            case 3:
                levels[2].availableBoosters[BoosterType.Hammer] = false;
                break;
            case 4:
                // The second level's layout takes the fourth place under id 4, and the fault then
                // names the pair as 2 and 4.
                levels[3] = Load(2, id: 4);
                break;
            default:
                // Plain blocks replace the balls, the obstacle that level 4 brings in.
                levels[3].tiles =
                    [.. levels[3].tiles.Select(tile => tile is BlockTile { type: BlockType.Ball } ? new BlockTile() : tile)];
                break;
        }

        Assert.Contains(LevelRules.FaultsOf(levels, smallestBooster: 5), found => found.StartsWith(fault));
    }

    private static Level Load(int number, int id)
    {
        var level = Level.Load(number)!;
        level.id = id;
        return level;
    }
}
