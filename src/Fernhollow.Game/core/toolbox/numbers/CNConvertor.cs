using System.Text.RegularExpressions;

namespace Kavrin;

/// <summary>Converts between integers and Chinese numerals.</summary>
public static partial class CNConvertor
{
    private const char ZERO = '零';
    private const char ONES_UNIT = '一';
    private const string DIGITS = "零一二三四五六七八九";
    private const int GROUP_SIZE = 10000;

    /// <summary>The units, largest first.</summary>
    private const string UNITS = "亿万千百十";

    private static readonly long[] s_UnitValues = [100000000, 10000, 1000, 100, 10];

    [GeneratedRegex("零{2,}")]
    private static partial Regex ZeroRun { get; }

    /// <summary>Parses a numeral in which every unit follows a digit; null if there is nothing to read.</summary>
    /// <exception cref="ArgumentException">The text is no such numeral.</exception>
    public static void Process(out UumNode? uumnode, string input) => uumnode = Parse(input);

    /// <summary>The numeral of a number that is not negative; the empty text for 0.</summary>
    public static string UnProcess(long num)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(num);
        var text = "";
        for (var group = 0; num > 0; group++, num /= GROUP_SIZE)
        {
            var digits = (int)(num % GROUP_SIZE);
            var unit = group == 0 ? null : group % 2 == 1 ? "万" : "亿";
            text = new DigitUumNode(digits / 1000, digits / 100 % 10, digits / 10 % 10, digits % 10, unit) + text;
        }
        return CollapseZeros(text.Trim(ZERO));
    }

    internal static int ValueOfDigit(char digit) => DIGITS.IndexOf(digit);

    internal static long ValueOfUnit(char unit) => unit == ONES_UNIT ? 1 : s_UnitValues[UNITS.IndexOf(unit)];

    private static UumNode? Parse(string input)
    {
        // The zero in "一百零五" only marks a gap: it adds nothing to the term after it.
        var text = input.Trim(ZERO);
        if (string.IsNullOrWhiteSpace(text))
            return null;
        if (text.Length == 1)
            return new UumNode(Digit(text[0]), ONES_UNIT);

        foreach (var unit in UNITS)
        {
            if (text.IndexOf(unit, 1) is > 0 and var at)
                return new UumNode(Digit(text[at - 1]), unit, Parse(text[..(at - 1)]), Parse(text[(at + 1)..]));
        }
        return text.Length == 2 ? throw Unreadable() : null;

        char Digit(char character) => ValueOfDigit(character) > 0 ? character : throw Unreadable();

        ArgumentException Unreadable() => new("input:" + input);
    }

    private static string CollapseZeros(string text) => ZeroRun.Replace(text, $"{ZERO}");

    /// <summary>One group of four decimal digits.</summary>
    public sealed record DigitUumNode(int Thousand, int Hundred, int Ten, int One, string? SpecialUnit)
    {
        public override string ToString()
        {
            var text = CollapseZeros(
                Place(Thousand, "千", marksGap: true) + Place(Hundred, "百", marksGap: Ten + One > 0)
                + Place(Ten, "十", marksGap: One > 0) + Place(One, "", marksGap: false));
            return text is [ZERO] ? text : text + SpecialUnit;
        }

        private static string Place(int digit, string unit, bool marksGap) =>
            digit > 0 ? DIGITS[digit] + unit : marksGap ? $"{ZERO}" : "";
    }
}
