/*
 * Turns parameter values into culture-independent text and copies maps from one value type to the
 * other, for adapters whose service takes just one kind.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kavrin;

/// <summary>Converts between the two kinds of parameter map, and numbers to the text that the services expect.</summary>
internal static class EventParameters
{
    /// <summary>
    /// The precision hides binary rounding: 0.1 + 0.2 as a double gives "0.3". Null gives an empty
    /// text.
    /// </summary>
    public static string TextOf(object? value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    [return: NotNullIfNotNull(nameof(parameters))]
    public static Dictionary<string, string>? AsTexts(Dictionary<string, object>? parameters) =>
        parameters?.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value));

    /// <summary>
    /// Dictionary is not covariant, so a copy is needed; null stays null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(parameters))]
    public static Dictionary<string, object>? AsObjects(Dictionary<string, string>? parameters) =>
        parameters?.ToDictionary(entry => entry.Key, object (entry) => entry.Value);
}
