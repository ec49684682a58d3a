using static Marrowby.Game.Common.CellSides;

namespace Marrowby.Game.Common;

/// <summary>One sprite of the board's frame, and how it is fitted to its cell.</summary>
/// <param name="Sprite">Its name in the atlas "board_frame".</param>
/// <param name="Offset">From the centre of the cell.</param>
/// <param name="Size">The size it is drawn sliced at; null for its own.</param>
/// <param name="Scale">The scale of its object; null for none.</param>
public sealed record OutlinePiece(string Sprite, Vector2 Offset, Vector2? Size = null, Vector2? Scale = null)
{
    /// <summary>The piece for a cell with these sides open; null for a cell in the midst of others.</summary>
    public static OutlinePiece? GetBgOutline(CellSides openSides) => openSides switch
    {
        Top => new("outline_T", new(0, 0.133f), Scale: new(0.75f, 1)),
        Bottom => new("outline_B", new(0, -0.035f), Scale: new(0.75f, 1)),
        Left => new("outline_L", new(-0.133f, 0), Scale: new(1, 0.7f)),
        Right => new("outline_R", new(0.135f, 0), Scale: new(1, 0.7f)),
        Top | Bottom => new("outline_TB", new(0, 0.05f), new(0.75f, 1.29f)),
        Top | Left => new("outline_LT", new(-0.135f, 0.144f)),
        Top | Right => new("outline_RT", new(0.135f, 0.144f)),
        Bottom | Left => new("outline_LB", new(-0.135f, -0.1f), new(1.02f, 1)),
        Bottom | Right => new("outline_RB", new(0.135f, -0.1f), new(1.02f, 1)),
        Left | Right => new("outline_LR", new(0, 0.01f), new(1.29f, 0.78f)),
        Top | Bottom | Left => new("outline_TBL", new(-0.1f, 0.05f), new(0.98f, 1.29f)),
        Top | Bottom | Right => new("outline_TBR", new(0.1f, 0.05f), new(0.98f, 1.29f)),
        Top | Left | Right => new("outline_LRT", new(0, 0.22f), new(1.29f, 1.2f)),
        Bottom | Left | Right => new("outline_LRB", new(0, -0.12f), new(1.29f, 1.05f)),
        Top | Bottom | Left | Right => new("outline_LRTB", Vector2.Zero, new(1.29f, 1.31f)),
        _ => null,
    };

    /// <summary>The piece that rounds off the place where two edges cross at a corner of a cell.</summary>
    public static OutlinePiece GetInnerConner(CellSides corner) => corner switch
    {
        Top | Left => new("inner_TL", new(-0.512f, 0.6f), new(0.4f, 0.75f)),
        Top | Right => new("inner_TR", new(0.512f, 0.6f), new(0.4f, 0.75f)),
        Bottom | Left => new("inner_BL", new(-0.536f, -0.505f)),
        _ => new("inner_BR", new(0.536f, -0.505f)),
    };
}
