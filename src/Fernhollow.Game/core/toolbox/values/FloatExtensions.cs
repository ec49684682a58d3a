namespace Pontil;

/// <summary>Rounding, with halves going to the even neighbour.</summary>
public static class FloatExtensions
{
    public static float Round(this float f, int decimals = 0) => (float)Math.Round(f, decimals);
}
