/*
 * Holds the fixed list of gameplay hints, from which LevelGoalsPopup picks one at random each time
 * it starts.
 */
namespace Marrowby.Game.Common;

/// <summary>The advice shown before a level and in the lobby.</summary>
public static class GameTips
{
    /// <summary>
    /// Must keep at least one entry, because LevelGoalsPopup indexes it without checking for an
    /// empty list. The pick goes by Count, so tips can be added or removed without changing that
    /// popup.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        "Eliminating blocks of the same color at the same time will generate a single row of props.",
        "Eliminating six blocks of the same color at the same time will generate explosives.",
        "Removing 7 or more blocks of the same color at the same time will generate colorful blocks. ",
        "The more blocks you eliminate each time, the more chance you have to get red envelopes.",
        "When two single row props are close together, they will play a greater role together.",
        "When two explosive props are used together, they will play a greater role together.",
        "When two color bombs are used close together, they will eliminate the full screen blocks.",
        "Try to make two kinds of props close to each other, which will have wonderful effects.",
    ];
}
