namespace Marrowby.Game.Common;

/// <summary>What a block is. Level files and sprite names use these names.</summary>
public enum BlockType
{
    Block1,
    Block2,
    Block3,
    Block4,
    Block5,
    Block6,

    /// <summary>Stands for a block of any of the level's colours.</summary>
    RandomBlock,

    /// <summary>A hole in the board's outline; tiles fall through it.</summary>
    Empty,
    Ball,
    Stone,

    /// <summary>Collected once it is the lowest tile of its column.</summary>
    Collectable,
    Ice,

    /// <summary>Counts one <see cref="Stars"/> when a clear beside it breaks it.</summary>
    Box,
    Bubbles,
    Donuts,
    Stars,
    TimeBoom,
}
