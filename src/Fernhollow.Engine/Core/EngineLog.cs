using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Fernhollow.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log, with the calls that led to it when it is a warning, an error or an exception.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null, StackTrace? Trace = null)
{
    /// <summary>The calls as text, innermost first: the exception's, or those of the code that wrote the entry.</summary>
    public string? Stack => Exception is not null ? Exception.StackTrace : Trace?.ToString().TrimEnd();
}

/// <summary>The log, which goes to a file in the data folder and never to the terminal. Safe from any thread.</summary>
public static class EngineLog
{
    public const string FileName = "fernhollow.log";

    /// <summary>The longest entry kept whole. Longer ones, such as a server's whole reply, are cut and marked.</summary>
    public const int EntryLimit = 4 * 1024;

    /// <summary>An exception's stack is worth more room, but it may quote a server too.</summary>
    public const int ExceptionLimit = 16 * 1024;

    private static readonly Lock Gate = new();
    private static LogFile? _file;

    /// <summary>Raised for every entry, on the thread that wrote it. Listeners are dropped when the game ends.</summary>
    public static event Action<LogEntry>? Logged;

    public static void Info(string message) => Write(new(LogSeverity.Info, message));

    // The trace starts at the caller, so these two must stay frames of their own. It is turned into text only when a
    // listener asks for it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Warning(string message) => Write(new(LogSeverity.Warning, message, Trace: new StackTrace(1)));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Error(string message) => Write(new(LogSeverity.Error, message, Trace: new StackTrace(1)));

    public static void Exception(Exception exception) => Write(new(LogSeverity.Exception, exception.ToString(), exception));

    public static void Write(LogEntry entry)
    {
        entry = Cut(entry);
        string? told;
        lock (Gate)
        {
            _file?.Write(entry);
            told = _file?.TakeTold();
        }

        Logged?.Invoke(entry);
        if (told is not null)
            Warning(told);
    }

    private static LogEntry Cut(LogEntry entry)
    {
        var limit = entry.Severity == LogSeverity.Exception ? ExceptionLimit : EntryLimit;
        if (entry.Message.Length <= limit)
            return entry;
        var length = char.IsHighSurrogate(entry.Message[limit - 1]) ? limit - 1 : limit;
        return entry with { Message = $"{entry.Message.AsSpan(0, length)}… (cut from {entry.Message.Length} characters)" };
    }

    internal static void Open(string folder, Action<LogEntry>? listener)
    {
        Close();
        Logged = listener;
        lock (Gate)
            _file = new LogFile(Path.Combine(folder, FileName));
    }

    internal static void Close()
    {
        Logged = null;
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
