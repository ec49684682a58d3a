using System.Globalization;

namespace Kavrin;

// Small operations on texts.
public static partial class GGlobalFun
{
    private static readonly char[] replaceChars = [' ', '(', ')'];

    public static bool IsLengthZero(this string target) => target.Length == 0;

    /// <summary>Turns spaces and round brackets into underscores.</summary>
    public static string GetString(string value) => string.Join('_', value.Split(replaceChars));

    public static string GetFirstUpper(string value) => char.ToUpper(value[0], CultureInfo.CurrentCulture) + value[1..];

    /// <summary>Cuts a text into full lines that end in a line feed, followed by the rest, which may be empty.</summary>
    public static string[] GetStringList(string target, int max)
    {
        var fullLines = target.Length / max;
        return [.. target.Chunk(max).Take(fullLines).Select(line => new string(line) + "\n"), target[(fullLines * max)..]];
    }
}
