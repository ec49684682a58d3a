/*
 * Finds what is wrong with levels and gives it as messages, without changing them. FaultsOf for
 * one level checks size, colours and goals, then searches the board for cells out of reach; the
 * composer uses it to turn a board down. FaultsOf for the whole list compares levels with each
 * other: allowed boosters, the tutorial's board, the order in which elements appear, repeated
 * layouts. Both are lazy sequences, so a caller that asks only for Any stops at the first fault.
 * Cells are numbered row by row throughout.
 */
using System.Text;

namespace Fernhollow.Tools;

/// <summary>
/// The rules that a level must keep beyond being playable at all: a board that fits the screen, goals that the board can meet,
/// no cell that is cut off for good, and, across the game, one new thing at a time and the first levels that the tutorial
/// steers.
/// </summary>
public static class LevelRules
{
    /// <summary>The cells of level 1 that the tutorial points at, and the level's size.</summary>
    public const int TutorialCell = 52;
    /// <summary>
    /// On a board 8 wide, cell 52 is row 6, column 4, counting from 0: the bottom row of 7. The
    /// tutorial cell and this size must change together.
    /// </summary>
    private const int TutorialWidth = 8;
    private const int TutorialHeight = 7;

    /// <summary>The first levels that let the player use each of the owned boosters.</summary>
    public static readonly IReadOnlyDictionary<BoosterType, int> FirstLevelOf = new Dictionary<BoosterType, int>
    {
        [BoosterType.Hammer] = 3,
        [BoosterType.RubikCube] = 6,
        [BoosterType.CrossBomb] = 8,
    };

    /// <summary>The levels that the tutorial expects to bring in an obstacle each.</summary>
    public static readonly IReadOnlyList<int> ObstacleLessons = [4, 7, 9, 10, 11];

    /// <summary>What is wrong with one level, taken by itself.</summary>
    public static IEnumerable<string> FaultsOf(Level level)
    {
        if (level.width is < 7 or > 9 || level.height > (level.width == 7 ? 8 : 9) || level.height < 6)
            yield return $"a board of {level.width} x {level.height} does not fit between the display and the booster bar";
        if (level.availableColors.Distinct().Count() is < 3 or > 5)
            yield return $"it deals {level.availableColors.Distinct().Count()} colours, not 3 to 5";
        if (level.goals.Count is < 1 or > 3)
            yield return $"it has {level.goals.Count} goals, not 1 to 3";
        // The checks below turn rows and columns into indexes, so they run only when the tiles
        // fill the board exactly.
        if (level.tiles.Count != level.width * level.height)
            yield break;

        foreach (var goal in level.goals)
        {
            if (FaultOf(level, goal) is { } fault)
                yield return fault;
        }

        foreach (var cell in CutOff(level))
            yield return $"cell {cell} is cut off for good";
    }

    /// <summary>What is wrong with the game's levels taken together, numbered from 1 in order.</summary>
    public static IEnumerable<string> FaultsOf(IReadOnlyList<Level> levels, int smallestBooster)
    {
        for (var number = 1; number <= levels.Count; number++)
        {
            if (levels[number - 1].id != number)
                yield return $"level {number} says it is level {levels[number - 1].id}";
            foreach (var (booster, first) in FirstLevelOf)
            {
                // Both ways are faults: the Hammer allowed on level 2, and the Hammer forbidden on
                // level 3.
                if (levels[number - 1].Allows(booster) != (number >= first))
                    yield return $"level {number} {(number >= first ? "forbids" : "allows")} the {booster}, due at level {first}";
            }
        }

        if (levels.Count > 0 && TutorialFault(levels[0], smallestBooster) is { } tutorial)
            yield return $"level 1 {tutorial}";

        // Holds the elements of earlier levels, so the levels must be walked in order, and each
        // joins the set only after its own check.
        HashSet<Element> seen = [];
        for (var number = 1; number <= levels.Count; number++)
        {
            var present = ElementsIn(levels[number - 1]);
            var fresh = present.Except(seen).ToList();
            // A new element must be alone on its level. New Balls beside known Ice are a fault,
            // though only one of the two is new; a level of known elements may mix them freely.
            if (fresh.Count > 1 || (fresh.Count == 1 && present.Count > 1))
                yield return $"level {number} brings in {string.Join(" and ", fresh)} with {string.Join(", ", present)}";
            if (ObstacleLessons.Contains(number) && (fresh.Count != 1 || fresh[0] is Element.Boosters or Element.Acorns))
                yield return $"level {number} brings in no obstacle of its own, which the tutorial expects";
            seen.UnionWith(present);
        }

        foreach (var same in levels.GroupBy(LayoutOf).Where(same => same.Count() > 1))
            yield return $"levels {string.Join(", ", same.Select(level => level.id))} have the same layout";
    }

