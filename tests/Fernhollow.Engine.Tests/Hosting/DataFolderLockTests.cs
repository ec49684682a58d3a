namespace Fernhollow.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OneCopyAtATimeHoldsADataFolder()
    {
        using (DataFolderLock.Acquire(_folder.Path))
            Assert.Contains("already running", RefusalOf(_folder.Path));

        DataFolderLock.Acquire(_folder.Path).Dispose();
    }

    /// <summary>
    /// A pipe, whose opening would wait for ever, a folder, or a link, which would lead the opening to a file elsewhere or
    /// make one there, in place of the lock or its write test.
    /// </summary>
    [Theory]
    [InlineData(".lock", "folder")]
    [InlineData(".lock", "pipe")]
    [InlineData(".lock", "link")]
    [InlineData(".lock", "dangling link")]
    [InlineData(".lock.probe", "folder")]
    [InlineData(".lock.probe", "pipe")]
    [InlineData(".lock.probe", "link")]
    [InlineData(".lock.probe", "dangling link")]
    public void WhatIsNotAFileOfTheGamesInPlaceOfTheLockIsSetAsideAndTheFolderIsHeld(string name, string what)
    {
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["notes"], "theirs");
        var data = _folder["data"];
        Directory.CreateDirectory(data);
        var path = Path.Combine(data, name);
        if (what == "folder")
            Directory.CreateDirectory(path);
        else if (what == "pipe")
            SpecialFiles.MakePipe(path);
        else
            File.CreateSymbolicLink(path, elsewhere[what == "link" ? "notes" : "made"]);

        IDisposable? held = null;
        Assert.True(SpecialFiles.EndsWithin(TimeSpan.FromSeconds(10), () => held = DataFolderLock.Acquire(data)));
        using (held)
            Assert.Contains("already running", RefusalOf(data));
        Assert.True(Path.Exists(path + ".damaged") || File.Exists(path + ".damaged"));
        Assert.Equal(["notes"], Directory.EnumerateFileSystemEntries(elsewhere.Path).Select(Path.GetFileName));
        Assert.Equal("theirs", File.ReadAllText(elsewhere["notes"]));
    }

    /// <summary>A kill in the moment between the write test's making and its removal leaves it; the next start removes it.</summary>
    [Fact]
    public void AWriteTestLeftByAKillIsTheGamesOwnAndGoesAtTheNextStart()
    {
        File.WriteAllText(_folder[".lock.probe"], "");

        DataFolderLock.Acquire(_folder.Path).Dispose();

        Assert.Equal([".lock"], Directory.EnumerateFileSystemEntries(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void AnUnwritableDataFolderIsRefused()
    {
        File.WriteAllText(_folder["file"], "");

        Assert.Contains("cannot write", RefusalOf(_folder["file/data"]));
    }

    private static string RefusalOf(string folder) =>
        Assert.Throws<StartupException>(() => DataFolderLock.Acquire(folder)).Message;
}
