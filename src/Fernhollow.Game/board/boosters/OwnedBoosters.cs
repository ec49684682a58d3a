namespace Marrowby.Game.Common;

/// <summary>How many of each booster the player owns, kept in the saved preferences.</summary>
public static class OwnedBoosters
{
    public static int Count(BoosterType type) => Preferences.GetInt(KeyOf(type));

    /// <summary>Adds to a count (or takes from it), never below 0, and returns the new count.</summary>
    public static int Add(BoosterType type, int amount)
    {
        int count = Math.Max(0, Counts.Add(Count(type), amount));
        Preferences.SetInt(KeyOf(type), count);
        return count;
    }

    static string KeyOf(BoosterType type) => $"num_boosters_{(int)type}";
}