    /// <summary>The cells with their obstacles, which no two levels share.</summary>
    public static string LayoutOf(Level level)
    {
        // Each tile adds a letter for its block type and the number of its overlay, after a head
        // such as "8x7:". Tiles that are not blocks share '*', and goals, dealt colours and limits
        // are left out, so levels that differ only in those have the same layout.
        var text = new StringBuilder($"{level.width}x{level.height}:");
        foreach (var tile in level.tiles)
            text.Append(tile switch { BlockTile block => (char)('A' + (int)block.type), _ => '*' }).Append((int)tile.blockerType);
        return text.ToString();
    }

    /// <summary>Where the board has holes: the shape of its outline.</summary>
    public static string OutlineOf(Level level) =>
        $"{level.width}x{level.height}:{string.Concat(level.tiles.Select(tile => IsHole(tile) ? '_' : '.'))}";

    private static string? FaultOf(Level level, Goal goal)
    {
        int Count(Func<LevelTile, bool> holds) => level.tiles.Count(holds);
        int Blocks(BlockType type) => Count(tile => tile is BlockTile block && block.type == type);
        int Overlays(BlockerType type) => Count(tile => tile.blockerType == type);
        // Items that drop during play can fill an acorn goal of any size, but count towards a
        // Stars goal only when the level has no acorn goal.
        var dealsItems = level.collectableChance > 0;
        var collectsAcorns = level.goals.OfType<CollectBlockGoal>().Any(other => other.blockType == BlockType.Collectable);

        // A colour that is dealt can fill any amount; another needs enough fixed blocks on the
        // board. Stars are counted over boxes and star overlays together, so 6 boxes and 5
        // overlays meet a goal of 11. A goal that no case names is reported as one that cannot be
        // met.
        var enough = goal switch
        {
            ReachScoreGoal score => score.score > 0,
            CollectBlockGoal { blockType: var type } collect when type.IsColor() =>
                level.availableColors.Contains((ColorBlockType)(int)type) || Blocks(type) >= collect.amount,
            CollectBlockGoal { blockType: BlockType.Ball or BlockType.Stone or BlockType.Box } collect =>
                Blocks(collect.blockType) >= collect.amount,
            CollectBlockGoal { blockType: BlockType.Collectable } collect =>
                dealsItems || Blocks(BlockType.Collectable) >= collect.amount,
            CollectBlockGoal { blockType: BlockType.Stars } collect =>
                (dealsItems && !collectsAcorns) || Blocks(BlockType.Box) + Overlays(BlockerType.Stars) >= collect.amount,
            CollectBlockerGoal { blockerType: BlockerType.Ice or BlockerType.Bubbles } collect =>
                Overlays(collect.blockerType) >= collect.amount,
            _ => false,
        };
        return enough ? null : $"its goal \"{goal}\" cannot be met from what the board holds or drops";
    }

