namespace Fernhollow.Engine;

/// <summary>
/// Keeps a second copy of the game, in a window or headless, from saving over the first. The system lifts it however the
/// process ends, so a killed copy leaves nothing that holds the folder.
/// </summary>
public static class DataFolderLock
{
    private const string FileName = ".lock";

    /// <summary>
    /// Made and deleted at each start to prove that the folder takes new files. A kill can leave it, so its name is fixed,
    /// for the next start to know it as the game's own.
    /// </summary>
    private const string ProbeName = ".lock.probe";

    /// <summary>Creates the folder if need be and holds it until the result is disposed.</summary>
    public static IDisposable Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // The lock file may be left from an earlier run, so opening it would not prove that the folder takes new files.
            var probe = Path.Combine(folder, ProbeName);
            SetAsideInTheWay(probe, "the folder's write test");
            // Shared, so that a second copy starting at the same moment is told that the folder is in use, not unwritable.
            new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Fernhollow cannot write to the data folder {folder}.");
        }

        SetAsideInTheWay(path, "the lock file");
        return OpenExclusively(path);
    }

    /// <summary>
    /// Only a file can be the lock or the probe: a folder, a pipe (whose opening would wait for ever) or a device of that
    /// name is moved aside, as any other damaged file is.
    /// </summary>
    private static void SetAsideInTheWay(string path, string what)
    {
        if (!FileKinds.Of(path).IsInTheWay())
            return;
        try
        {
            EngineLog.Warning($"Something that is not a file stood in the place of {what}, and is kept as {AtomicFile.SetAside(path)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Fernhollow cannot lock its data folder, because {path} is not a file. Move it away to play.");
        }
    }

    private static FileStream OpenExclusively(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Fernhollow is already running on the data folder {Path.GetDirectoryName(path)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Fernhollow cannot create its lock file {path}: {error.Message}");
        }
    }
}
