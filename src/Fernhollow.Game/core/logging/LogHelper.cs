namespace Kavrin;

/// <summary>Logs collections line by line.</summary>
public static class LogHelper
{
    public static void LogArray(string[]? value)
    {
        foreach (var line in value ?? [])
            Log.i(line);
    }
}
