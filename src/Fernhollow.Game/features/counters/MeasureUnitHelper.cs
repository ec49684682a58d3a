using System.Globalization;

namespace Torvane.Game;

/// <summary>
/// One count too large for an int, kept in the preferences as units, thousands, millions and billions, and shown short, as
/// in 1.5K. Every operation reloads the stored count first, so a failed change is forgotten.
/// </summary>
public static class MeasureUnitHelper
{
    public const string m_Thousand = "K";
    public const string m_Millsion = "M";
    public const string m_Billion = "B";
    public const int m_Scale = 1000;

    public const string NORAML_COUNT_KEY = "normal_count_key";
    public const string THOUSAND_COUNT_KEY = "thousand_count_key";
    public const string MILLL_COUNT_KEY = "mill_count_key";
    public const string BILL_COUNT_KEY = "Bill_count_key";

    private const int BILLIONS = 0;
    private const int UNITS = 3;

    /// <summary>Billions, millions, thousands and units. All but the billions stay within 0 to 999.</summary>
    private static readonly int[] s_Counts = new int[4];

    static MeasureUnitHelper() => Statics.OnReset(() => Array.Clear(s_Counts));

    public static int m_BillCount => s_Counts[0];
    public static int m_MillCount => s_Counts[1];
    public static int m_KillCount => s_Counts[2];
    public static int m_NormalCount => s_Counts[3];

    public static void Init()
    {
        s_Counts[0] = Preferences.GetInt(BILL_COUNT_KEY);
        s_Counts[1] = Preferences.GetInt(MILLL_COUNT_KEY);
        s_Counts[2] = Preferences.GetInt(THOUSAND_COUNT_KEY);
        s_Counts[3] = Preferences.GetInt(NORAML_COUNT_KEY);
    }

    public static void Save()
    {
        Preferences.SetInt(BILL_COUNT_KEY, s_Counts[0]);
        Preferences.SetInt(MILLL_COUNT_KEY, s_Counts[1]);
        Preferences.SetInt(THOUSAND_COUNT_KEY, s_Counts[2]);
        Preferences.SetInt(NORAML_COUNT_KEY, s_Counts[3]);
    }

    /// <summary>
    /// Adds to the stored count and saves it, or returns false and saves nothing when it would fall below 0. Each of
    /// <paramref name="mill"/>, <paramref name="kill"/> and <paramref name="normal"/> is expected within -999 to 999.
    /// </summary>
    public static bool AddCount(int bill, int mill, int kill, int normal)
    {
        Init();
        bool added = Step(UNITS, normal) && Step(2, kill) && Step(1, mill) && Step(BILLIONS, bill);
        if (added)
            Save();
        return added;
    }

    /// <summary>Whether the stored count is at least the given one.</summary>
    public static bool CompareToTotal(int bill, int mill, int kill, int normal)
    {
        Init();
        int[] given = [bill, mill, kill, normal];
        for (int unit = 0; unit < s_Counts.Length; unit++)
        {
            if (s_Counts[unit] != given[unit])
                return s_Counts[unit] > given[unit];
        }

        return true;
    }

    public static string GetTotalCount()
    {
        Init();
        for (int unit = BILLIONS; unit < UNITS; unit++)
        {
            if (s_Counts[unit] != 0)
            {
                // Seven digits, as a float holds them: 1.999 and not the nearest float's 1.9990001.
                float shown = s_Counts[unit] + s_Counts[unit + 1] / (float)m_Scale;
                return shown.ToString("G7", CultureInfo.InvariantCulture) + Suffix(unit);
            }
        }

        return s_Counts[UNITS].ToString(CultureInfo.InvariantCulture);
    }

    private static string Suffix(int unit) => unit switch
    {
        BILLIONS => m_Billion,
        1 => m_Millsion,
        _ => m_Thousand,
    };

    /// <summary>Adds to one unit, carrying into or borrowing from the next larger one.</summary>
    private static bool Step(int unit, int amount)
    {
        int value = s_Counts[unit] + amount;
        if (unit == BILLIONS)
        {
            if (value < 0)
                return false;
            s_Counts[unit] = value;
            return true;
        }

        if (value < 0)
        {
            if (s_Counts[..unit].All(count => count == 0))
                return false;
            s_Counts[unit] = value + m_Scale;
            return Step(unit - 1, -1);
        }

        s_Counts[unit] = value % m_Scale;
        return value < m_Scale || Step(unit - 1, 1);
    }
}
