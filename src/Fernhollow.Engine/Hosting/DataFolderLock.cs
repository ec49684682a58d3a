using System.Security.Cryptography;
using System.Text;

namespace Fernhollow.Engine;

/// <summary>
/// Keeps a second copy of the game, in a window or headless, from saving over the first. The system lifts it however the
/// process ends, so a killed copy leaves nothing that holds the folder.
/// </summary>
public static class DataFolderLock
{
    internal const string FileName = ".lock";

    /// <summary>
    /// Made and deleted at each start to prove that the folder takes new files. A kill can leave it, so its name is fixed,
    /// for the next start to know it as the game's own.
    /// </summary>
    internal const string ProbeName = ".lock.probe";

    /// <summary>Creates the folder if need be and holds it until the result is disposed.</summary>
    public static IDisposable Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(folder);
        }

        var copy = HoldCopyMutex(folder);
        var path = Path.Combine(folder, FileName);
        FileStream held;
        try
        {
            SetAsideIfNotOurs(path, "the lock file");
            AtomicFile.LiftReadOnly(path);
            held = OpenExclusively(path, copy is not null);
        }
        catch
        {
            copy?.Dispose();
            throw;
        }

        try
        {
            held = SetAsideIfShared(path, held);
            // The lock file may be left from an earlier run, so opening it would not prove that the folder takes new files.
            // Under the lock, no other copy makes the test at the same moment.
            Probe(Path.Combine(folder, ProbeName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            held.Dispose();
            copy?.Dispose();
            throw CannotWrite(folder);
        }

        return copy is null ? held : new Held(held, copy);
    }

    /// <summary>
    /// On Windows, a mutex named after the folder, held for the run, tells a second copy from another program that holds the
    /// lock file for a moment, a scanner say, which Windows refuses as it refuses the second copy. The name is the digest of
    /// the folder's full path, upper-cased as Windows' names are blind to case; a mutex of that name that exists already is
    /// another copy's. Elsewhere the lock file alone tells, since no other program locks it.
    /// </summary>
    private static Mutex? HoldCopyMutex(string folder)
    {
        if (!OperatingSystem.IsWindows())
            return null;
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)).ToUpperInvariant();
        var name = @"Local\Fernhollow." + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(full)));
        var mutex = new Mutex(false, name, out var createdNew);
        if (createdNew)
            return mutex;
        mutex.Dispose();
        throw AlreadyRunning(folder);
    }

    private static StartupException AlreadyRunning(string folder) =>
        new($"Fernhollow is already running on the data folder {folder}.");

    /// <summary>The lock file and the copy's mutex, let go together.</summary>
    private sealed class Held(FileStream file, Mutex mutex) : IDisposable
    {
        public void Dispose()
        {
            file.Dispose();
            mutex.Dispose();
        }
    }

    private static StartupException CannotWrite(string folder) => new($"Fernhollow cannot write to the data folder {folder}.");

    /// <summary>
    /// Makes a new file and removes it. One that a kill left is a plain file of the game's own, which goes first; what else
    /// stands at the name, a link above all, is set aside, so that the test never reaches through it to a file elsewhere.
    /// </summary>
    private static void Probe(string probe)
    {
        if (!SetAsideIfNotOurs(probe, "the folder's write test") && FileKinds.IsPlainFile(probe))
            File.Delete(probe);
        new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
    }

    /// <summary>
    /// Only a file of the game's own can be the lock or the write test: a link (which would lead the opening elsewhere), a
    /// folder, a pipe (whose opening would wait for ever) or a device of that name is moved aside, as any other damaged file
    /// is. Returns whether something was.
    /// </summary>
    private static bool SetAsideIfNotOurs(string path, string what)
    {
        var kind = FileKinds.OfName(path).Kind;
        if (kind != FileKind.Link && !kind.IsInTheWay())
            return false;
        try
        {
            EngineLog.Warning($"Something that is not a file of the game's stood in the place of {what}, and is kept as {AtomicFile.SetAsideReturningPath(path)}.");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Fernhollow cannot lock its data folder, because {path} is not a file. Move it away to play.");
        }
    }

    /// <summary>
    /// The game's own lock file has one name. One with more is a second name of someone's file, which the lock would hold
    /// for the whole run: it is let go at once and set aside, and a new lock file is made. It is opened before it is judged,
    /// so that a second name of the lock of a copy that is running still refuses this one; the opening writes nothing.
    /// </summary>
    private static FileStream SetAsideIfShared(string path, FileStream held)
    {
        if (!HasOtherNames(held))
            return held;
        held.Dispose();
        EngineLog.Warning($"A second name of another file stood in the place of the lock file, and is kept as {AtomicFile.SetAsideReturningPath(path)}.");
        held = OpenExclusively(path, OperatingSystem.IsWindows());
        if (!HasOtherNames(held))
            return held;
        held.Dispose();
        throw new IOException($"{path} keeps turning into a second name of another file.");
    }

    /// <summary>A system that can't tell the names of an open file is taken to have given the one.</summary>
    private static bool HasOtherNames(FileStream file)
    {
        try
        {
            return FileKinds.OfOpen(file.SafeFileHandle).Names > 1;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <param name="isCopyKnown">
    /// Whether the copy's mutex already tells that no other copy runs (<see cref="HoldCopyMutex"/>): a lock file held
    /// meanwhile is held by another program, which is waited for as any file in use at the start is, and refuses the
    /// start as one if it stays held.
    /// </param>
    private static FileStream OpenExclusively(string path, bool isCopyKnown)
    {
        try
        {
            return isCopyKnown
                ? FileInUse.ReadAtStart(path, () => new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
                : new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (!isCopyKnown && IsHeldElsewhere(error))
        {
            throw AlreadyRunning(Path.GetDirectoryName(path)!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A read-only disk or a folder without the right to write, whether or not an earlier run left the lock file.
            throw CannotWrite(Path.GetDirectoryName(path)!);
        }
    }

    /// <summary>Whether the lock file could not be had because another process holds it, as opposed to any other failure.</summary>
    private static bool IsHeldElsewhere(IOException error)
    {
        // The system's code for a lock already taken: a sharing violation on Windows, "would block" elsewhere.
        if (OperatingSystem.IsWindows())
            return (error.HResult & 0xFFFF) == 32;
        return error.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
    }
}
