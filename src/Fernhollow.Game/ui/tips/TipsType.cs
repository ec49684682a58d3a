namespace Torvane.Game;

/// <summary>The overlays that swallow the player's input.</summary>
public enum TipsType
{
    /// <summary>A spinner.</summary>
    Waitting,

    /// <summary>Nothing to see.</summary>
    Mask,
}
