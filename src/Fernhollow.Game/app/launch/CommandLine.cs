using System.Globalization;

namespace Torvane.Game;

/// <summary>
/// The words of a command, taken out as they are understood: first the options, then the plain arguments in order, and then
/// <see cref="End"/> refuses whatever is left. Every fault is a <see cref="UsageException"/>.
/// </summary>
public sealed class CommandLine(IEnumerable<string> words)
{
    private readonly List<string> m_Words = [.. words];

    /// <summary>Whether an option that has no value was given.</summary>
    public bool Flag(string name) => m_Words.RemoveAll(word => word == name) > 0;

    /// <summary>The word after an option, or null when the option was not given.</summary>
    public string? Option(string name) => TakeValues(name, limit: 1).SingleOrDefault();

    public T Option<T>(string name, T fallback) where T : IParsable<T> =>
        Option(name) is { } value ? Parse<T>(value, name) : fallback;

    /// <summary>Every word from an option up to the next option.</summary>
    public IReadOnlyList<string> Options(string name) => TakeValues(name, int.MaxValue);

    /// <summary>The next plain argument; <paramref name="what"/> names it in the complaint when it is missing.</summary>
    public string Next(string what)
    {
        if (NextOrNull() is { } word)
            return word;
        End();
        throw new UsageException($"{what} is missing.");
    }

    public T Next<T>(string what) where T : IParsable<T> => Parse<T>(Next(what), what);

    public string? NextOrNull()
    {
        if (m_Words.Count == 0 || IsOption(m_Words[0]))
            return null;
        var word = m_Words[0];
        m_Words.RemoveAt(0);
        return word;
    }

    /// <summary>All remaining words as one argument, for a last argument that may hold spaces.</summary>
    public string Rest(string what)
    {
        var rest = string.Join(' ', [Next(what), .. m_Words]);
        m_Words.Clear();
        return rest;
    }

    public void End()
    {
        if (m_Words is [var word, ..])
            throw new UsageException(IsOption(word) ? $"There is no option {word}." : $"\"{word}\" was not expected.");
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    private static T Parse<T>(string value, string what) where T : IParsable<T> =>
        T.TryParse(value, CultureInfo.InvariantCulture, out var parsed)
            ? parsed
            : throw new UsageException($"\"{value}\" is not a valid value for {what}.");

    private List<string> TakeValues(string name, int limit)
    {
        var index = m_Words.IndexOf(name);
        if (index < 0)
            return [];
        var values = m_Words.Skip(index + 1).TakeWhile(word => word != "" && !IsOption(word)).Take(limit).ToList();
        if (values.Count == 0)
            throw new UsageException($"The option {name} needs a value.");
        m_Words.RemoveRange(index, 1 + values.Count);
        return m_Words.Contains(name) ? throw new UsageException($"The option {name} is given twice.") : values;
    }
}
