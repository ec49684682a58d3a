namespace Fernhollow.Engine.Tests;

/// <summary>
/// A file that another program holds open, as Windows tells it: waited for at the start, and never taken for damage. The
/// system's errors are made here with Windows' codes, as its file calls would throw them.
/// </summary>
public sealed class FileInUseTests : IDisposable
{
    private readonly WindowsHolds _holds = new();

    public void Dispose()
    {
        _holds.Dispose();
        AtomicFile.Crossing = null;
        Statics.Reset();
    }

    [Theory]
    [InlineData("a sharing violation", 0x80070020, true, true)]
    [InlineData("a lock violation", 0x80070021, true, true)]
    [InlineData("a sharing violation off Windows", 0x80070020, false, false)]
    [InlineData("access denied", 0x80070005, true, false)]
    [InlineData("a full disk", 0x80070070, true, false)]
    [InlineData("a missing file", 0x80070002, true, false)]
    [InlineData("Linux's \"would block\"", 11, false, false)]
    public void OnlyASharingOrLockViolationOnWindowsIsInUse(string what, uint result, bool onWindows, bool isInUse)
    {
        FileInUse.HasWindowsCodes = onWindows;
        Exception error = result == 0x80070005 ? new UnauthorizedAccessException(what) : new IOException(what, (int)result);
        error.HResult = (int)result;

        Assert.Equal(isInUse, FileInUse.Is(error));
        Assert.Equal(isInUse ? SaveFailureCause.InUse : SaveFailure.Of(error).Cause, SaveFailure.Of(error, []).Cause);
        Assert.Equal(isInUse, SaveFailure.Of(error).Cause == SaveFailureCause.InUse);
    }

    /// <summary>A hold that ends within the patience costs a wait; one that outlasts it refuses the start, naming the file.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(100, 100)]
    [InlineData(101, null)]
    [InlineData(int.MaxValue, null)]
    public void AReadInUseIsTriedAgainUntilThePatienceIsOver(int heldFor, int? waits)
    {
        var tries = 0;
        string Read() => ++tries <= heldFor ? throw WindowsHolds.Violation() : "read";

        if (waits is { } expected)
        {
            Assert.Equal("read", FileInUse.ReadAtStart("cache/123", Read));
            Assert.Equal(expected, _holds.Waits.Count);
            Assert.Null(FileInUse.Refusal);
        }
        else
        {
            var refusal = Assert.Throws<StartupException>(() => FileInUse.ReadAtStart("cache/123", Read));
            Assert.Contains("cache/123, because another program is using it", refusal.Message, StringComparison.Ordinal);
            Assert.Same(refusal, FileInUse.Refusal);
            Assert.Equal(FileInUse.Patience, _holds.Waits.Aggregate(TimeSpan.Zero, (sum, wait) => sum + wait));
        }

        Assert.All(_holds.Waits, wait => Assert.Equal(FileInUse.Interval, wait));
    }

    /// <summary>
    /// The preferences, or the journal of a save cut short after its commit, held for good by another program at the start:
    /// the start is refused and nothing in the folder changes, neither set aside nor saved over. Once it lets go, the next
    /// start finds what was saved.
    /// </summary>
    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(Saving.JournalName)]
    public void AFileHeldForGoodRefusesTheStartAndNothingIsSaved(string held)
    {
        using var engine = new TestEngine();
        var note = new KeptFile(Path.Combine(engine.Folder.Path, Saving.RecordsFolder, "note"));
        Preferences.SetString("state", "old");
        note.Write("old"u8);
        engine.RunSeconds(0.5);
        if (held == Saving.JournalName)
        {
            AtomicFile.Crossing = step =>
            {
                if (step == "journaled")
                    throw new IOException("Cut short after the commit.");
            };
        }

        note.Write("new"u8);
        Preferences.SetString("state", "new");
        engine.RunSeconds(0.5);
        AtomicFile.Crossing = null;
        Assert.Equal(held == Saving.JournalName, File.Exists(Path.Combine(engine.Folder.Path, Saving.JournalName)));
        var before = Snapshot(engine.Folder.Path);

        AtomicFile.Reading = path =>
        {
            if (Path.GetFileName(path) == held)
                throw WindowsHolds.Violation();
        };
        var refusal = Assert.Throws<StartupException>(() => engine.Restart(killed: true));
        Assert.Contains(held, refusal.Message, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot(engine.Folder.Path));

        AtomicFile.Reading = null;
        engine.Restart(killed: true);
        Assert.Equal("new", Preferences.GetString("state"));
    }

    private static List<string> Snapshot(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => !Path.GetFileName(path).StartsWith(EngineLog.FileName, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetRelativePath(folder, path)}: {Convert.ToHexString(File.ReadAllBytes(path))}"),
    ];
}
