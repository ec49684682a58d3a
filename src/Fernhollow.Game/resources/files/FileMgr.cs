namespace Kavrin;

/// <summary>
/// Reads files by a path relative to the shipped-files folder, preferring a downloaded replacement.
/// Every read opens a stream of its own, so any thread may read at any time.
/// </summary>
public class FileMgr : TSingleton<FileMgr>
{
    private static readonly EnumerationOptions s_AnyDepth = new() { RecurseSubdirectories = true };

    // Replaced, never changed in place, because the table worker walks it.
    private string[] m_SearchDirList = [FilePath.persistentDataPath4Res];
    private string m_StreamingAssetsPath = FilePath.streamingAssetsPath;

    public void InitStreamingAssetPath() => m_StreamingAssetsPath = FilePath.streamingAssetsPath;

    /// <summary>Adds a folder that is searched after the earlier ones and before the shipped files.</summary>
    public void AddSearchPath(string dir) => m_SearchDirList = [.. m_SearchDirList, dir];

    /// <summary>Whether a search folder holds the file, or the shipped files do under any letter case.</summary>
    public bool FileExists(string fileRelativePath) =>
        FindFilePath(fileRelativePath) != null
        || ShippedFiles().Contains(Path.GetFullPath(m_StreamingAssetsPath + fileRelativePath), StringComparer.OrdinalIgnoreCase);

    public bool FindResInAppInternal(string fileRelativePath) => FindFilePathInternal(fileRelativePath) != null;

    public Stream? OpenReadStream(string? absFilePath) => File.Exists(absFilePath) ? Guarded(File.OpenRead, absFilePath) : null;

    /// <summary>Collects the full path of every shipped file whose name ends with the text.</summary>
    public void GetFileInInner(string fileName, List<string> outResult) =>
        outResult.AddRange(ShippedFiles().Where(path => path.EndsWith(fileName, StringComparison.Ordinal)).Order());

    public byte[]? ReadSync(string fileRelativePath) => ReadSyncExtenal(fileRelativePath) ?? ReadSyncInternal(fileRelativePath);

    /// <summary>Reads from the search folders only.</summary>
    public byte[]? ReadSyncExtenal(string fileRelativePath) =>
        ReadSyncByAbsoluteFilePath(FindFilePathInExteral(fileRelativePath));

    /// <summary>Reads from the shipped files only.</summary>
    public byte[]? ReadSyncInternal(string fileRelativePath)
    {
        string? path = FindFilePathInternal(fileRelativePath);
        if (path == null)
        {
            Log.e("Can't Find File {0}", fileRelativePath);
        }

        return ReadSyncByAbsoluteFilePath(path);
    }

    public byte[]? ReadSyncByAbsoluteFilePath(string? path) => File.Exists(path) ? Guarded(File.ReadAllBytes, path) : null;

    public string? FindFilePath(string file) => FindFilePathInExteral(file) ?? FindFilePathInternal(file);

    private string? FindFilePathInExteral(string file) =>
        m_SearchDirList.Where(dir => FilePath.IsFileInFolder(dir, file)).Select(dir => $"{dir}/{file}").FirstOrDefault();

    private string? FindFilePathInternal(string file) =>
        File.Exists(m_StreamingAssetsPath + file) ? m_StreamingAssetsPath + file : null;

    private IEnumerable<string> ShippedFiles() =>
        Directory.EnumerateFiles(Path.GetFullPath(m_StreamingAssetsPath), "*", s_AnyDepth);

    private static T? Guarded<T>(Func<string, T> read, string path) where T : class
    {
        try
        {
            return read(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.e(e);
            return null;
        }
    }
}
