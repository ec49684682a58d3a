using System.Diagnostics;

namespace Kavrin;

// Argument arrays, and calls written as text such as "Move(1, 2)".
public static partial class Helper
{
    private const string UNTRACED_METHODS = "ResponseWrite,ResponseWriteError,";

    public static string[] NewStringList(string[]? args, int start) => From(args, start);

    public static object[] NewArgList(object[]? args, int start) => From(args, start);

    /// <summary>The argument if it is an int or a text that holds one, else 0.</summary>
    public static int QueryIntArgs(object?[]? args, int index) => args?.ElementAtOrDefault(index) switch
    {
        int number => number,
        string text => String2Int(text),
        _ => 0,
    };

    public static bool QueryBoolArgs(object?[]? args, int index) => args?.ElementAtOrDefault(index) is true;

    public static float QueryFloatArgs(object?[]? args, int index) => args?.ElementAtOrDefault(index) as float? ?? 0;

    public static string GetFuncName(string? func) => (func ?? "").TrimStart(' ').Split('(', ')')[0];

    public static string[] GetFuncParams(string? func) => func?.Split('(', 2) is [_, var rest]
        ? [.. rest.Split(')')[0].Split(',').Select(parameter => parameter.Trim(' '))]
        : [];

    /// <summary>The width of a text in columns, of which a character beyond ASCII takes two.</summary>
    public static int GetCharacterCount(string str) => str.Sum(character => char.IsAscii(character) ? 1 : 2);

    /// <summary>Drops a variant marker from a name: "Hero_#2.png" becomes "Hero.png".</summary>
    public static string GetClassName(string name)
    {
        var marker = name.IndexOf("_#", StringComparison.Ordinal);
        if (marker < 0)
            return name;
        return name[..marker] + (name.IndexOf('.') is >= 0 and var dot ? name[dot..] : "");
    }

    /// <summary>The chain of calls that led here, outermost first, as "A::Run()->B::Step()".</summary>
    public static string GetStackTraceModelName()
    {
        var calls = new StackTrace(skipFrames: 1).GetFrames()
            .Select(frame => frame.GetMethod())
            .Where(method => method != null && !UNTRACED_METHODS.Split(',').Contains(method.Name))
            .Select(method => $"{method!.DeclaringType?.Name}::{method.Name}()");
        return string.Join("->", calls.Reverse());
    }

    private static T[] From<T>(T[]? args, int start) => args == null || start < 0 ? [] : [.. args.Skip(start)];
}
