namespace Fernhollow.Tools;

/// <summary>How a bot's run ended.</summary>
public enum LevelEnding
{
    Won,
    RanOut,
    BlownUp,
}

/// <summary>One run of a level.</summary>
/// <param name="Ending">How it ended.</param>
/// <param name="Taps">The taps that the bot made.</param>
/// <param name="LimitLeft">The moves or seconds that were left when it ended, before any booster rain.</param>
/// <param name="Score">The final score, the rain included.</param>
/// <param name="Stars">The stars of a win; 0 for a loss.</param>
public sealed record LevelResult(LevelEnding Ending, int Taps, int LimitLeft, int Score, int Stars)
{
    public bool IsWon => Ending == LevelEnding.Won;

    public override string ToString() => $"{Ending} after {Taps} taps with {LimitLeft} left: {Score} points, {Stars} stars";
}
