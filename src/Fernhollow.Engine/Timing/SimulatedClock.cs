namespace Fernhollow.Engine;

/// <summary>A wall clock that moves only when told to; the headless host moves it with every frame.</summary>
public sealed class SimulatedClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    /// <summary>A Monday morning, well clear of midnight.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 5, 4, 9, 0, 0, TimeSpan.Zero);

    private long _utcTicks = start.UtcTicks;

    public SimulatedClock() : this(DefaultStart)
    {
    }

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref _utcTicks, span.Ticks);

    public void Set(DateTimeOffset now) => Interlocked.Exchange(ref _utcTicks, now.UtcTicks);
}
