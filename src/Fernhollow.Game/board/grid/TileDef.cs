namespace Marrowby.Game.Common;

/// <summary>A place by column and row, row 0 at the top; it may lie off the board.</summary>
public readonly record struct TileDef(int x, int y)
{
    public TileDef Moved(int columns, int rows) => new(x + columns, y + rows);
}
