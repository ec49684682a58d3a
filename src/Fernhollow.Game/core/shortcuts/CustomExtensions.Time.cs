using System.Globalization;

namespace Kavrin;

/// <summary>The shortcuts that the rest of the game calls in place of talking to a service or the engine itself.</summary>
public static partial class CustomExtensions
{
    /// <summary>What <see cref="CheckIsNewDay"/> answers for a key that holds no date yet.</summary>
    public const int FIRST_DAY = 999999;

    /// <summary>Unix milliseconds.</summary>
    public static long CurrentTimeMillis() => CurrentTimeMillis(Clock.UtcNow.Ticks);

    public static long CurrentTimeMillis(long ticks) => (ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    /// <summary>Milliseconds from 1970 on the local clock, which differ from Unix time by the zone's offset.</summary>
    public static string GetTimeStamp() => Clock.Now.ToTimeStamp();

    public static string GetTimeStamp(DateTime dt) => dt.ToTimeStamp();

    /// <summary>Unix milliseconds.</summary>
    public static string GetTimeStampUni() => Clock.UtcNow.ToTimeStamp();

    /// <summary>Unix seconds, rounded.</summary>
    public static string GetTimeStampUniSec() =>
        Convert.ToInt64((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds).ToString(CultureInfo.InvariantCulture);

    public static DateTime GetTimeFromTimestamp(string timestamp) => timestamp.GetTimeFromTimestamp();

    /// <summary>Whole seconds since a stamp of the local clock.</summary>
    public static long GetSecFromTimestamps(string timestamp) => (long)(Clock.Now - GetTimeFromTimestamp(timestamp)).TotalSeconds;

    public static string GetTimeStampAfterSec(string timestamp, double sec) =>
        GetTimeFromTimestamp(timestamp).AddSeconds(sec).ToTimeStamp();

    /// <summary>
    /// The days from the date under a preference key to today, so above 0 on a new day; -1 for a damaged date.
    /// The key moves on to today unless it lies in the future.
    /// </summary>
    public static int CheckIsNewDay(string dayKey)
    {
        var stored = Preferences.GetString(dayKey, "");
        var isDate = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var date);
        var days = isDate ? (Clock.Today - date).Days : stored.Length == 0 ? FIRST_DAY : -1;
        if (!isDate || days > 0)
            Preferences.SetString(dayKey, Clock.Today.ToString("d", CultureInfo.InvariantCulture));
        return days;
    }

    /// <summary>
    /// Calls back after real seconds, at the earliest in the next frame, unless the component's object goes first.
    /// </summary>
    public static Routine CallWithDelay(this Behaviour obj, Action? call, float delay)
    {
        return obj.StartRoutine(WaitAndCall());

        IEnumerator WaitAndCall()
        {
            yield return delay > 0 ? Wait.RealSeconds(delay) : null;
            call?.Invoke();
        }
    }
}
