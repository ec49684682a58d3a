using System.Globalization;

namespace Kavrin;

/// <summary>
/// The code of each <see cref="SystemLanguage"/>. Localised files are named after them, so "fu" and "tw" stay as they
/// are.
/// </summary>
internal static class LanguageCodes
{
    private static readonly string[] s_Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fu", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "nn", "pl", "pt", "ro",
        "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
        "zh_Hans", "tw_Hant",
    ];

    /// <summary>The language's code; null for a number that names no language.</summary>
    public static string? CodeOf(SystemLanguage language) => s_Codes.ElementAtOrDefault((int)language);

    public static SystemLanguage FromCulture(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh"] => SystemLanguage.Chinese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["fi", ..] => SystemLanguage.Finnish,
        ["nb" or "no", ..] => SystemLanguage.Norwegian,
        ["hr" or "bs", ..] => SystemLanguage.SerboCroatian,
        [var code, ..] when Array.IndexOf(s_Codes, code) is >= 0 and var number => (SystemLanguage)number,
        _ => SystemLanguage.Unknown,
    };
}
