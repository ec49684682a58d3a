using System.Globalization;

namespace Kavrin;

/// <summary>Elapsed and remaining time on the local clock.</summary>
public static class TimeHelper
{
    /// <summary>The moment that a tick count names; the earliest moment for no text.</summary>
    public static DateTime TicksToDateTime(string? target) =>
        string.IsNullOrEmpty(target) ? DateTime.MinValue : new DateTime(long.Parse(target, CultureInfo.InvariantCulture));

    /// <summary>Whole seconds since a tick count; the largest int for no text.</summary>
    public static int PassSecond(string? target) =>
        string.IsNullOrEmpty(target) ? int.MaxValue : (int)GetPastTime(TicksToDateTime(target)).TotalSeconds;

    public static TimeSpan GetSurplusTime(DateTime targetTime) => targetTime - Clock.Now;

    public static TimeSpan GetPastTime(DateTime targetTime) => Clock.Now - targetTime;

    public static bool IsToday(DateTime targetTime) => targetTime.IsToday();

    public static bool IsYesterday(DateTime targetTime) => targetTime.IsYesterday();
}
