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

    /// <summary>A pipe, whose opening would wait for ever, or a folder in place of the lock or its write test.</summary>
    [Theory]
    [InlineData(".lock", "folder")]
    [InlineData(".lock", "pipe")]
    [InlineData(".lock.probe", "folder")]
    [InlineData(".lock.probe", "pipe")]
    public void WhatIsNotAFileInPlaceOfTheLockIsSetAsideAndTheFolderIsHeld(string name, string what)
    {
        if (what == "folder")
            Directory.CreateDirectory(_folder[name]);
        else
            SpecialFiles.MakePipe(_folder[name]);

        IDisposable? held = null;
        Assert.True(SpecialFiles.EndsWithin(TimeSpan.FromSeconds(10), () => held = DataFolderLock.Acquire(_folder.Path)));
        using (held)
            Assert.Contains("already running", RefusalOf(_folder.Path));
        Assert.Equal(what == "folder" ? FileKind.Folder : FileKind.Pipe, FileKinds.Of(_folder[name + ".damaged"]));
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
