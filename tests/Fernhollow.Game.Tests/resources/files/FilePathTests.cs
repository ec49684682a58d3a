namespace Fernhollow.Game.Tests;

public sealed class FilePathTests : IDisposable
{
    private const string Index = "index.bin";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TestGame m_Game = TestGame.Bare();
    private readonly TempFolder m_Elsewhere = new();

    private string Res => Path.Combine(m_Game.DataFolder, "Res");

    public void Dispose()
    {
        m_Game.Dispose();
        m_Elsewhere.Dispose();
    }

    /// <summary>
    /// Each entry is put in the resource folder beside its own index, one in a sub-folder and one below that: "NAME>TARGET"
    /// a link, "NAME|" a pipe.
    /// </summary>
    [Theory]
    [InlineData("a>.", "b>.")] // two links to the folder itself, which lead round without end
    [InlineData("x/up>..")] // one back up
    [InlineData("usr>/usr")] // a link into a big tree
    [InlineData("away>ELSEWHERE")] // one out of the data folder, to a folder that holds an index
    [InlineData("w/index.bin>ELSEWHERE/index.bin")] // a link at the index's name, to one outside
    [InlineData("w/index.bin|")] // a pipe, whose reading would wait for ever
    public void TheWalkForIndexesEndsAndFindsOnlyTheFolderOwnFiles(params string[] entries)
    {
        File.WriteAllText(m_Elsewhere[Index], "not ours");
        foreach (var file in (string[])[Index, "x/" + Index, "x/y/" + Index])
            Write(Path.Combine(Res, file));
        foreach (var entry in entries)
            Make(entry);
        List<string> found = [];

        Assert.True(SpecialFiles.EndsWithin(Patience, () => FilePath.GetFileInFolder(Res + "/", Index, found)));

        // A folder's own come before those of the folders below it.
        Assert.Equal([Path.Combine(Res, Index), Path.Combine(Res, "x", Index), Path.Combine(Res, "x/y", Index)], found);
        Assert.Contains(m_Game.Log, entry => entry.Severity == LogSeverity.Warning);
        Assert.Equal("not ours", File.ReadAllText(m_Elsewhere[Index]));
    }

    [Theory]
    [InlineData("/usr")]
    [InlineData("ELSEWHERE")]
    [InlineData(".")] // the data folder itself
    [InlineData("/dev/null")] // no folder at all
    public void AResourceFolderThatIsALinkIsSetAsideAndNothingBehindItIsUsed(string target)
    {
        Write(m_Elsewhere["downloads/" + ProjectPathConfig.abConfigfileName]);
        Write(m_Elsewhere["downloads/config/Slot.txt"]);
        if (Directory.Exists(Res))
            Directory.Delete(Res, recursive: true);
        File.CreateSymbolicLink(Res, target.Replace("ELSEWHERE", m_Elsewhere["downloads"]));

        Assert.True(SpecialFiles.EndsWithin(Patience, ResMgr.S.InitResMgr));

        Assert.Equal(FileKind.Folder, FileKinds.Of(Res));
        Assert.Null(new DirectoryInfo(Res).LinkTarget);
        Assert.Empty(Directory.GetFileSystemEntries(Res));
        Assert.NotNull(new FileInfo(Res + ".damaged").LinkTarget);
        Assert.False(Saving.HasNotices); // no saved game was damaged
        Assert.Null(FileMgr.S.ReadSyncExtenal("config/Slot.txt"));
        Assert.True(File.Exists(m_Elsewhere["downloads/config/Slot.txt"]));
        Assert.NotNull(AssetDataTable.S.GetAssetData("MsgBoxPanel"));
    }

    /// <summary>The downloaded copy of a table is read only when it is a plain file that lies in the resource folder.</summary>
    [Theory]
    [InlineData("file", true)]
    [InlineData("pipe", false)]
    [InlineData("link", false)] // to a file outside
    [InlineData("linked folder", false)] // a file in a folder that a link leads out to
    public void ADownloadedCopyIsReadOnlyWhenItIsAPlainFileOfTheResourceFolder(string kind, bool isRead)
    {
        const string table = "config/Slot.txt";
        var downloaded = Path.Combine(Res, table);
        Directory.CreateDirectory(Path.GetDirectoryName(downloaded)!);
        Write(m_Elsewhere[table]);
        switch (kind)
        {
            case "file":
                Write(downloaded);
                break;
            case "pipe":
                SpecialFiles.MakePipe(downloaded);
                break;
            case "link":
                File.CreateSymbolicLink(downloaded, m_Elsewhere[table]);
                break;
            default:
                Directory.Delete(Path.GetDirectoryName(downloaded)!);
                Directory.CreateSymbolicLink(Path.GetDirectoryName(downloaded)!, m_Elsewhere["config"]);
                break;
        }

        byte[]? read = null;
        Assert.True(SpecialFiles.EndsWithin(Patience, () => read = FileMgr.S.ReadSync(table)));

        Assert.Equal(isRead ? "ours"u8.ToArray() : File.ReadAllBytes(Content.PathOf(table)), read);
        Assert.Equal(isRead, FilePath.GetResPathInPersistentOrStream(table).StartsWith(Res, StringComparison.Ordinal));
    }

    private static void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "ours");
    }

    private void Make(string entry)
    {
        var path = Path.Combine(Res, entry.TrimEnd('|').Split('>')[0]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (entry.EndsWith('|'))
            SpecialFiles.MakePipe(path);
        else
            File.CreateSymbolicLink(path, entry.Split('>')[1].Replace("ELSEWHERE", m_Elsewhere.Path));
    }
}
