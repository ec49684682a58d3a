namespace Fernhollow.Engine;

/// <summary>The game's source of chance. The host seeds it, so the same seed and input repeat a run.</summary>
public static class Chance
{
    private static Random _random = new(0);
    private static int _hostSeed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => _random.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>; min if that is empty.</summary>
    public static int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>A number between the two bounds.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Fill(Span<byte> bytes) => _random.NextBytes(bytes);

    /// <summary>
    /// A new source seeded from the host's wall clock. A run whose clock the host sets, as a headless one does, draws the
    /// same from it each time.
    /// </summary>
    public static ChanceSource FromClock()
    {
        long ticks = Clock.UtcNow.Ticks;
        return new ChanceSource(unchecked((int)ticks ^ (int)(ticks >> 32)));
    }

    /// <summary>Starts a new sequence from <paramref name="seed"/> mixed with the host's seed.</summary>
    public static void Reseed(int seed) => _random = new Random(unchecked(_hostSeed * 1_000_003 + seed));

    internal static void Start(int hostSeed)
    {
        _hostSeed = hostSeed;
        Reseed(0);
    }
}
