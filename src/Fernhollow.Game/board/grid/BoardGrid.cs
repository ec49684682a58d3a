namespace Marrowby.Game.Common;

/// <summary>The arithmetic of a board whose cells are numbered row by row from the top left.</summary>
public sealed class BoardGrid
{
    readonly int[][] m_Neighbours;

    public BoardGrid(int width, int height)
    {
        Width = width;
        Height = height;
        m_Neighbours = [.. Enumerable.Range(0, Count).Select(FindNeighbours)];
    }

    public int Width { get; }
    public int Height { get; }
    public int Count => Width * Height;

    public bool Contains(TileDef tile) => tile.x >= 0 && tile.x < Width && tile.y >= 0 && tile.y < Height;

    public int CellAt(int column, int row) => column + row * Width;

    public int CellAt(TileDef tile) => CellAt(tile.x, tile.y);

    public TileDef TileOf(int cell) => new(cell % Width, cell / Width);

    /// <summary>The cells up, down, left and right of a cell, in that order, without those off the board.</summary>
    public ReadOnlySpan<int> Neighbours(int cell) => m_Neighbours[cell];

    int[] FindNeighbours(int cell)
    {
        var tile = TileOf(cell);
        TileDef[] around = [tile.Moved(0, -1), tile.Moved(0, 1), tile.Moved(-1, 0), tile.Moved(1, 0)];
        return [.. around.Where(Contains).Select(CellAt)];
    }
}
