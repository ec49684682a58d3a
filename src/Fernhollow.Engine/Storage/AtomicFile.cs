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

    /// <summary>Called with a saved file's path as it is about to be read; tests fail the read there as the system would.</summary>
    internal static Action<string>? Reading;

    internal static string TemporaryOf(string path) => path + TemporarySuffix;

    private static int _hasLiftedReadOnly;

    /// <summary>
    /// On Windows a file marked read-only can be neither replaced by a rename nor deleted, while elsewhere only the
    /// folder's rights count. A person or a sync tool may mark a saved file so, and the save would then fail for good:
    /// before the game renames over or deletes a file of its own (a saved file, the journal, a temporary), the mark is
    /// lifted, once the name is known to hold a plain file of one name, so that a second name of someone's file keeps its
    /// mark and the save is refused with its true cause. The first lifting of a run is logged.
    /// </summary>
    internal static void LiftReadOnly(string path)
    {
        if (!OperatingSystem.IsWindows())
            return;
        try
        {
            var attributes = File.GetAttributes(path);
            if ((attributes & FileAttributes.ReadOnly) == 0 || !FileKinds.OfName(path).IsSoleFile)
                return;
            File.SetAttributes(path, attributes & ~FileAttributes.ReadOnly);
            if (Interlocked.Exchange(ref _hasLiftedReadOnly, 1) == 0)
                EngineLog.Warning($"{path} was marked read-only, and the mark is lifted so that the game's saves land.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Missing, or held: the rename or the deletion that follows fails with the cause.
        }
    }

    internal static void DeleteQuietly(string path)
    {
        try
        {
            LiftReadOnly(path);
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"A temporary file could not be removed: {exception.Message}");
        }
    }
}
