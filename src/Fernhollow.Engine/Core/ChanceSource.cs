namespace Fernhollow.Engine;

/// <summary>A sequence of chance of its own: drawing from it leaves the game's <see cref="Chance"/> where it was.</summary>
public sealed class ChanceSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>; min if that is empty.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;
}
