/*
 * Builds a level from its number and the set of layouts it must not repeat. Compose picks the
 * elements, then tries one outline after another: Build lays each element with Place, adds
 * colours, limit, penalty and goals, and gives null when an element finds no room.
 * LevelRules.FaultsOf judges the result, and the first sound level with a new layout is returned.
 * Outlines, elements and patterns are picked by arithmetic modulo a list's length, so adding to or
 * reordering Mixable, Outlines.All or the Motifs lists can change levels all over the game.
 */
namespace Fernhollow.Tools;

/// <summary>What a level may hold besides colour blocks; each is taught alone before it is mixed with others.</summary>
internal enum Element
{
    Balls,
    Stones,
    Ice,
    Bubbles,
    Boxes,
    Stars,
    Acorns,
    Boosters,
    TimeLimit,
    Penalty,
}

/// <summary>
/// Composes the levels after the hand-made first twelve from the board shapes and obstacle patterns, by fixed rules: which
/// elements a level mixes, how many colours it deals, which goals it sets, whether it runs on time. Nothing is left to chance,
/// so composing again gives the same files. Limits and star scores are for <see cref="Tuning"/> to set.
/// </summary>
internal static class LevelComposer
{
    public const int FirstComposed = 13;

    private const int StartingMoves = 25;
    private const int StartingSeconds = 60;
    private const int AcornChance = 20;
    private const int LeastObstacles = 5;
    private const int MostObstacles = 20;

    private static readonly Element[] Mixable =
    [
        Element.Balls, Element.Stones, Element.Ice, Element.Bubbles,
        Element.Boxes, Element.Stars, Element.Acorns, Element.Boosters,
    ];

    /// <summary>The levels that bring in something new, and what it is.</summary>
    private static readonly Dictionary<int, Element[]> Introductions = new()
    {
        [13] = [Element.Stars],
        [14] = [Element.Boosters],
        [15] = [],
        [16] = [],
    };

    private static readonly char[] BoosterMarks = ['-', '|', '*'];

    /// <summary>Composes a level, avoiding the layouts already taken; null when no shape gives a sound board.</summary>
    public static Level? Compose(int number, ISet<string> takenLayouts)
    {
        var elements = ElementsOf(number);
        for (var turn = 0; turn < Outlines.All.Count; turn++)
        {
            var outline = Outlines.All[((number * 19) + turn) % Outlines.All.Count];
            var level = Build(number, outline, elements, turn);
            // The layout is added last, so that a faulty board does not claim it; Add gives false
            // when an earlier level holds it.
            if (level is null || LevelRules.FaultsOf(level).Any() || !takenLayouts.Add(LevelRules.LayoutOf(level)))
                continue;
            return level;
        }

        return null;
    }

    public static Element[] ElementsOf(int number)
    {
        // Levels 15 and 16 have empty entries: their new things are the time limit and the
        // penalty, which must come alone, so no element is laid on the board.
        if (Introductions.TryGetValue(number, out var introduced))
            return introduced;

        // The order of the cases matters: level 20 is below 30 but hard, so it takes 2 elements,
        // while level 21 takes 1.
        var count = number switch
        {
            _ when Difficulty.IsHard(number) => number >= 60 ? 3 : 2,
            < 30 => 1,
            _ when Difficulty.IsEasy(number) => 1,
            < 120 => number % 3 == 0 ? 1 : 2,
            _ => number % 8 == 4 ? 3 : 2,
        };
        // Picks that land on the same element collapse and the next one fills in. Level 35 takes
        // 2: 105, 177 and 250 modulo 8 give 1, 1 and 2, so it mixes Stones and Ice.
        return [.. new[] { number * 3, (number * 5) + 2, (number * 7) + 5, number + 1, number + 4 }
            .Select(pick => Mixable[pick % Mixable.Length])
            .Distinct()
            .Take(count)];
    }

