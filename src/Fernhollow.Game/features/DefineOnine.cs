namespace Torvane.Game;

/// <summary>The rewards of the online gifts and the seven-day sign-in.</summary>
public static class DefineOnine
{
    /// <summary>The coins of sign-in days 1 to 7.</summary>
    public static readonly int[] SIGN_IN_REWARD = [6000, 9000, 12000, 15000, 18000, 21000, 30000];

    /// <summary>How full the gifts' bar is while box 0 to 4 counts down.</summary>
    public static readonly float[] ONLINE_REWARD_PROGRESS = [0, 0.2f, 0.45f, 0.74f, 1.0f];
}
