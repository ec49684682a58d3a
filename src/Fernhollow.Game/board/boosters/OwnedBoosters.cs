namespace Marrowby.Game.Common;

/// <summary>How many of each booster the player owns, kept in the saved preferences.</summary>
public static class OwnedBoosters
{
    // Made once, since the counts are read every frame.
    static readonly string[] s_Keys = [.. Enumerable.Range(0, (int)Enum.GetValues<BoosterType>().Max() + 1).Select(type => $"num_boosters_{type}")];

    public static int Count(BoosterType type) => Preferences.GetInt(KeyOf(type));

    /// <summary>Adds to a count (or takes from it), never below 0, and returns the new count.</summary>
    public static int Add(BoosterType type, int amount)
    {
        int count = Math.Max(0, Counts.Add(Count(type), amount));
        Preferences.SetInt(KeyOf(type), count);
        return count;
    }

    static string KeyOf(BoosterType type) => (int)type < s_Keys.Length ? s_Keys[(int)type] : $"num_boosters_{(int)type}";
}
