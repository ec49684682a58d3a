namespace Fernhollow.Engine;

/// <summary>
/// Saves files so that a crash or a power cut at any moment leaves either the old contents or the new: one file alone, or
/// several together behind one journal.
/// </summary>
public static partial class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Far more than any save of the game, and short of what would run the memory out: a longer file, say a link to
    /// something large, is no save of the game's and is set aside.
    /// </summary>
    private const long MostSavedBytes = 64L << 20;

    /// <summary>A journal names a handful of files in a line each.</summary>
    private const long MostJournalBytes = 1L << 20;

    /// <summary>Called with "written", "journaled" and "renamed" as a set of files passes each step; tests end a save there.</summary>
    internal static Action<string>? Crossing;

    /// <summary>
    /// Called with a temporary's path as its bytes are about to be written; tests fail the write there as the system would,
    /// with its own error for a full disk, say.
    /// </summary>
    internal static Action<string>? Writing;

    internal static string TemporaryOf(string path) => path + TemporarySuffix;

    internal static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"A temporary file could not be removed: {exception.Message}");
        }
    }
}
