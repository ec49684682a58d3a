using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Pontil;

/// <summary>Tests, searches and clean-ups of texts.</summary>
public static partial class StringExtensions
{
    private const char END_OF_TEXT = '\u0003';

    [GeneratedRegex(@"^-?[0-9]*\.?[0-9]+$")]
    private static partial Regex Number { get; }

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag { get; }

    [GeneratedRegex("<[^>]*>?|>")]
    private static partial Regex TagOrStrayBracket { get; }

    /// <summary>Before a capital within a word, unless it continues a run of capitals that no small letter follows.</summary>
    [GeneratedRegex(@"(?<=[^\s\p{Lu}])(?=\p{Lu})|(?<=\p{Lu})(?=\p{Lu}[^\s\p{Lu}])")]
    private static partial Regex WordStart { get; }

    public static bool IsNullOrEmpty(this string? str) => string.IsNullOrEmpty(str);

    /// <summary>Removes spaces, but no other white space.</summary>
    public static string RemoveWhitespaces(this string str) => str.Replace(" ", "");

    public static string RemoveAllTypesOfWhitespaces(this string str) => string.Concat(str.Split());

    /// <summary>Whether the text is a plain decimal number, white space around it aside.</summary>
    public static bool IsNumeric(this string? str) => str != null && Number.IsMatch(str.Trim());

    public static bool ContainsNumeric(this string? str) => str != null && str.Any(char.IsAsciiDigit);

    public static string? ToTitleCase(this string? str) =>
        str == null ? null : CultureInfo.CurrentCulture.TextInfo.ToTitleCase(str);

    /// <summary>"HTMLParser" becomes "HTML Parser".</summary>
    public static string UnPascalCase(this string? text) => WordStart.Replace(text ?? "", " ");

    public static string RemoveDiacritics(this string stIn) =>
        string.Concat(stIn.Normalize(NormalizationForm.FormD).Where(character => !IsMark(character))).Normalize();

    /// <summary>The first accent, as a combining character; the character 0 if there is none.</summary>
    public static char GetAccent(this string stIn) => stIn.Normalize(NormalizationForm.FormD)
        .FirstOrDefault(character => char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark);

    public static bool IsDiacriticsed(this string stIn) => stIn.GetAccent() != '\0';

    public static string FixNewLine(this string s) => s.Replace('\r', '\n').Replace(END_OF_TEXT, '\n');

    /// <summary>Removes whole tags only.</summary>
    public static string StripTagsRegex(this string source) => Tag.Replace(source, "");

    /// <summary>Removes tags, also one that is never closed, and stray closing brackets.</summary>
    public static string StripTagsCharArray(this string source) => TagOrStrayBracket.Replace(source, "");

    public static string[] Split(string s, string separator, StringSplitOptions splitOptions) => s.Split(separator, splitOptions);

    public static bool Contains(string source, string toCheck, StringComparison comp) => source.Contains(toCheck, comp);

    /// <summary>Counts overlapping occurrences too, found as the current culture compares texts.</summary>
    public static int OccurenceCount(this string str, string val)
    {
        int count = 0;
        for (int at = str.IndexOf(val, StringComparison.CurrentCulture); at >= 0 && at < str.Length;
             at = str.IndexOf(val, at + 1, StringComparison.CurrentCulture))
        {
            count++;
        }

        return count;
    }

    /// <summary>The index of an occurrence, counted from 1 and without overlaps; -1 if there is no such one.</summary>
    public static int NthIndexOf(this string target, string value, int n)
    {
        var pieces = target.Split(value);
        return n < 1 || n >= pieces.Length ? -1 : string.Join(value, pieces[..n]).Length;
    }

    /// <summary>Whether the longer text ends with the shorter, whichever that is.</summary>
    public static bool EndsWith(string a, string b) => a.AsSpan().EndsWith(b) || b.AsSpan().EndsWith(a);

    /// <summary>Whether the longer text starts with the shorter, whichever that is.</summary>
    public static bool StartsWith(string a, string b) => a.AsSpan().StartsWith(b) || b.AsSpan().StartsWith(a);

    public static bool RegexMatch(this string a, string b) => Regex.IsMatch(a, b);

    private static bool IsMark(char character) => char.GetUnicodeCategory(character)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
