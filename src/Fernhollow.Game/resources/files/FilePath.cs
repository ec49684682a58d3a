namespace Kavrin;

/// <summary>Names the folders that the game writes to and the read-only folder of shipped files. All end in a slash.</summary>
public static class FilePath
{
    public static string persistentDataPath => Application.DataFolder + "/";

    public static string streamingAssetsPath => Path.TrimEndingDirectorySeparator(Content.PathOf("")) + "/";

    /// <summary>
    /// Downloaded bundles, indexes and tables, which shadow the shipped ones. It is always a folder of the data folder's
    /// own: a link in its place would lead the downloads, the lookups and every start's walk for indexes to wherever it
    /// points, so it is set aside, whatever it leads to, as a file in its place is.
    /// </summary>
    public static string persistentDataPath4Res => GetPersistentPath("Res/", takesNoLink: true);

    public static string persistentDataPath4Photo => GetPersistentPath("Photos/");

    /// <summary>Downloaded packages that wait to be unpacked.</summary>
    public static string persistentDownloadCachePath => GetPersistentPath("Download/");

    /// <summary>A folder under the data folder, created when missing. A file in its place is set aside.</summary>
    public static string GetPersistentPath(string subFolder) => GetPersistentPath(subFolder, takesNoLink: false);

    private static string GetPersistentPath(string subFolder, bool takesNoLink)
    {
        string path = persistentDataPath + subFolder;
        try
        {
            string name = Path.TrimEndingDirectorySeparator(path);
            if (takesNoLink && new FileInfo(name).LinkTarget is { } target)
            {
                // Only downloads, which come again, are lost with it, whatever it leads to: nothing of the saved game is, so
                // the player is not told.
                Log.w("A link to {0} stood where the folder {1} belongs, and is kept as {2}", target, path, AtomicFile.SetAsideReturningPath(path));
            }
            else if (File.Exists(name))
            {
                Log.w("A file stood where the folder {0} belongs, and is kept as {1}", path, AtomicFile.SetAsideReturningPath(path));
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
        string downloads = persistentDataPath4Res;
        return IsFileInFolder(downloads, relativePath) ? downloads + relativePath : streamingAssetsPath + relativePath;
    }

    /// <summary>
    /// Whether a name below the folder holds a file of the folder's own, as the game's downloads leave them: a plain file,
    /// reached through no link, which could lead the read out of the folder, and no pipe or device, whose reading could
    /// hold a start up for ever. Anything else at the name is passed over with a warning, as if it were missing.
    /// </summary>
    public static bool IsFileInFolder(string folder, string relativePath)
    {
        string path = Path.TrimEndingDirectorySeparator(folder) + "/" + relativePath;
        if (!File.Exists(path))
        {
            return false;
        }

        string reached = Path.TrimEndingDirectorySeparator(folder);
        foreach (string part in relativePath.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries))
        {
            reached += "/" + part;
            if (new FileInfo(reached).LinkTarget != null)
            {
                Log.w("{0} is reached through a link, and is passed over", path);
                return false;
            }
        }

        if (FileKinds.Of(path) == FileKind.File)
        {
            return true;
        }

        Log.w("{0} is not a plain file, and is passed over", path);
        return false;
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

    /// <summary>
    /// Collects the plain files of exactly that name, those of a folder before those of its sub-folders, each folder's in
    /// the order the file system lists them.
    /// </summary>
    public static void GetFileInFolder(string dirName, string fileName, List<string>? outResult) =>
        outResult?.AddRange(Walk(dirName).OfType<FileInfo>().Where(file => file.Name == fileName && IsPlainFile(file))
            .Select(file => file.FullName));

    /// <summary>Collects the folders of exactly that name.</summary>
    public static void GetFolderInFolder(string dirName, string fileName, List<string>? outResult) =>
        outResult?.AddRange(Walk(dirName).OfType<DirectoryInfo>().Where(folder => folder.Name == fileName && folder.LinkTarget == null)
            .Select(folder => folder.FullName));

    /// <summary>
    /// Every entry of the folder and of the folders below it, a folder's own before those of its sub-folders. The walk
    /// follows no link, the folder's own name included, so that it stays in the folder and ends however links there lead
    /// (one to the folder itself would lead it round for ever, one to a system folder through thousands of others); a
    /// folder that it can't read, or that went while it walked, is left with a warning, so that nothing there stops a start.
    /// </summary>
    private static IEnumerable<FileSystemInfo> Walk(string dirName)
    {
        // Without its closing slash, which would have the system look through a link at the name rather than at it.
        var root = new DirectoryInfo(Path.TrimEndingDirectorySeparator(dirName));
        if (!root.Exists)
        {
            yield break;
        }

        if (root.LinkTarget != null)
        {
            Log.w("The folder {0} is a link to {1}, which is not searched", dirName, root.LinkTarget);
            yield break;
        }

        // A stack rather than recursion, so that a folder nested however deep can't exhaust the thread's.
        var waiting = new Stack<DirectoryInfo>([root]);
        while (waiting.TryPop(out var folder))
        {
            var entries = ListOrWarn(folder);
            foreach (var entry in entries)
            {
                yield return entry;
            }

            foreach (var subFolder in entries.OfType<DirectoryInfo>().Reverse())
            {
                if (subFolder.LinkTarget is { } target)
                {
                    Log.w("The link {0} to {1} is not followed", subFolder.FullName, target);
                }
                else
                {
                    waiting.Push(subFolder);
                }
            }
        }
    }

    /// <summary>The entries of a folder; none for a system folder below the top, with everything below it.</summary>
    private static FileSystemInfo[] ListOrWarn(DirectoryInfo folder)
    {
        try
        {
            bool skipped = folder.Parent != null && folder.Attributes.HasFlag(FileAttributes.System);
            return skipped ? [] : folder.GetFileSystemInfos();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            Log.w("The folder {0} could not be searched, and is left out: {1}", folder.FullName, e.Message);
            return [];
        }
    }

    /// <summary>A file itself, not a link, a pipe or a device, which could lead a read out of the folder or hold it up.</summary>
    private static bool IsPlainFile(FileInfo file)
    {
        if (FileKinds.IsPlainFile(file.FullName))
        {
            return true;
        }

        Log.w("{0} is not a plain file, and is left out", file.FullName);
        return false;
    }
}
