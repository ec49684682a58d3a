namespace Kavrin;

// Paths may use either kind of slash.
public static partial class Helper
{
    /// <summary>The file's name without its suffix; empty if it has no suffix.</summary>
    public static string GetFileNameFromPath(string url) => Before(url[(url.LastIndexOfAny(['/', '\\']) + 1)..], '.');

    public static string GetDirFromPath(string url) => Before(url.Replace('\\', '/'), '/');

    /// <summary>Climbs a number of folders.</summary>
    public static string BackDir(string dir, int floor = 1) => floor < 1 ? dir : BackDir(Before(dir, '/'), floor - 1);

    /// <exception cref="IOException">The file could not be read; that is logged too.</exception>
    public static byte[] LoadDataFromFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException failure)
        {
            Log.e(failure.Message);
            throw;
        }
    }

    /// <summary>The text before the last occurrence of a character; empty without one.</summary>
    private static string Before(string text, char last) => text[..Math.Max(text.LastIndexOf(last), 0)];
}
