using System.Globalization;

namespace Kavrin;

/// <summary>Reads configuration text forgivingly: what does not parse becomes 0, false or an empty list.</summary>
public static partial class Helper
{
    private const long THOUSAND = 1000;
    private const long FIRST_SHORTENED_AMOUNT = 10000;

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static int String2Int(string? value) => ParseOrZero<int>(value, NumberStyles.Integer);

    public static long String2Int64(string? value) => ParseOrZero<long>(value, NumberStyles.Integer);

    /// <summary>A number with "." as its decimal point and an optional exponent; any other text, "1,5" included, is 0.</summary>
    public static float String2Float(string? value) => ParseOrZero<float>(value, NumberStyles.Float);

    public static double String2Double(string? value) => ParseOrZero<double>(value, NumberStyles.Float);

    /// <summary>The decimal text exactly as written, so that "0.53" is 0.53 and not the nearest float below it; else 0.</summary>
    public static decimal String2Decimal(string? value) => ParseOrZero<decimal>(value, NumberStyles.Float);

    /// <summary>True for an integer above 0 and for "true" in any letter case.</summary>
    public static bool String2Bool(string? value) => String2Int(value) > 0 || (bool.TryParse(value, out var flag) && flag);

    /// <summary>Whether a cell counts as set.</summary>
    public static bool IsConfigStringValid(string? value) => value is not (null or "" or "-1" or "null" or "Null" or "NULL");

    public static string StringClone(string? value) => new(value.AsSpan());

    /// <summary>Splits at the separator's first character, keeping empty pieces.</summary>
    public static List<string> String2ListString(string? value, string? splitter) =>
        string.IsNullOrEmpty(value) || splitter == null ? [] : [.. value.Split(splitter[0])];

    public static List<int> String2ListInt(string? value, string? splitter) =>
        String2ListString(value, splitter).ConvertAll(String2Int);

    public static List<float> String2ListFloat(string? value, string? splitter) =>
        String2ListString(value, splitter).ConvertAll(String2Float);

    public static List<bool> String2ListBool(string? value, string? splitter) =>
        String2ListString(value, splitter).ConvertAll(String2Bool);

    public static object[] String2ObjectArray(string? value, string? splitter) => [.. String2ListString(value, splitter)];

    /// <summary>Unlike the list parsers, this gives a single 0 for the empty text.</summary>
    public static int[] String2IntArray(string data, string split) => Array.ConvertAll(data.Split(split[0]), String2Int);

    public static string ListInt2String(List<int>? list, char split) =>
        string.Join(split, (list ?? []).Select(number => number.ToString(Culture)));

    public static Vector2 String2Vector2(string? pos, char split = ',') => String2Vector3(pos, split).AsVector2();

    public static Vector3 String2Vector3(string? pos, char split = ',')
    {
        var numbers = String2ListFloat(pos, split.ToString());
        return new Vector3(numbers.ElementAtOrDefault(0), numbers.ElementAtOrDefault(1), numbers.ElementAtOrDefault(2));
    }

    /// <summary>Reads channels from 0 to 255, as in "255,128,0". No text is white.</summary>
    public static Color String2Color(string? value, char split) => FromChannels(String2ListInt(value, split.ToString()));

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", without a leading "#"; a pair that is no hexadecimal number is 0. No text is white.</summary>
    public static Color String2ColorHex(string? value) =>
        FromChannels([.. (value ?? "").Chunk(2).Select(digits => int.TryParse(digits, NumberStyles.AllowHexSpecifier, Culture, out var channel) ? channel : 0)]);

    /// <summary>Fills a composite format; a malformed one is logged and comes back unchanged.</summary>
    public static string SafeFormat(string format, params object?[] args)
    {
        try
        {
            return string.Format(Culture, format, args);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentNullException)
        {
            Log.e(failure.Message + failure.StackTrace);
            return format;
        }
    }

    /// <summary>Fills a composite format with the pieces of a list separated by ";".</summary>
    public static string SafeFormat(string format, string? paramList) => SafeFormat(format, String2ObjectArray(paramList, ";"));

    /// <summary>Shortens amounts of 10000 and more to whole thousands, as in "12K".</summary>
    public static string FormatAmount(long count) =>
        count >= FIRST_SHORTENED_AMOUNT ? string.Format(Culture, "{0}K", count / THOUSAND) : count.ToString(Culture);

    public static bool StringStartWith(string? str, string? value) =>
        str != null && value != null && str.StartsWith(value, StringComparison.Ordinal);

    /// <summary>Reads the "key=value" pairs of a query, without decoding them.</summary>
    public static Dictionary<string, string> GetUrlParmDict(string parmStr) =>
        parmStr.Split('&').Select(pair => pair.Split('=')).Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1]);

    /// <summary>Whole UTC seconds since the year 1; this is not Unix time.</summary>
    public static long GetCurrentTimeSecond() => Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;

    private static T ParseOrZero<T>(string? value, NumberStyles style) where T : struct, INumber<T> =>
        T.TryParse(value, style, Culture, out var number) ? number : T.Zero;

    private static Color FromChannels(List<int> channels)
    {
        if (channels.Count == 0)
            return Color.White;
        return new Color(Channel(0), Channel(1), Channel(2), channels.Count > 3 ? Channel(3) : 1);

        float Channel(int index) => channels.ElementAtOrDefault(index) / (float)byte.MaxValue;
    }
}
