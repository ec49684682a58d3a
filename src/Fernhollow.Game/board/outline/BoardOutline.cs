using static Marrowby.Game.Common.CellSides;

namespace Marrowby.Game.Common;

/// <summary>Works out where a level's used cells border on holes or on the outside.</summary>
public sealed class BoardOutline(Level level)
{
    static readonly CellSides[] s_Sides = [Top, Bottom, Left, Right];
    static readonly CellSides[] s_Corners = [Top | Left, Top | Right, Bottom | Left, Bottom | Right];

    readonly BoardGrid m_Grid = new(level.width, level.height);

    public bool IsUsed(int cell) => level.tiles[cell] is not BlockTile { type: BlockType.Empty };

    public CellSides OpenSides(int cell) => s_Sides.Where(side => IsOpen(cell, side)).Aggregate(None, (all, side) => all | side);

    /// <summary>The corners at which the outline bends inwards: both sides are closed and the diagonal is open.</summary>
    public IEnumerable<CellSides> InnerCorners(int cell) =>
        s_Corners.Where(corner => (OpenSides(cell) & corner) == None && IsOpen(cell, corner));

    bool IsOpen(int cell, CellSides towards)
    {
        int Step(CellSides side) => towards.HasFlag(side) ? 1 : 0;
        var place = m_Grid.TileOf(cell).Moved(Step(Right) - Step(Left), Step(Bottom) - Step(Top));
        return !m_Grid.Contains(place) || !IsUsed(m_Grid.CellAt(place));
    }
}
