namespace Marrowby.Game.Common;

/// <summary>The places that blasts cover, in the order in which they are cleared. Some may lie off the board.</summary>
public static class BlastShapes
{
    public static IEnumerable<TileDef> Row(BoardGrid grid, int y) =>
        Enumerable.Range(0, grid.Width).Select(x => new TileDef(x, y));

    public static IEnumerable<TileDef> Column(BoardGrid grid, int x) =>
        Enumerable.Range(0, grid.Height).Select(y => new TileDef(x, y));

    public static IEnumerable<TileDef> ThreeRows(BoardGrid grid, int y) =>
        [.. Row(grid, y), .. Row(grid, y - 1), .. Row(grid, y + 1)];

    public static IEnumerable<TileDef> ThreeColumns(BoardGrid grid, int x) =>
        [.. Column(grid, x), .. Column(grid, x - 1), .. Column(grid, x + 1)];

    /// <summary>Everything within <paramref name="reach"/> columns and rows of the centre, column by column.</summary>
    public static IEnumerable<TileDef> Square(TileDef centre, int reach)
    {
        for (int columns = -reach; columns <= reach; columns++)
        {
            for (int rows = -reach; rows <= reach; rows++)
                yield return centre.Moved(columns, rows);
        }
    }

    public static IEnumerable<TileDef> WholeBoard(BoardGrid grid) => Enumerable.Range(0, grid.Count).Select(grid.TileOf);
}
