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

    [Fact]
    public void AFolderInPlaceOfTheLockIsSetAsideAndTheFolderIsHeld()
    {
        Directory.CreateDirectory(_folder[".lock/inside"]);

        using (DataFolderLock.Acquire(_folder.Path))
            Assert.Contains("already running", RefusalOf(_folder.Path));
        Assert.True(Directory.Exists(_folder[".lock.damaged/inside"]));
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
