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

    /// <summary>
    /// Brings a level reached below none, or a level's stars outside 0 to <see cref="MaxStars"/>, which only an edited or
    /// damaged file holds, into the range that the game writes. No upper bound is put on the level reached: a later build
    /// with more levels may have saved it.
    /// </summary>
    public static void BringIntoRange()
    {
        int next = Preferences.GetInt(NextLevelKey);
        if (next < 0)
        {
            Log.w($"The saved {NextLevelKey} ({next}) is below 0 and becomes 0.");
            Preferences.SetInt(NextLevelKey, 0);
        }

        for (int level = 1; level <= PuzzleGameManager.LastLevel; level++)
        {
            int stars = Stars(level);
            int kept = Math.Clamp(stars, 0, MaxStars);
            if (kept == stars)
                continue;
            Log.w($"The saved {StarsKey(level)} ({stars}) lie outside 0 to {MaxStars} and become {kept}.");
            Preferences.SetInt(StarsKey(level), kept);
        }
    }

    static string StarsKey(int level) => "level_stars_" + level;

    static void SaveIfHigher(string key, int value)
    {
        if (value > Preferences.GetInt(key))
            Preferences.SetInt(key, value);
    }
}
