namespace Fernhollow.Engine;

/// <summary>
/// Keeps a second copy of the game, in a window or headless, from saving over the first. The system lifts it however the
/// process ends, so a killed copy leaves nothing that holds the folder.
/// </summary>
public static class DataFolderLock
{
    private const string FileName = ".lock";

    /// <summary>Creates the folder if need be and holds it until the result is disposed.</summary>
    public static IDisposable Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // The lock file may be left from an earlier run, so opening it would not prove that the folder takes new files.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Fernhollow cannot write to the data folder {folder}.");
        }

        SetAsideFolder(path);
        return OpenExclusively(path);
    }

    /// <summary>Only a file can be the lock: a folder of that name is moved aside, as any other damaged file is.</summary>
    private static void SetAsideFolder(string path)
    {
        if (!Directory.Exists(path))
            return;
        try
        {
            EngineLog.Warning($"A folder stood in the place of the lock file, and is kept as {AtomicFile.SetAside(path)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Fernhollow cannot lock its data folder, because {path} is a folder. Move it away to play.");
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
