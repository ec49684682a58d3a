namespace Marrowby.Game.Common;

/// <summary>The player's progress through the levels, kept in the saved preferences.</summary>
public static class LevelRecords
{
    public const int MaxStars = 3;

    public const string NextLevelKey = "next_level";

    /// <summary>The highest unlocked level.</summary>
    public static int NextLevel => Math.Max(1, Preferences.GetInt(NextLevelKey));

    /// <summary>Unlocks the level after a won one and returns true, unless an older level was played again.</summary>
    public static bool UnlockAfter(int level)
    {
        if (level != NextLevel)
            return false;
        Preferences.SetInt(NextLevelKey, level + 1);
        return true;
    }

    public static bool HasStars(int level) => Preferences.HasKey(StarsKey(level));

    public static int Stars(int level) => Preferences.GetInt(StarsKey(level));

    /// <summary>Keeps whichever of a win's stars and score beat the saved ones.</summary>
    public static void SaveBest(int level, int stars, int score)
    {
        SaveIfHigher(StarsKey(level), stars);
        SaveIfHigher("level_score_" + level, score);
    }

    /// <summary>Forgets the levels won and their stars, but not the best scores.</summary>
    public static void ResetProgress()
    {
        Preferences.SetInt(NextLevelKey, 0);
        for (int level = 1; level <= PuzzleGameManager.LastLevel; level++)
            Preferences.DeleteKey(StarsKey(level));
    }

    static string StarsKey(int level) => "level_stars_" + level;

    static void SaveIfHigher(string key, int value)
    {
        if (value > Preferences.GetInt(key))
            Preferences.SetInt(key, value);
    }
}
