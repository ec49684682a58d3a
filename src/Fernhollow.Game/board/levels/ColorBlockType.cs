namespace Marrowby.Game.Common;

/// <summary>A colour that a level can deal; each stands for the <see cref="BlockType"/> of the same value.</summary>
public enum ColorBlockType
{
    ColorBlock1,
    ColorBlock2,
    ColorBlock3,
    ColorBlock4,
    ColorBlock5,
}
