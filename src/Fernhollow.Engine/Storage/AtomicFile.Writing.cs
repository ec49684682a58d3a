using System.Runtime.InteropServices;
using System.Text;

namespace Fernhollow.Engine;

// Writing one file: its temporary, flushed to disk, and the rename that puts it in place.
public static partial class AtomicFile
{
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder if need be. Throws on failure, with the old file untouched and no temporary left.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        WriteTemporary(path, bytes);
        PutInPlace(path);
    }

    /// <summary>
    /// Opens the temporary beside a file, "NAME.tmp", to be written and then <see cref="PutInPlace(string)"/>, creating the folder
    /// if need be. It is always a new file: whatever stands at its name is cleared first (<see cref="ClearTemporary"/>), so
    /// that no other name of a file, a person's hard link say, ever receives the game's bytes. Should something stand there
    /// again by the time it is made, the opening fails, and with it the save, which is tried again later.
    /// </summary>
    internal static FileStream OpenTemporary(string path, FileAccess access)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return CreateScratch(TemporaryOf(path), access);
    }

    /// <summary>
    /// Makes a scratch file of the game's own under a name of the caller's, a staged copy say, to be written, flushed and
    /// then put in place (<see cref="PutInPlace(string, string)"/>), as a temporary is: whatever stands at the name is
    /// cleared first and the file is made exclusively, so that no other name of a file ever receives the game's bytes.
    /// </summary>
    public static FileStream CreateScratch(string scratch, FileAccess access)
    {
        ClearTemporary(scratch);
        return new FileStream(scratch, FileMode.CreateNew, access, FileShare.None);
    }

    /// <summary>
    /// Renames a file's written and flushed temporary over it, lastingly. On failure the temporary goes and the file stays;
    /// so it does when the temporary turns out to be no plain file, as a device written through a link in its place, which
    /// took the bytes and holds none of them.
    /// </summary>
    internal static void PutInPlace(string path) => PutInPlace(TemporaryOf(path), path);

    /// <summary>
    /// Renames a written and flushed scratch file over a file, lastingly, as <see cref="PutInPlace(string)"/> does with a
    /// temporary: on failure, or when the scratch turns out to be no plain file, the scratch goes and the file stays.
    /// </summary>
    public static void PutInPlace(string scratch, string path)
    {
        try
        {
            EnsurePlainFile(scratch);
            LiftReadOnly(path);
            File.Move(scratch, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(scratch);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    private static void EnsurePlainFile(string temporary)
    {
        if (!FileKinds.IsPlainFile(temporary))
            throw new IOException($"{temporary} is not a file, so what was written there is not kept.");
    }

    /// <summary>A temporary that could not be made is left alone: what stands at its name is not the game's.</summary>
    private static string WriteTemporary(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = TemporaryOf(path);
        var stream = OpenTemporary(path, FileAccess.Write);
        try
        {
            using (stream)
            {
                Writing?.Invoke(temporary);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            EnsurePlainFile(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves an empty or cut-off temporary, which is worth nothing.
            DeleteQuietly(temporary);
            throw;
        }

        return temporary;
    }

    /// <summary>
    /// Makes a rename in the folder last through a power cut. Windows keeps its folders' entries safe by itself, and a
    /// folder that cannot be opened is left to the system, since the file itself is safe whatever happens to its name.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var descriptor = Open(Encoding.UTF8.GetBytes(folder + "\0"), 0);
        if (descriptor < 0)
            return;
        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
