namespace Torvane.Game;

/// <summary>The sounds that the lobby's features borrow, by what they mark.</summary>
public static class FeatureSounds
{
    public const string PRIZE = "BoosterAward";
    public const string COLLECT = "CoinsPopButton";
    public const string COMPLETE = "ReachedGoal";
    public const string CLUNK = "CubePress";
    public const string MISS = "CubePressError";
}
