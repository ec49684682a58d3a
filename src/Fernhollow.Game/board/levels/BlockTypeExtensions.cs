namespace Marrowby.Game.Common;

/// <summary>The families of block types that the rules speak of.</summary>
public static class BlockTypeExtensions
{
    /// <summary>True for the five colours that a tap can clear.</summary>
    public static bool IsColor(this BlockType type) => type <= BlockType.Block5;

    /// <summary>True for the obstacles that a clear next to them breaks.</summary>
    public static bool BreaksBesideClear(this BlockType type) => type is BlockType.Ball or BlockType.Stone or BlockType.Box;
}
