namespace Fernhollow.Desktop;

/// <summary>Keeps a second copy of the game from saving over the first. The system lifts it however the process ends.</summary>
internal static class DataFolderLock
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
            return OpenExclusively(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Fernhollow cannot write to the data folder {folder}.");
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
    }
}
