using System.Globalization;

namespace Kavrin;

/// <summary>Writes integers of any size with two decimals and a scale word, as in "1.23M" or "4.50 Billion".</summary>
public static class BigIntToShortHelper
{
    /// <summary>The scales from a thousand upwards, each a thousand times the last.</summary>
    private static readonly (string Short, string Long)[] s_Words =
    [
        ("K", "Thousand"), ("M", "Million"), ("B", "Billion"), ("T", "Trillion"), ("Qua", "Quadrillion"),
        ("Quin", "Quintillion"), ("Sex", "Sextillion"), ("Sep", "Septillion"), ("Oct", "Octillion"), ("Non", "Nonillion"),
    ];

    /// <param name="num">The number; up to 1000 it is written plainly.</param>
    /// <param name="showtype">Whether to use the long scale words.</param>
    /// <param name="seq">Goes between the number and its scale word, unless that is a single letter.</param>
    public static string BigToShortString(BigInteger num, bool showtype = false, string seq = "")
    {
        for (var scale = s_Words.Length; scale >= 1; scale--)
        {
            var threshold = BigInteger.Pow(1000, scale);
            var word = showtype ? s_Words[scale - 1].Long : s_Words[scale - 1].Short;
            if (num > threshold)
                return GetString(num, threshold, word, word.Length == 1 ? "" : seq);
        }
        return num.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The number in units of <paramref name="index"/>, cut after two decimals.</summary>
    public static string GetString(BigInteger num, BigInteger index, string sympol, string seg) =>
        string.Format(CultureInfo.InvariantCulture, "{0}.{1:D2}{2}{3}", num / index, num % index / (index / 100), seg, sympol);
}
