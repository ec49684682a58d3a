namespace Fernhollow.Engine;

/// <summary>Why a save could not be written, as the system tells it.</summary>
public enum SaveFailureCause
{
    DiskFull,

    /// <summary>The folder, or a file in it, may not be written: its rights, or a disk mounted read-only.</summary>
    NotWritable,

    /// <summary>
    /// Another program holds a file of the save open, a scanner or a sync tool say: the folder itself may well be written,
    /// and the save lands once it lets go.
    /// </summary>
    InUse,

    /// <summary>Anything else, which only the system's own message describes.</summary>
    Other,
}

/// <summary>The cause of a failed save and the system's message.</summary>
public sealed record SaveFailure(SaveFailureCause Cause, string Message)
{
    public static SaveFailure Of(Exception exception) => Of(exception, []);

    /// <summary>
    /// The cause, given the files that the save wrote or would have: on Windows a rename over a file that another program
    /// holds is refused as access denied, which only a look at those files, and at the temporary of each, tells from a
    /// folder that may not be written.
    /// </summary>
    public static SaveFailure Of(Exception exception, IEnumerable<string> files) =>
        new(IsInUse(exception, files) ? SaveFailureCause.InUse : CauseOf(exception), exception.Message);

    private static bool IsInUse(Exception exception, IEnumerable<string> files) =>
        FileInUse.Is(exception) || (FileInUse.HasWindowsCodes && (exception.HResult & 0xFFFF) == AccessDenied &&
            files.Any(file => FileInUse.IsHeld(file) || FileInUse.IsHeld(AtomicFile.TemporaryOf(file))));

    private const int AccessDenied = 5;

    private static SaveFailureCause CauseOf(Exception exception)
    {
        if (exception is UnauthorizedAccessException)
            return SaveFailureCause.NotWritable;
        if (OperatingSystem.IsWindows())
        {
            // The low half of the result is the system's error code: disk full twice over, access denied, write-protected.
            return (exception.HResult & 0xFFFF) switch
            {
                112 or 39 => SaveFailureCause.DiskFull,
                5 or 19 => SaveFailureCause.NotWritable,
                _ => SaveFailureCause.Other,
            };
        }

        // The result is the system's error number: no space, over the quota; read-only disk, no right, not permitted.
        var overQuota = OperatingSystem.IsMacOS() ? 69 : 122;
        var code = exception.HResult;
        return code == 28 || code == overQuota ? SaveFailureCause.DiskFull
            : code is 30 or 13 or 1 ? SaveFailureCause.NotWritable
            : SaveFailureCause.Other;
    }
}
