namespace Marrowby.Game.Common;

/// <summary>
/// A won level whose popup has not opened yet, and what of the win has already been paid: a pause, a quit or a level left
/// before the popup pays the win then and there, and the popup only adds what the rest of the sweep earned.
/// </summary>
sealed class PendingWin(bool hadStars)
{
    /// <summary>Whether the level had saved stars before this win; its first three stars count for the daily task.</summary>
    public bool HadStars { get; } = hadStars;

    /// <summary>The red-packet amount that the win offers, once drawn.</summary>
    public int? RedPacket { get; set; }

    /// <summary>The stars already added to the player's count.</summary>
    public int CountedStars { get; set; }

    /// <summary>Whether the coins, the passed level's tasks and the reports have been paid ahead of the popup.</summary>
    public bool IsSettled { get; set; }
}
