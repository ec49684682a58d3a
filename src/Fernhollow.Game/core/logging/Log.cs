/*
 * Passes messages to the engine's log if the current level admits them. Each method compares the
 * level before it formats, so a suppressed message costs no formatting.
 */
using System.Globalization;

namespace Kavrin;

/// <summary>The game's log, for any thread. A message is a composite format only if it has arguments.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Level = LogLevel.Normal);

    public static LogLevel Level { private get; set; } = LogLevel.Normal;

    /// <summary>
    /// Passing the text as an argument keeps braces in it from being read as placeholders.
    /// </summary>
    public static void i(object? msg) => i("{0}", msg);

    public static void i(string? msg, params ReadOnlySpan<object?> args)
    {
        if (Level >= LogLevel.Normal)
            EngineLog.Info(Format(msg, args));
    }

    public static void w(string? msg, params ReadOnlySpan<object?> args)
    {
        if (Level >= LogLevel.Warning)
            EngineLog.Warning(Format(msg, args));
    }

    public static void e(object? msg) => e("{0}", msg);

    public static void e(string? msg, params ReadOnlySpan<object?> args)
    {
        if (Level >= LogLevel.Error)
            EngineLog.Error(Format(msg, args));
    }

    /// <summary>
    /// Needs only level 1, so at LogLevel.Exception this overload still logs while the error texts,
    /// which need 2, are dropped.
    /// </summary>
    public static void e(Exception e)
    {
        if (Level >= LogLevel.Exception)
            EngineLog.Exception(e);
    }

    private static string Format(string? msg, ReadOnlySpan<object?> args)
    {
        msg ??= "";
        try
        {
            return args.IsEmpty ? msg : string.Format(CultureInfo.InvariantCulture, msg, args);
        }
        catch (FormatException)
        {
            // A template that does not fit its arguments is logged raw, without them, so that a
            // faulty log call does not throw into its caller.
            return msg;
        }
    }
}