    private static Level? Build(int number, string[] outline, Element[] elements, int turn)
    {
        var (width, height) = (outline[0].Length, outline.Length);
        // A '?' is a cell that may still take an element, a '_' is a hole. Place keeps to '?'
        // cells without an overlay, so elements never share a cell or fall in a hole.
        var marks = outline.Select(row => row.Select(cell => cell == '.' ? '?' : '_').ToArray()).ToArray();
        var overlays = new char[height, width];
        Dictionary<Element, int> counts = [];

        // Tiles first, then the overlays over colour blocks.
        foreach (var (element, index) in elements.OrderBy(IsOverlay).Select((element, index) => (element, index)))
        {
            var cells = Place(number, index + turn, element, width, height, marks, overlays);
            if (cells == 0)
                return null;
            counts[element] = cells;
        }

        var level = new Level
        {
            id = number,
            width = width,
            height = height,
            limitType = IsTimed(number) ? LimitType.Time : LimitType.Moves,
            availableColors = ColorsOf(number),
            availableBoosters = LevelRules.FirstLevelOf.Keys.ToDictionary(booster => booster, _ => true),
        };
        level.limit = level.limitType == LimitType.Time ? StartingSeconds : StartingMoves;
        level.penalty = PenaltyOf(number);
        level.awardBoostersWithRemainingMoves = level.limitType == LimitType.Moves;
        level.awardedBoosterType = (number % 5) switch
        {
            0 => BoosterType.Dynamite,
            1 or 3 => BoosterType.HorizontalBomb,
            _ => BoosterType.VerticalBomb,
        };

        // Tiles go in row by row, so a cell's index is y * width + x, as LevelRules reads it.
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var tile = BoardDrawing.ToLevel(marks[y][x].ToString()).tiles[0];
                tile.blockerType = overlays[y, x] switch
                {
                    '^' => BlockerType.Ice,
                    '~' => BlockerType.Bubbles,
                    '\'' => BlockerType.Stars,
                    _ => BlockerType.None,
                };
                level.tiles.Add(tile);
            }
        }

        // Goals need the colours set above and the counts from Place. An acorn goal may ask for
        // more than the board holds; the drop chance below makes up the rest, and without it
        // LevelRules would report such a goal.
        level.goals = GoalsOf(number, level, counts);
        if (level.goals.OfType<CollectBlockGoal>().Any(goal => goal.blockType == BlockType.Collectable))
            level.collectableChance = AcornChance;
        (level.score1, level.score2, level.score3) = (1000, 2000, 3000);
        return level;
    }

    /// <summary>Lays one element over its pattern and says how many cells it took.</summary>
    private static int Place(int number, int turn, Element element, int width, int height, char[][] marks, char[,] overlays)
    {
        var motifs = element switch
        {
            Element.Acorns => Motifs.High,
            Element.Boosters => Motifs.Spots,
            _ => Motifs.Obstacles,
        };

        // Starts at a pattern fixed by number and turn, then goes round the list once until one
        // fits.
        for (var attempt = 0; attempt < motifs.Count; attempt++)
        {
            var motif = motifs[((number * 7) + (turn * 5) + attempt) % motifs.Count];
            var cells = motif.Cells(width, height)
                .Where(cell => cell.X >= 0 && cell.X < width && cell.Y >= 0 && cell.Y < height)
                .Where(cell => marks[cell.Y][cell.X] == '?' && overlays[cell.Y, cell.X] == default)
                .ToList();
            // Cells are counted after clipping to free ones: "floor" on a board 7 wide covers 7,
            // but with three holes in the bottom row only 4, under the least of 5, so the next
            // pattern is tried.
            var fewest = element is Element.Acorns or Element.Boosters ? 2 : LeastObstacles;
            if (cells.Count < fewest || cells.Count > MostObstacles)
                continue;

            foreach (var (x, y) in cells)
            {
                // An overlay leaves the '?' beneath it, so the colour block stays. Boosters take
                // one kind per row: in level 14, row 0 gives 14 % 3 = 2, '*', and row 1 gives 0,
                // '-'.
                if (IsOverlay(element))
                    overlays[y, x] = element switch { Element.Ice => '^', Element.Bubbles => '~', _ => '\'' };
                else
                    marks[y][x] = element switch
                    {
                        Element.Balls => 'o',
                        Element.Stones => '#',
                        Element.Boxes => 'x',
                        Element.Acorns => 'a',
                        _ => BoosterMarks[(y + number) % BoosterMarks.Length],
                    };
            }

            return cells.Count;
        }

        return 0;
    }

    private static bool IsOverlay(Element element) => element is Element.Ice or Element.Bubbles or Element.Stars;

    private static List<Goal> GoalsOf(int number, Level level, Dictionary<Element, int> counts)
    {
        List<Goal> goals = [];
        int Count(Element element) => counts.GetValueOrDefault(element);

        if (Count(Element.Balls) > 0)
            goals.Add(new CollectBlockGoal { blockType = BlockType.Ball, amount = Count(Element.Balls) });
        if (Count(Element.Stones) > 0)
            goals.Add(new CollectBlockGoal { blockType = BlockType.Stone, amount = Count(Element.Stones) });
        if (Count(Element.Ice) > 0)
            goals.Add(new CollectBlockerGoal { blockerType = BlockerType.Ice, amount = Count(Element.Ice) });
        if (Count(Element.Bubbles) > 0)
            goals.Add(new CollectBlockerGoal { blockerType = BlockerType.Bubbles, amount = Count(Element.Bubbles) });
        if (Count(Element.Boxes) + Count(Element.Stars) > 0)
            goals.Add(new CollectBlockGoal { blockType = BlockType.Stars, amount = Count(Element.Boxes) + Count(Element.Stars) });
        if (Count(Element.Acorns) > 0)
        {
            // From level 30 on, 1 to 3 acorns beyond those laid must drop in: level 32 asks for 3
            // more.
            var extra = number >= 30 ? 1 + (number % 3) : 0;
            goals.Add(new CollectBlockGoal { blockType = BlockType.Collectable, amount = Count(Element.Acorns) + extra });
        }

        if (goals.Count < 3)
        {
            // A colour is easier to gather the fewer colours share the board.
            var color = level.availableColors[number % level.availableColors.Count];
            var amount = IsTimed(number) ? Math.Min(45 + (number / 5), 90) : Math.Min(18 + (number / 5), 55);
            // Whole-number steps from left to right: level 50 starts with 18 + 10 = 28, then 28 *
            // 4 / 5 = 22, and as a hard level 22 * 3 / 2 = 33.
            amount = amount * 4 / level.availableColors.Count * (Difficulty.IsHard(number) ? 3 : 2) / 2;
            goals.Add(new CollectBlockGoal { blockType = (BlockType)(int)color, amount = amount });
        }

        // The score is rounded down to a hundred: level 14 gives 1500 + 280 = 1780, so 1700.
        if (goals.Count < 3 && (number % 4 == 2 || number == 16))
            goals.Add(new ReachScoreGoal { score = (1500 + (20 * number)) / 100 * 100 });
        return goals;
    }

    private static bool IsTimed(int number) => number % 10 == 5;

    /// <summary>
    /// Level 15 is left out so that its time limit comes without a penalty; level 35 is the first
    /// to have both.
    /// </summary>
    private static int PenaltyOf(int number) => number switch
    {
        16 => 2,
        _ when IsTimed(number) && number % 20 == 15 && number > 15 => 3,
        _ when number >= 27 && number % 10 == 7 => 1 + (number % 2),
        _ => 0,
    };

    private static List<ColorBlockType> ColorsOf(int number)
    {
        var count = number switch
        {
            _ when Difficulty.IsHard(number) => number >= 40 ? 5 : 4,
            < 20 when number % 3 == 0 => 3,
            _ => 4,
        };
        // Consecutive numbers modulo 5 give no repeats, as count is at most 5. Level 18 takes 3:
        // 18, 19 and 20 become 3, 4 and 0, sorted to 0, 3, 4.
        return [.. Enumerable.Range(number, count).Select(color => (ColorBlockType)(color % 5)).Order()];
    }
}
