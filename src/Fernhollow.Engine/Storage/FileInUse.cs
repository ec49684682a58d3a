namespace Fernhollow.Engine;

/// <summary>
/// Tells a file that another program holds open from a damaged one, and waits for it at the start. On Windows a virus
/// scanner, a backup or sync tool or an indexer often holds a file for a moment, sharing nothing or only its deletion, and
/// every opening of it then fails: such a file is whole and must be neither set aside nor started afresh and saved over.
/// Other systems share every file, so there nothing is ever in use.
/// </summary>
public static class FileInUse
{
    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    /// <summary>
    /// How long a read at the start waits for a file that another program holds: longer than the moment that a scanner or
    /// a sync tool usually takes over a small file, and short enough that a player who waits on a window that shows
    /// nothing yet is told soon why, rather than wondering whether the game hangs.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Between tries: often enough that a hold which ends is barely felt, and rarely enough to cost nothing.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    /// <summary>Whether the system's error codes are Windows' own; tests of the wait set it on any system.</summary>
    internal static bool HasWindowsCodes = OperatingSystem.IsWindows();

    /// <summary>Waits between tries; tests count the waits instead.</summary>
    internal static Action<TimeSpan> Sleep = Thread.Sleep;

    private static StartupException? _refusal;

    static FileInUse() => Statics.OnReset(() => _refusal = null);

    /// <summary>
    /// The start's refusal, once a file stayed in use past the patience: from then on the run saves nothing, and the loop
    /// ends it as a kill would, so that no default is ever written over the file that could not be read.
    /// </summary>
    public static StartupException? Refusal => Volatile.Read(ref _refusal);

    /// <summary>Whether an error says that another program holds the file: a sharing or a lock violation, on Windows only.</summary>
    public static bool Is(Exception exception) =>
        HasWindowsCodes && exception is IOException && (exception.HResult & 0xFFFF) is SharingViolation or LockViolation;

    /// <summary>
    /// Whether a file is held open by another program, tried by opening it shared with no one: only a sharing violation
    /// says so, and a file that is missing or can't be opened for any other reason is not in use.
    /// </summary>
    public static bool IsHeld(string path)
    {
        if (!HasWindowsCodes)
            return false;
        try
        {
            File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or
            NotSupportedException)
        {
            return Is(exception);
        }
    }

    /// <summary>
    /// Reads one of the game's own files at the start: a read that fails because the file is in use is tried again every
    /// <see cref="Interval"/> for up to the <see cref="Patience"/>; after that the start is refused with a
    /// <see cref="StartupException"/> that names the file, as a second copy's is, and nothing of the run is saved.
    /// </summary>
    public static T ReadAtStart<T>(string path, Func<T> read)
    {
        var waited = TimeSpan.Zero;
        while (true)
        {
            try
            {
                return read();
            }
            catch (Exception exception) when (Is(exception))
            {
                if (waited >= Patience)
                    throw Refuse(path);
                if (waited == TimeSpan.Zero)
                    EngineLog.Warning($"{FullPath(path)} is in use by another program; the start waits for it: {exception.Message}");
                Sleep(Interval);
                waited += Interval;
            }
        }
    }

    /// <inheritdoc cref="ReadAtStart{T}(string, Func{T})"/>
    public static void ReadAtStart(string path, Action read) => ReadAtStart(path, () =>
    {
        read();
        return true;
    });

    /// <summary>What the player is told when a file stays in use; the start ends with it, whoever catches it on the way.</summary>
    public static StartupException Refuse(string path)
    {
        var refusal = new StartupException($"Fernhollow cannot read the saved game's file {FullPath(path)}, because another program " +
            "is using it. Close that program, or wait a moment, and start again.");
        Interlocked.CompareExchange(ref _refusal, refusal, null);
        return Refusal!;
    }

    /// <summary>The name as the system writes it, for the player: one separator throughout.</summary>
    private static string FullPath(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return path;
        }
    }
}
