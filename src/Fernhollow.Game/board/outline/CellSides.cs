namespace Marrowby.Game.Common;

/// <summary>A set of the sides of a cell; two that meet name a corner.</summary>
[Flags]
public enum CellSides
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Left = 4,
    Right = 8,
}
