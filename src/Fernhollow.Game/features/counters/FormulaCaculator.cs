using System.Numerics;

namespace Torvane.Game;

/// <summary>Amounts that grow with the level, by one of five formulas over big integers.</summary>
public static class FormulaCaculator
{
    /// <summary>
    /// The amount of formula <paramref name="type"/> at level <paramref name="lvl"/> with its parameters; 0 for an unknown
    /// formula or too few parameters.
    /// </summary>
    public static BigInteger CalcFormulaVal(int type, int lvl, BigInteger[]? args)
    {
        if (args is null)
            return BigInteger.Zero;

        return (type, args) switch
        {
            (1, [var a0, var a1, ..]) => lvl * a1 + a0,
            (2, [var a0, var a1, var a2, ..]) => a0 + Sum(0, lvl - 1, n => n * a2 + a1),
            (3, [var a0, var a1, var a2, ..]) => (Single(MathF.Pow(lvl + 1, (float)a1)) + a2) * a0,
            (4, [var a0, var a1, ..]) => a0 + Sum(0, lvl, i => a1 * Single(4f * i * i * i + 6f * i * i + 4f * i + 1)),
            (7, [var a0, var a1, var a2, ..]) => a0 + a1 * (lvl - 1) + a2 * (lvl - 1) * (lvl - 2) / 2,
            _ => BigInteger.Zero,
        };
    }

    private static BigInteger Sum(int from, int to, Func<int, BigInteger> term)
    {
        var sum = BigInteger.Zero;
        for (int n = from; n <= to; n++)
            sum += term(n);
        return sum;
    }

    /// <summary>
    /// A single-precision result as a whole number. Converted as a value: large floats print with an exponent, which no
    /// integer parser reads. A result past the single range stays at its largest value, so that an amount that grows
    /// with the level keeps the largest that single precision can give rather than fail.
    /// </summary>
    private static BigInteger Single(float value) => new(Math.Clamp(value, float.MinValue, float.MaxValue));
}
