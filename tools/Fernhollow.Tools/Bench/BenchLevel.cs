namespace Fernhollow.Tools;

/// <summary>The level that the benchmarks play: a full 9 x 9 board of every colour, which can neither be won nor run out.</summary>
internal static class BenchLevel
{
    public const int Side = 9;

    /// <summary>A number that the game's tutorials leave alone.</summary>
    public const int Number = 30;

    /// <summary>
    /// A goal that the few taps of a benchmark never come near, and that the goals' headline shows in full.
    /// </summary>
    public const int UnreachableScore = 999_999;

    /// <summary>The cell at the board's middle.</summary>
    public const int Middle = Side * Side / 2;

    /// <summary>The board, with the given marks of <see cref="BoardDrawing"/> in some of its cells.</summary>
    public static Level With(params (int Cell, char Mark)[] marks)
    {
        var cells = Enumerable.Repeat('?', Side * Side).ToArray();
        foreach (var (cell, mark) in marks)
            cells[cell] = mark;
        var level = BoardDrawing.ToLevel(string.Join('/', cells.Chunk(Side).Select(row => new string(row))));
        (level.id, level.limitType, level.limit) = (Number, LimitType.Moves, 99);
        (level.score1, level.score2, level.score3) = (100, 200, 300);
        level.goals = [new ReachScoreGoal { score = UnreachableScore }];
        level.availableColors = [.. Enum.GetValues<ColorBlockType>()];
        return level;
    }
}
