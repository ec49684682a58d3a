namespace Kavrin;

/// <summary>Sums of saved balances and counts, which stop at the ends of their range instead of wrapping round.</summary>
public static class Counts
{
    public static int Add(int count, int amount) => (int)Math.Clamp((long)count + amount, int.MinValue, int.MaxValue);
}
