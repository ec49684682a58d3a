namespace Marrowby.Game.Common;

/// <summary>What a level runs out of.</summary>
public enum LimitType
{
    Moves,
    Time,
}
