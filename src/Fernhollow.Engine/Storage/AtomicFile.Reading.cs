namespace Fernhollow.Engine;

// Reading a saved file, and dropping what its own unfinished write left beside it.
public static partial class AtomicFile
{
    /// <summary>
    /// Reads a saved file, or returns null when there is none or its name can't be looked up. The temporary that an
    /// unfinished write of it left is dropped first. Throws <see cref="IOException"/>, without opening it, when the name
    /// holds a folder, a pipe or a device, so that the caller sets it aside as it would any unreadable file. A file that
    /// another program holds is waited for, and if it stays held the start is refused (<see cref="FileInUse.ReadAtStart{T}"/>):
    /// it is no damaged file, and the caller must neither set it aside nor start afresh over it.
    /// </summary>
    public static byte[]? Read(string path)
    {
        DropLeftover(path, Application.IsRunning ? Application.DataFolder : Path.GetDirectoryName(Path.GetFullPath(path))!);
        return FileInUse.ReadAtStart(path, () => ReadOnce(path));
    }

    /// <summary>
    /// Reads a saved file as <see cref="Read"/> does, but without waiting for one that another program holds: that throws
    /// its <see cref="IOException"/> at once (<see cref="FileInUse.Is"/> tells it), and the start goes on. For a file read
    /// in the middle of play or at the quit, whose wait would hold up a frame or the player's save: its caller leaves
    /// the file as it is, neither set aside nor written over, and lets the change go.
    /// </summary>
    public static byte[]? ReadWithoutWaiting(string path)
    {
        DropLeftover(path, Application.IsRunning ? Application.DataFolder : Path.GetDirectoryName(Path.GetFullPath(path))!);
        return ReadOnce(path);
    }

    private static byte[]? ReadOnce(string path)
    {
        Reading?.Invoke(path);
        return FileKinds.Of(path) switch
        {
            FileKind.Missing or FileKind.Refused => null,
            FileKind.File when new FileInfo(path).Length > MostSavedBytes => throw new IOException($"{path} is too long for a save."),
            FileKind.File => File.ReadAllBytes(path),
            _ => throw new IOException($"{path} is not a file."),
        };
    }

    /// <summary>
    /// Removes the temporary that an unfinished write of <paramref name="path"/> left beside it: only a plain file, not a
    /// link, and only in a folder that truly lies in <paramref name="root"/> once links are followed.
    /// </summary>
    public static void DropLeftover(string path, string root)
    {
        var temporary = TemporaryOf(path);
        try
        {
            if (!FileKinds.IsPlainFile(temporary) ||
                !LiesIn(RealPath(root), RealPath(Path.GetDirectoryName(Path.GetFullPath(temporary))!), orIsIt: true))
                return;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return;
        }

        DeleteQuietly(temporary);
    }
}
