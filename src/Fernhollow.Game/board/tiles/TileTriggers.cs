/*
 * Keeps trigger names in one place, because the sender and the animator that answers must use the
 * same string.
 */
namespace Marrowby.Game.Common;

/// <summary>The animation triggers that tiles answer.</summary>
public static class TileTriggers
{
    public const string Reset = "Reset";
    public const string Falling = "Falling";
    public const string NoMatches = "NoMatches";
    public const string SuggestedMatch = "SuggestedMatch";
    /// <summary>
    /// TimeBomb sets this when one move is left.
    /// </summary>
    public const string AboutToExplode = "Dou";
    public const string Explode = "Bomb";
}