    /// <summary>
    /// The cells that can never take part in play: those without a neighbour, and obstacles that no clear can ever reach,
    /// since only a clear beside an obstacle breaks it.
    /// </summary>
    private static IEnumerable<int> CutOff(Level level)
    {
        var cells = Enumerable.Range(0, level.tiles.Count).Where(cell => !IsHole(level.tiles[cell])).ToList();
        // The search starts from the cells that are not obstacles; an obstacle beside a reached
        // cell can be broken, and then counts as reached too.
        var reached = cells.Where(cell => !IsObstacle(level.tiles[cell])).ToHashSet();
        // Passes repeat until one adds nothing. With obstacles at cells 0, 1 and 2 of a row, a
        // block at 3 and holes around them, the passes add 2, then 1, then 0, and a fourth ends
        // the loop.
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var cell in cells.Where(cell => !reached.Contains(cell) && Neighbours(level, cell).Any(reached.Contains)))
                grown |= reached.Add(cell);
        }

        // A reached cell with only holes around it is still cut off, since it has nothing to join.
        return cells.Where(cell => !reached.Contains(cell) || !Neighbours(level, cell).Any(next => !IsHole(level.tiles[next])));
    }

    private static IEnumerable<int> Neighbours(Level level, int cell)
    {
        // The tests on x stop a step from wrapping: on a board 8 wide, cells 7 and 8 follow each
        // other but lie on different rows.
        var (x, y) = (cell % level.width, cell / level.width);
        if (y > 0)
            yield return cell - level.width;
        if (y < level.height - 1)
            yield return cell + level.width;
        if (x > 0)
            yield return cell - 1;
        if (x < level.width - 1)
            yield return cell + 1;
    }

    private static bool IsHole(LevelTile tile) => tile is BlockTile { type: BlockType.Empty };

    private static bool IsObstacle(LevelTile tile) => tile is BlockTile { type: var type } && type.BreaksBesideClear();

    private static string? TutorialFault(Level level, int smallestBooster)
    {
        if (level.width != TutorialWidth || level.height != TutorialHeight)
            return $"is {level.width} x {level.height}, not {TutorialWidth} x {TutorialHeight}";
        if (level.tiles[TutorialCell] is not BlockTile { type: var color } || !color.IsColor())
            return $"has no block of a fixed colour in cell {TutorialCell}";

        // Spreads from the tutorial's cell over touching blocks of its colour. Add gives false for
        // a cell already in the group, so each is queued once and the search ends.
        HashSet<int> group = [TutorialCell];
        var edge = new Queue<int>(group);
        while (edge.TryDequeue(out var cell))
        {
            foreach (var next in Neighbours(level, cell))
            {
                if (level.tiles[next] is BlockTile { type: var type } && type == color && group.Add(next))
                    edge.Enqueue(next);
            }
        }

        if (!group.Contains(TutorialCell + 1) || group.Count < smallestBooster)
            return $"has no group of {smallestBooster} over cells {TutorialCell} and {TutorialCell + 1}";
        if (group.Any(cell => cell / level.width > TutorialCell / level.width))
            return $"has part of the group below cell {TutorialCell}";
        // The first group must not end the level: with 6 blocks in it, a lone goal of 6 of that
        // colour is a fault, a goal of 7 is not.
        var wins = level.goals.TrueForAll(goal =>
            goal is CollectBlockGoal collect && collect.blockType == color && collect.amount <= group.Count);
        return wins ? "is won by its first group" : null;
    }

    /// <summary>The elements that a level holds, time limits and penalties among them.</summary>
    private static HashSet<Element> ElementsIn(Level level)
    {
        HashSet<Element> present = [];
        foreach (var tile in level.tiles)
        {
            if (tile is BoosterTile)
                present.Add(Element.Boosters);
            // A plain colour gives null, so the pattern fails and nothing is added. The overlay is
            // tested apart from the block, because one tile can carry both.
            if (tile is BlockTile { type: var type } && type switch
            {
                BlockType.Ball => Element.Balls,
                BlockType.Stone => Element.Stones,
                BlockType.Box => Element.Boxes,
                BlockType.Collectable => Element.Acorns,
                _ => (Element?)null,
            } is { } element)
            {
                present.Add(element);
            }

            if (tile.blockerType switch
            {
                BlockerType.Ice => Element.Ice,
                BlockerType.Bubbles => Element.Bubbles,
                BlockerType.Stars => Element.Stars,
                _ => (Element?)null,
            } is { } overlay)
            {
                present.Add(overlay);
            }
        }

        // These two belong to the level and not to a tile, yet FaultsOf holds them to the same
        // rule of one new thing at a time.
        if (level.limitType == LimitType.Time)
            present.Add(Element.TimeLimit);
        if (level.penalty > 0)
            present.Add(Element.Penalty);
        return present;
    }
}
