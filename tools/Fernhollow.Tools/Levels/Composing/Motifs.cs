namespace Fernhollow.Tools;

/// <summary>Where on a board a set of obstacles lies.</summary>
/// <param name="Name">What the pattern is called.</param>
/// <param name="Cells">The cells of a board of the given width and height that the pattern covers.</param>
internal sealed record Motif(string Name, Func<int, int, IEnumerable<(int X, int Y)>> Cells);

/// <summary>
/// The obstacle patterns that levels are composed from. The shapes are drawn about the middle of the board, so that they are
/// mirror images of themselves; the pictures are drawn by hand.
/// </summary>
internal static class Motifs
{
    /// <summary>Patterns for obstacles and overlays: lines, rings and pictures.</summary>
    public static readonly IReadOnlyList<Motif> Obstacles =
    [
        Shape("floor", (_, y, _, _, w, h) => y == h - 1),
        Shape("double floor", (edge, y, _, _, w, h) => y >= h - 2 && edge >= 1),
        Shape("towers", (edge, y, _, _, w, h) => edge == 0 && y >= h - 4),
        Shape("pyramid", (_, y, x2, _, w, h) => y >= h - 3 && Math.Abs(x2) <= 2 * (y - (h - 4)) + 1),
        Shape("cup", (edge, y, _, _, w, h) => (y == h - 1 && edge >= 1) || (edge == 1 && y >= h - 4)),
        Shape("ring", (_, _, x2, y2, _, _) => Math.Max(Math.Abs(x2), Math.Abs(y2)) is 3 or 4),
        Shape("diamond", (_, _, x2, y2, _, _) => Math.Abs(x2) + Math.Abs(y2) is 5 or 6),
        Shape("plus", (_, _, x2, y2, _, _) =>
            (Math.Abs(x2) <= 1 && Math.Abs(y2) <= 5) || (Math.Abs(y2) <= 1 && Math.Abs(x2) <= 5)),
        Shape("cross", (_, _, x2, y2, _, _) => Math.Abs(Math.Abs(x2) - Math.Abs(y2)) <= 1 && Math.Abs(x2) is >= 2 and <= 6),
        Shape("checks", (edge, y, _, _, _, h) => (edge + y) % 2 == 0 && y >= h - 4),
        Shape("walls", (edge, y, _, _, _, h) => edge == 0 && y >= 2 && y < h - 1),
        Shape("corners", (edge, y, _, _, _, h) => edge + Math.Min(y, h - 1 - y) <= 1),
        Shape("shelves", (edge, y, _, _, _, h) => (y == h - 3 || y == h - 6) && edge is 1 or 2),
        Shape("columns", (edge, y, _, _, _, h) => edge % 2 == 1 && y >= h - 4),
        Shape("belt", (edge, y, _, _, _, h) => y == h / 2 && edge >= 1),
        Shape("eyes", (edge, y, _, _, _, h) => edge is 1 or 2 && y is 2 or 3),
        Picture("heart", """
            .#.#.
            #####
            #####
            .###.
            ..#..
            """),
        Picture("smile", """
            .#...#.
            .#...#.
            .......
            #.....#
            .#...#.
            ..###..
            """),
        Picture("arrow", """
            ..#..
            .###.
            #####
            ..#..
            ..#..
            """),
        Picture("crown", """
            #..#..#
            ##.#.##
            #######
            .#####.
            """),
        Picture("tree", """
            ...#...
            ..###..
            .#####.
            #######
            ...#...
            ...#...
            """),
        Picture("butterfly", """
            #.....#
            ##...##
            ###.###
            ##...##
            #.....#
            """),
        Picture("fish", """
            ..##...#
            .####.##
            ########
            .####.##
            ..##...#
            """),
        Picture("flower", """
            .#.#.
            #.#.#
            .#.#.
            ..#..
            .###.
            """),
        Picture("moon", """
            ..###.
            .##...
            ##....
            ##....
            .##...
            ..###.
            """),
        Picture("bells", """
            .#...#.
            ###.###
            ###.###
            #.#.#.#
            """),
    ];

    /// <summary>Patterns for a few acorns that start high, so that they have a way to fall.</summary>
    public static readonly IReadOnlyList<Motif> High =
    [
        Shape("two high", (edge, y, _, _, _, _) => y == 0 && edge == 1),
        Shape("three high", (edge, y, x2, _, _, _) => y == 0 && (edge == 1 || Math.Abs(x2) <= 1)),
        Shape("four high", (edge, y, _, _, _, _) => y == 1 && edge is 0 or 2),
        Shape("high middle", (_, y, x2, _, _, _) => y <= 1 && Math.Abs(x2) <= 1),
    ];

    /// <summary>Patterns for a handful of boosters on the board.</summary>
    public static readonly IReadOnlyList<Motif> Spots =
    [
        Shape("middle pair", (_, y, x2, _, _, h) => y == h / 2 && Math.Abs(x2) is 2 or 3),
        Shape("low corners", (edge, y, _, _, _, h) => y == h - 2 && edge == 1),
        Shape("middle", (_, _, x2, y2, _, _) => Math.Abs(x2) <= 1 && Math.Abs(y2) <= 1),
        Shape("four spots", (edge, y, _, _, _, h) => edge == 2 && (y == 2 || y == h - 3)),
    ];

    /// <summary>
    /// A shape given by a rule over the distance from the nearer side (edge), the row, and twice the offset from the middle
    /// (x2, y2; whole numbers on every board), so that it is its own mirror image.
    /// </summary>
    private static Motif Shape(string name, Func<int, int, int, int, int, int, bool> covers) => new(name, (width, height) =>
        from y in Enumerable.Range(0, height)
        from x in Enumerable.Range(0, width)
        where covers(Math.Min(x, width - 1 - x), y, (2 * x) - (width - 1), (2 * y) - (height - 1), width, height)
        select (x, y));

    /// <summary>A drawing of # marks, set in the middle of the board, a row lower when there is room.</summary>
    private static Motif Picture(string name, string drawing)
    {
        var rows = drawing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return new(name, (width, height) =>
        {
            var left = (width - rows[0].Length) / 2;
            var top = (height - rows.Length + 1) / 2;
            return from y in Enumerable.Range(0, rows.Length)
                   from x in Enumerable.Range(0, rows[y].Length)
                   where rows[y][x] == '#'
                   select (left + x, top + y);
        });
    }
}
