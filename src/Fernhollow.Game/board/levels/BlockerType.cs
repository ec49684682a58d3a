namespace Marrowby.Game.Common;

/// <summary>The overlay that covers a cell.</summary>
public enum BlockerType
{
    None,
    Ice,
    Bubbles,
    Stars,
}
