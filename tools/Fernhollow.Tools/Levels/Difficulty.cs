namespace Fernhollow.Tools;

/// <summary>How often the goal-seeking bot should win each level: the shape of the game's difficulty curve.</summary>
public static class Difficulty
{
    /// <summary>The levels that teach, and must be won nearly always.</summary>
    public const int LastTeachingLevel = 11;

    /// <summary>The last of the easy levels that bring in the elements that the first ones do not.</summary>
    public const int LastIntroduction = 16;

    /// <summary>Every tenth level from here on is hard, and the one after it easy.</summary>
    public const int FirstHardLevel = 20;

    public static bool IsHard(int level) => level >= FirstHardLevel && level % 10 == 0;

    public static bool IsEasy(int level) => level > LastTeachingLevel && IsHard(level - 1);

    /// <summary>The share of runs that the bot is meant to win.</summary>
    public static double TargetFor(int level) => level switch
    {
        <= LastTeachingLevel => 0.96,
        <= LastIntroduction => 0.8,
        _ when IsHard(level) => 0.38,
        _ when IsEasy(level) => 0.8,

        // Ordinary levels slope from gentle to stern across the game.
        _ => 0.76 - (0.14 * (level - LastTeachingLevel) / (Define.MAX_LEVEL - LastTeachingLevel)),
    };

    /// <summary>The band that a measured share of wins must lie in.</summary>
    public static (double Least, double Most) BandFor(int level) => level switch
    {
        <= LastTeachingLevel => (0.9, 1),
        _ when IsHard(level) => (0.25, 0.5),
        _ => (0.5, 0.9),
    };
}
