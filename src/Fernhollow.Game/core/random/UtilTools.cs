using System.Globalization;

namespace Kavrin;

/// <summary>Random selections without repeats, and the ends of calendar periods.</summary>
public sealed class UtilTools : TSingleton<UtilTools>
{
    private const int DAYS_PER_WEEK = 7;
    private const int MONTHS_PER_SEASON = 3;

    /// <summary>Different numbers below <paramref name="maxNum"/>, in the order drawn; null if the range holds too few.</summary>
    public static int[]? GetRandomArray(int Number, int minNum, int maxNum)
    {
        // An empty range still gives its minimum.
        if (Number > Math.Max((long)maxNum - minNum, 1))
        {
            Log.e("Cannot draw {0} different numbers from {1} to {2}.", Number, minNum, maxNum);
            return null;
        }

        var drawn = new List<int>(Number);
        while (drawn.Count < Number)
        {
            var number = RandomHelper.Range(minNum, maxNum);
            if (!drawn.Contains(number))
                drawn.Add(number);
        }
        return [.. drawn];
    }

    /// <summary>Elements from different positions of a list, in the order drawn; null if it holds too few.</summary>
    public static List<int>? GetRandomArray(List<int> lst, int sum)
    {
        if (lst.Count >= sum)
            return Draw([.. lst], sum);
        Log.e("tempLst.Count = " + lst.Count + "  sum = " + sum);
        return null;
    }

    /// <summary>A shuffled copy.</summary>
    public static List<int> GetDisturbArray(List<int> lst) => Draw([.. lst], lst.Count);

    /// <summary>The values that occur exactly once, last first.</summary>
    public static List<int> RemoveAllSame(List<int> lst) =>
        [.. lst.Where(value => lst.IndexOf(value) == lst.LastIndexOf(value)).Reverse()];

    /// <summary>The first instant after the period that holds a moment. A week ends with the first Sunday after today.</summary>
    public static DateTime GetTimeEndByType(TimeType timeType, DateTime now) => timeType switch
    {
        TimeType.Hours => now.Date.AddHours(now.Hour + 1),
        TimeType.Day => now.Date.AddDays(1),
        TimeType.Week => now.Date.AddDays(DAYS_PER_WEEK - (int)now.DayOfWeek + 1),
        TimeType.Month => now.FirstOfMonth().AddMonths(1),
        TimeType.Season => now.FirstOfMonth().AddMonths(MONTHS_PER_SEASON - (now.Month - 1) % MONTHS_PER_SEASON),
        TimeType.Year => new DateTime(now.Year + 1, 1, 1),
        _ => now.AddSeconds(1),
    };

    /// <summary>The end of a local period as Unix seconds.</summary>
    public static string GetTimeEndTsByType(TimeType timeType, DateTime now) =>
        (Clock.ToUtc(GetTimeEndByType(timeType, now)) - DateTime.UnixEpoch).TotalSeconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>Moves randomly chosen elements out of a pool into a new list.</summary>
    internal static List<T> Draw<T>(List<T> pool, int count)
    {
        var drawn = new List<T>();
        while (drawn.Count < count)
        {
            var index = RandomHelper.Range(0, pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return drawn;
    }
}
