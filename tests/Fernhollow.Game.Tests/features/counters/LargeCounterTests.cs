/*
 * Covers a large count that is kept in preferences as four whole numbers (billions, millions,
 * thousands and ones), and the formulas that turn a level into an amount. The counter tests write
 * the parts with Store, call MeasureUnitHelper, and read the parts back with Stored in the same
 * order. The formula tests need no stored state.
 */
using System.Numerics;

namespace Fernhollow.Game.Tests;

public sealed class LargeCounterTests : CoreTests
{
    /// <summary>
    /// Adding 1 to 999 thousands and 999 makes the ones 1000, which become 0 and carry 1; the
    /// thousands do the same, which leaves 1 million. A sum below zero is refused and changes no
    /// part.
    /// </summary>
    [Theory]
    [InlineData("0 0 999 999", "0 0 0 1", true, "0 1 0 0", "1M")]
    [InlineData("0 0 1 0", "0 0 0 -1", true, "0 0 0 999", "999")]
    [InlineData("0 2 0 0", "0 0 -1 0", true, "0 1 999 0", "1.999M")]
    [InlineData("1 0 0 0", "0 -1 0 0", true, "0 999 0 0", "999M")]
    [InlineData("0 0 1 500", "0 0 0 0", true, "0 0 1 500", "1.5K")]
    [InlineData("2 5 0 0", "-1 0 0 0", true, "1 5 0 0", "1.005B")]
    [InlineData("0 0 0 0", "0 0 0 -1", false, "0 0 0 0", "0")]
    [InlineData("0 0 0 5", "-1 0 0 0", false, "0 0 0 5", "5")]
    public void ACountCarriesAndBorrowsAndRefusesToGoNegative(
        string stored, string added, bool accepted, string after, string shown)
    {
        Store(stored);
        int[] add = Parts(added);

        Assert.Equal(accepted, MeasureUnitHelper.AddCount(add[0], add[1], add[2], add[3]));
        Assert.Equal(after, Stored());
        // The text uses the largest part that is not zero, with the next one as three decimals: 1
        // billion and 5 million read 1.005B, not 1.5B, while 1 500 loses its closing zeros and
        // reads 1.5K.
        Assert.Equal(shown, MeasureUnitHelper.GetTotalCount());
    }

    /// <summary>
    /// The first part that differs decides: 1 5 2 999 is below 1 5 3 0 because 2 is less than 3,
    /// whatever the ones are. Equal totals count as enough.
    /// </summary>
    [Theory]
    [InlineData("2 5 0 0", "1 5 3 0", true)]
    [InlineData("1 5 2 999", "1 5 3 0", false)]
    [InlineData("1 5 3 0", "1 5 3 0", true)]
    public void TheStoredTotalIsComparedFromItsLargestUnit(string stored, string given, bool atLeast)
    {
        Store(stored);
        int[] other = Parts(given);

        Assert.Equal(atLeast, MeasureUnitHelper.CompareToTotal(other[0], other[1], other[2], other[3]));
    }

    /// <summary>
    /// The first row is 5 + 3 × 7 = 26. Type 7 gives 0 when its third parameter is missing, and
    /// type 5 gives 0 even with three.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "5 7", "26")]
    [InlineData(2, 0, "5 7 2", "5")]
    [InlineData(2, 3, "5 7 2", "32")] // 5 + 7 + 9 + 11
    [InlineData(3, 2, "10 2 1", "100")] // (3² + 1) × 10
    [InlineData(3, 1, "1 40 0", "1099511627776")] // 2⁴⁰ prints with an exponent in single precision
    [InlineData(3, 1, "1 200 0", "340282346638528859811704183484516925440")] // 2²⁰⁰ passes it and stays at its largest
    [InlineData(4, 2, "4 3", "247")] // 81 × 3 + 4
    [InlineData(7, 3, "5 7 2", "21")] // 5 + 2 × 7 + 2
    [InlineData(7, 3, "5 7", "0")]
    [InlineData(5, 3, "5 7 2", "0")]
    public void AFormulaGivesItsAmountForALevel(int type, int level, string args, string amount)
    {
        BigInteger[] values = [.. args.Split(' ').Select(BigInteger.Parse)];

        Assert.Equal(amount, FormulaCaculator.CalcFormulaVal(type, level, values).ToString());
    }

    [Fact]
    public void NoParametersGiveNothing() => Assert.Equal(BigInteger.Zero, FormulaCaculator.CalcFormulaVal(1, 3, null));

    private static int[] Parts(string units) => [.. units.Split(' ').Select(int.Parse)];

    /// <summary>
    /// Takes the parts from the largest unit to the smallest, the order that AddCount and
    /// CompareToTotal also expect.
    /// </summary>
    private static void Store(string units)
    {
        int[] parts = Parts(units);
        Preferences.SetInt(MeasureUnitHelper.BILL_COUNT_KEY, parts[0]);
        Preferences.SetInt(MeasureUnitHelper.MILLL_COUNT_KEY, parts[1]);
        Preferences.SetInt(MeasureUnitHelper.THOUSAND_COUNT_KEY, parts[2]);
        Preferences.SetInt(MeasureUnitHelper.NORAML_COUNT_KEY, parts[3]);
    }

    private static string Stored() => string.Join(' ', Preferences.GetInt(MeasureUnitHelper.BILL_COUNT_KEY),
        Preferences.GetInt(MeasureUnitHelper.MILLL_COUNT_KEY), Preferences.GetInt(MeasureUnitHelper.THOUSAND_COUNT_KEY),
        Preferences.GetInt(MeasureUnitHelper.NORAML_COUNT_KEY));
}
