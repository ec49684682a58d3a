namespace Kavrin;

/// <summary>
/// The game's one linear congruential generator. Every draw advances it, even from an empty range. Main thread only.
/// </summary>
public static class RandomHelper
{
    private const int MULTIPLIER = 214013;
    private const int INCREMENT = 2531011;
    private const float precisionFactor = 1f / ushort.MaxValue;

    private static int? s_Seed;

    static RandomHelper() => Statics.OnReset(() => s_Seed = null);

    /// <summary>The generator's state; it starts from the clock.</summary>
    public static int seed
    {
        get => s_Seed ??= unchecked((int)Clock.Now.Ticks);
        set => s_Seed = value;
    }

    /// <summary>The state that follows another.</summary>
    public static int CalSeed(int inputSeed) => unchecked(inputSeed * MULTIPLIER + INCREMENT);

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => (int)Pick(min, max, Advance());

    /// <inheritdoc cref="Range(int, int)"/>
    public static long Range(long min, long max) => Pick(min, max, Advance());

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => Blend(min, max, Advance());

    /// <summary>The draw that a given seed would make; the shared sequence is left alone.</summary>
    public static int Range(int min, int max, int newSeed) => (int)Pick(min, max, CalSeed(newSeed));

    /// <inheritdoc cref="Range(int, int, int)"/>
    public static float Range(float min, float max, int newSeed) => Blend(min, max, CalSeed(newSeed));

    private static int Advance() => seed = CalSeed(seed);

    // The shift copies the sign bit, so the mixed state is never negative.
    private static long Pick(long min, long max, int state) => max <= min ? min : min + (state ^ (state >> 15)) % (max - min);

    private static float Blend(float min, float max, int state) =>
        max <= min ? min : min + (max - min) * ((state >>> 16) * precisionFactor);
}
