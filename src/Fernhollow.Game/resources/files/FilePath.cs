namespace Kavrin;

/// <summary>Names the folders that the game writes to and the read-only folder of shipped files. All end in a slash.</summary>
public static class FilePath
{
    public static string persistentDataPath => Application.DataFolder + "/";

    public static string streamingAssetsPath => Path.TrimEndingDirectorySeparator(Content.PathOf("")) + "/";

    /// <summary>Downloaded bundles, indexes and tables, which shadow the shipped ones.</summary>
    public static string persistentDataPath4Res => GetPersistentPath("Res/");

    public static string persistentDataPath4Photo => GetPersistentPath("Photos/");

    /// <summary>Downloaded packages that wait to be unpacked.</summary>
    public static string persistentDownloadCachePath => GetPersistentPath("Download/");

    /// <summary>A folder under the data folder, created when missing. A file in its place is set aside.</summary>
    public static string GetPersistentPath(string subFolder)
    {
        string path = persistentDataPath + subFolder;
        try
        {
            if (File.Exists(Path.TrimEndingDirectorySeparator(path)))
            {
                Log.w("A file stood where the folder {0} belongs, and is kept as {1}", path, AtomicFile.SetAside(path));
                Saving.NoteSetAside();
            }

            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only data folder must not stop the game: whoever writes there reports its own failure.
            Log.w("Failed to Create Folder:" + path);
        }

        return path;
    }

    /// <summary>The downloaded copy of a file when there is one, else the shipped one.</summary>
    public static string GetResPathInPersistentOrStream(string relativePath)
    {
        string downloaded = persistentDataPath4Res + relativePath;
        return File.Exists(downloaded) ? downloaded : streamingAssetsPath + relativePath;
    }

    /// <summary>Cuts the last <paramref name="floor"/> segments off a path.</summary>
    public static string GetParentDir(string dir, int floor = 1)
    {
        for (int i = 0; i < floor && dir.Contains('/'); i++)
        {
            dir = dir[..dir.LastIndexOf('/')];
        }

        return dir;
    }

    /// <summary>Collects the files of exactly that name, those of a folder before those of its sub-folders.</summary>
    public static void GetFileInFolder(string dirName, string fileName, List<string>? outResult) =>
        outResult?.AddRange(Walk(new DirectoryInfo(dirName)).SelectMany(folder => Named(folder.GetFiles(), fileName)));

    /// <summary>Collects the folders of exactly that name.</summary>
    public static void GetFolderInFolder(string dirName, string fileName, List<string>? outResult) =>
        outResult?.AddRange(Walk(new DirectoryInfo(dirName)).SelectMany(folder => Named(folder.GetDirectories(), fileName)));

    private static IEnumerable<string> Named(FileSystemInfo[] entries, string name) =>
        entries.Where(entry => entry.Name == name).Select(entry => entry.FullName);

    private static IEnumerable<DirectoryInfo> Walk(DirectoryInfo folder)
    {
        bool skipped = !folder.Exists || (folder.Parent != null && folder.Attributes.HasFlag(FileAttributes.System));
        return skipped ? [] : folder.GetDirectories().SelectMany(Walk).Prepend(folder);
    }
}
