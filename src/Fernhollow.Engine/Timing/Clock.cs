namespace Fernhollow.Engine;

/// <summary>The wall clock and time zone, as the host supplies them. Safe from any thread.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime Today => Now.Date;

    public static long UnixSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();

    public static long UnixMilliseconds => Provider.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The local time at a UTC moment. Its kind is unspecified, so that nothing applies the machine's zone to it.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        Shift(utc, Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Unspecified);

    /// <summary>The UTC moment of a local time. A time already marked as UTC is returned as it is.</summary>
    public static DateTime ToUtc(DateTime local) => local.Kind == DateTimeKind.Utc
        ? local
        : Shift(local, -Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    private static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), kind);
}
