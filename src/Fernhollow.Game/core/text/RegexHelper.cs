/*
 * Maps placeholder texts to callbacks and swaps each match in a string for what its callback
 * answers at that moment. Keys are compared with the whole match, so they need their brackets.
 * Calls on one instance share a builder and must not overlap.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Kavrin;

/// <summary>Expands placeholders such as "&lt;coin&gt;" by asking registered callbacks. Unknown ones stay as they are.</summary>
public sealed partial class RegexHelper
{
    private readonly Dictionary<string, KeyProcess> m_KeyProcess = [];
    private readonly StringBuilder m_Builder = new();

    public delegate string KeyProcess();

    [GeneratedRegex("<([^<]*)>")]
    private static partial Regex Placeholder { get; }

    /// <summary>Registers a placeholder, which includes its angle brackets.</summary>
    public void RegisterKeyProcess(string key, KeyProcess process)
    {
        // The first callback for a key stays; a second is dropped with a warning.
        if (!m_KeyProcess.TryAdd(key, process))
            Log.w("Already Register Key Process:" + key);
    }

    public void UnRegisterKeyProcess(string key) => m_KeyProcess.Remove(key);

    public void RemoveAllKeyProcess() => m_KeyProcess.Clear();

    public string Key2Value(string key) => m_KeyProcess.TryGetValue(key, out var process) ? process() : key;

    [return: NotNullIfNotNull(nameof(rawValue))]
    public string? ProcessString(string? rawValue)
    {
        if (rawValue == null)
            return null;
        m_Builder.Clear().Append(rawValue);
        // Matches come from the raw text, but each replaces its occurrences throughout the
        // builder, even inside values put in earlier.
        foreach (Match match in Placeholder.Matches(rawValue))
            m_Builder.Replace(match.Value, Key2Value(match.Value));
        return m_Builder.ToString();
    }
}
