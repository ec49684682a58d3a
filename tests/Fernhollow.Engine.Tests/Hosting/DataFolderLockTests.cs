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

    /// <summary>
    /// A second name of a person's file at the lock's name is let go and set aside: the lock would otherwise hold their file
    /// for the whole run. A second name of the lock of a copy that is running still refuses the next copy.
    /// </summary>
    [Theory]
    [InlineData("a second name of their file")]
    [InlineData("a second name of a running copy's lock")]
    public void ALockFileWithASecondNameIsTheGamesOwnOnlyWhileItsCopyRuns(string what)
    {
        using var elsewhere = new TempFolder();
        var (data, theirs) = (_folder["data"], elsewhere["notes"]);
        Directory.CreateDirectory(data);
        var path = Path.Combine(data, ".lock");
        if (what == "a second name of their file")
        {
            File.WriteAllText(theirs, "theirs");
            SpecialFiles.MakeHardLink(path, theirs);
            using (DataFolderLock.Acquire(data))
            {
                new FileStream(theirs, FileMode.Open, FileAccess.Read, FileShare.None).Dispose(); // not held
                Assert.Contains("already running", RefusalOf(data));
            }

            Assert.Equal("theirs", File.ReadAllText(theirs));
            Assert.True(FileKinds.OfName(path).IsSoleFile);
            Assert.Equal(2, FileKinds.OfName(path + ".damaged").Names);
        }
        else
        {
            using var running = DataFolderLock.Acquire(data);
            SpecialFiles.MakeHardLink(theirs, path);
            Assert.Contains("already running", RefusalOf(data));
            Assert.Equal(2, FileKinds.OfName(path).Names);
        }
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
