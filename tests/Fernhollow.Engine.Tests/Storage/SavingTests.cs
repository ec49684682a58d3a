using System.Collections.Concurrent;
using System.Text;

namespace Fernhollow.Engine.Tests;

/// <summary>
/// Saves as frames meet them: the preferences and a record are written together, off the frame. Frames here are ticked
/// on the loop itself, since the headless host would wait for the disk between frames, as a player's window does not.
/// </summary>
public sealed class SavingTests : IDisposable
{
    private const double Frame = 1.0 / 60;

    private readonly TestEngine _engine = new();
    private readonly Note _note;

    public SavingTests() => _note = Note.Open(_engine.Folder.Path);

    public void Dispose()
    {
        AtomicFile.Writing = null;
        AtomicFile.Crossing = null;
        _engine.Dispose();
    }

    /// <summary>A kill while the disk holds a save, at each step of its way, and a start after it has landed.</summary>
    [Theory]
    [InlineData("the first temporary", "old")]
    [InlineData("the journal", "new")]
    public void NoFrameWaitsForTheDiskAndAKillFindsTheOldFilesOrTheNew(string heldAt, string seen)
    {
        Preferences.SetString("state", "old");
        _note.Write("old");
        _engine.RunSeconds(0.5);

        using var disk = new HeldDisk(heldAt == "the journal" ? "journaled" : null);
        Preferences.SetString("state", "new");
        _note.Write("new");
        Tick(30);
        disk.WaitUntilHolding();
        Tick(60);
        Assert.True(disk.IsHolding, "the frames waited for the disk");
        using var killed = new TempFolder();
        CopyFolder(_engine.Folder.Path, killed.Path);
        disk.Release();
        _engine.Restart(killed: true);
        Assert.Equal(("new", "new"), (Preferences.GetString("state"), Note.Open(_engine.Folder.Path).Read()));

        using var afterKill = new TestEngine(settings => settings with { DataFolder = killed.Path });
        Assert.Equal((seen, seen), (Preferences.GetString("state"), Note.Open(killed.Path).Read()));
    }

    /// <summary>A save taken while another is on the disk waits for it, so that the later never lands before the earlier.</summary>
    [Fact]
    public void SavesLandOneAtATimeInTheOrderTheyWereTaken()
    {
        using var disk = new HeldDisk();
        TakeASecondSaveWhileTheFirstIsHeld(disk);

        // Counted, not looked for on the disk: with one core, a second writer would wait for the pool to give it a thread.
        Assert.Equal(1, BackgroundWork.Running);
        Assert.Equal([Preferences.FileName], disk.Written);
        disk.Release();
        _engine.RunSeconds(0.1);
        _engine.Restart(killed: true);

        Assert.Equal([Preferences.FileName, "cache/note", Saving.JournalName, Preferences.FileName], disk.Written);
        Assert.Equal((2, "1"), (Preferences.GetInt("count"), Note.Open(_engine.Folder.Path).Read()));
    }

    /// <summary>
    /// What the disk refused goes out again with what was taken since, never after it nor half of it, and under it: the
    /// later count wins, also when it was taken while the refused save was still on the disk.
    /// </summary>
    [Theory]
    [InlineData("after the refusal")]
    [InlineData("while the refused save was on the disk")]
    public void ASaveTheDiskRefusedGoesOutWholeUnderTheNext(string taken)
    {
        if (taken == "after the refusal")
        {
            using (new FullDisk(at: temporary => temporary.EndsWith("note.tmp", StringComparison.Ordinal)))
            {
                Preferences.SetInt("count", 1);
                _note.Write("1");
                _engine.RunSeconds(0.5);
                Assert.True(Saving.IsFailing);
            }

            Preferences.SetInt("count", 2);
        }
        else
        {
            using var disk = new HeldDisk(refuses: true);
            TakeASecondSaveWhileTheFirstIsHeld(disk);
            disk.Release();
            _engine.RunFrames(1);
            Assert.True(Saving.IsFailing);
        }

        _engine.RunSeconds(1.5);
        Assert.False(Saving.IsFailing);
        _engine.Restart(killed: true);

        Assert.Equal((2, "1"), (Preferences.GetInt("count"), Note.Open(_engine.Folder.Path).Read()));
    }

    /// <summary>
    /// A full disk is tried again once a second, counted in frames, paused or not, rather than at every frame or every
    /// change; an asked-for save tries it again at once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedSaveIsTriedAgainASecondLaterOrWhenOneIsAskedFor(bool isPaused)
    {
        var tries = 0;
        using (new FullDisk(at: _ => Interlocked.Increment(ref tries) > 0))
        {
            Preferences.SetInt("count", 1);
            _engine.RunSeconds(0.5);
            _engine.Host.Loop.SetPaused(isPaused); // a pause is a save asked for, which tries again at once
            var first = tries;
            for (var i = 0; i < 20; i++)
            {
                Preferences.SetInt("count", 2 + i); // a change in every tenth of a second, each due for a save of its own
                _engine.RunSeconds(0.1);
            }

            Assert.InRange(tries - first, 1, 2);
            _engine.RunSeconds(1);
            Assert.InRange(tries - first, 2, 3);
            var before = tries;
            Saving.SaveAll();
            _engine.RunFrames(1);
            Assert.Equal(before + 1, tries);
        }

        Saving.SaveAll();
        _engine.RunFrames(1);
        Assert.False(Saving.IsFailing);
        _engine.Restart(killed: true);
        Assert.Equal(21, Preferences.GetInt("count"));
    }

    /// <summary>
    /// An error of the writer that is no refusal of the disk's, a fault in the code say, is still one: told once with its
    /// cause, never thrown into a frame, and tried again with the save whole, a second later or at the quit.
    /// </summary>
    [Theory]
    [InlineData("a second later")]
    [InlineData("at the quit")]
    public void AnErrorOfTheWriterIsARefusalAndLosesNothing(string landed)
    {
        var errors = landed == "a second later" ? 2 : 1;
        AtomicFile.Writing = _ =>
        {
            if (Interlocked.Decrement(ref errors) >= 0)
                throw new InvalidOperationException("A fault of the writer's own");
        };
        Preferences.SetInt("count", 1);
        _note.Write("1");
        _engine.RunSeconds(0.5);
        Assert.Equal(SaveFailureCause.Other, Saving.LastFailure?.Cause);
        Assert.Equal([SaveNotice.CannotSave], Saving.TakeNotices());

        if (landed == "a second later")
        {
            _engine.RunSeconds(2.5);
            Assert.False(Saving.IsFailing);
            Assert.Empty(Saving.TakeNotices());
            _engine.Restart(killed: true);
        }
        else
        {
            _engine.Restart();
        }

        Assert.Equal((1, "1"), (Preferences.GetInt("count"), Note.Open(_engine.Folder.Path).Read()));
    }

    /// <summary>
    /// A save taken while another is on the disk goes out as soon as the disk is free, also when the game is paused in
    /// between, as a minimised window is, and runs no frame of its own until it comes back.
    /// </summary>
    [Fact]
    public void ASaveThatWaitsBehindAnotherReachesTheDiskWhileTheGameIsPaused()
    {
        using var disk = new HeldDisk();
        TakeASecondSaveWhileTheFirstIsHeld(disk);
        Preferences.SetString("state", "changed");
        Preferences.SetStringQuietly("moment", "refreshed");
        _engine.Host.Loop.SetPaused(true);

        disk.Release();
        _engine.RunSeconds(10);
        _engine.Restart(killed: true);

        Assert.Equal((2, "changed", "refreshed"),
            (Preferences.GetInt("count"), Preferences.GetString("state"), Preferences.GetString("moment")));
    }

    /// <summary>The quit waits for the save on the disk, then writes what was taken behind it.</summary>
    [Fact]
    public void TheQuitWaitsForTheSaveUnderWayAndSavesTheRest()
    {
        using var disk = new HeldDisk("journaled");
        TakeASecondSaveWhileTheFirstIsHeld(disk);

        QuitAsTheDiskIsLetGo(disk);

        Assert.Empty(disk.Overtaking);
        Assert.Equal((2, "1"), (Preferences.GetInt("count"), Note.Open(_engine.Folder.Path).Read()));
    }

    /// <summary>
    /// What waits behind the save under way at the quit goes out with the quit's own changes, as one save: on a slow disk
    /// a second save of its own would keep the player's last change from it for as long again.
    /// </summary>
    [Fact]
    public void TheQuitWritesWhatWaitsBehindTheSaveUnderWayWithItsOwnChangesAsOne()
    {
        using var disk = new HeldDisk("journaled");
        TakeASecondSaveWhileTheFirstIsHeld(disk);
        Preferences.SetString("state", "at the quit");

        // Let go once the quit has begun to save, whatever the machine's speed.
        Saving.BeforeSave += disk.Release;
        try
        {
            _engine.Restart();
        }
        finally
        {
            Saving.BeforeSave -= disk.Release;
        }

        Assert.Equal(2, disk.Written.Count(name => name == Preferences.FileName));
        Assert.Equal((2, "at the quit"), (Preferences.GetInt("count"), Preferences.GetString("state")));
    }

    /// <summary>A refresh that no player would miss waits for the next save of a change, or the quit.</summary>
    [Fact]
    public void AQuietChangeGoesOutWithTheNextSave()
    {
        var writes = 0;
        AtomicFile.Writing = _ => Interlocked.Increment(ref writes);
        Preferences.SetStringQuietly("moment", "1");
        Tick(120);
        Assert.Equal(0, writes);
        _engine.Restart(killed: true);
        Assert.Equal("", Preferences.GetString("moment"));

        Preferences.SetStringQuietly("moment", "2");
        Preferences.SetInt("count", 1);
        Tick(30);
        Preferences.SetStringQuietly("moment", "3");
        _engine.Restart(killed: true);
        Assert.Equal(("2", 1), (Preferences.GetString("moment"), Preferences.GetInt("count")));

        Preferences.SetStringQuietly("moment", "4");
        _engine.Restart();
        Assert.Equal("4", Preferences.GetString("moment"));
    }

    /// <summary>A file marked changed whose contents are what it was last saved with is not written again.</summary>
    [Fact]
    public void ContentsAlreadySavedAreNotWrittenAgain()
    {
        _note.Write("same");
        _engine.RunSeconds(0.5);
        using var disk = new HeldDisk();
        disk.Release();
        _note.Write("same");
        _engine.RunSeconds(0.5);
        _note.Write("other");
        _engine.RunSeconds(0.5);

        Assert.Equal(["cache/note"], disk.Written);
    }

    /// <summary>
    /// Three changes, each taken while the save before it is held on the disk, the second chained behind the first: one
    /// writer at a time, none overtaking another, and a kill after them finds the last.
    /// </summary>
    [Fact]
    public void OneWriterWritesAChainOfSavesInTurnAndTheLastLands()
    {
        using var disk = new HeldDisk(saves: 2);
        Preferences.SetInt("count", 1);
        Tick(30);
        disk.WaitUntilHolding();
        Preferences.SetInt("count", 2);
        Tick(30);
        disk.Release();
        disk.WaitUntilHolding(); // the second, which the writer took on by itself
        Preferences.SetInt("count", 3);
        Tick(30);

        Assert.Equal(1, BackgroundWork.Running);
        disk.Release();
        _engine.RunSeconds(0.1);
        _engine.Restart(killed: true);

        Assert.Empty(disk.Overtaking);
        Assert.Equal([Preferences.FileName, Preferences.FileName, Preferences.FileName], disk.Written);
        Assert.Equal(3, Preferences.GetInt("count"));
    }

    /// <summary>A kill while a save is on the disk lets that save land and drops what was taken behind it, as a kill does.</summary>
    [Fact]
    public void AKillLetsTheSaveOnTheDiskLandAndDropsWhatWaitsBehindIt()
    {
        using var disk = new HeldDisk();
        TakeASecondSaveWhileTheFirstIsHeld(disk);

        var release = new Thread(() =>
        {
            Thread.Sleep(100);
            disk.Release();
        });
        release.Start();
        _engine.Restart(killed: true);
        release.Join();

        Assert.Equal([Preferences.FileName, "cache/note", Saving.JournalName], disk.Written);
        Assert.Equal((1, "1"), (Preferences.GetInt("count"), Note.Open(_engine.Folder.Path).Read()));
    }

    /// <summary>
    /// A listener of the log that throws on the writer, as it hears of a refused save, throws into nothing: its error is
    /// logged, no task is left with it unobserved, and the save is tried again and lands.
    /// </summary>
    [Fact]
    public void AListenerThatThrowsOnTheWriterLosesNothingAndLeavesNothingUnobserved()
    {
        var main = Environment.CurrentManagedThreadId;
        using var engine = new TestEngine(settings => settings with
        {
            LogListener = entry =>
            {
                settings.LogListener!(entry);
                if (Environment.CurrentManagedThreadId != main && entry.Message.StartsWith("The game could not be saved", StringComparison.Ordinal))
                    throw new InvalidOperationException("A listener's fault");
            },
        });
        var unobserved = new ConcurrentQueue<Exception>();
        EventHandler<UnobservedTaskExceptionEventArgs> note = (_, args) => unobserved.Enqueue(args.Exception);
        TaskScheduler.UnobservedTaskException += note;
        try
        {
            using (new FullDisk())
            {
                Preferences.SetInt("count", 1);
                engine.RunSeconds(0.5);
                Assert.True(Saving.IsFailing);
            }

            engine.RunSeconds(1.5);
            Assert.False(Saving.IsFailing);
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        finally
        {
            TaskScheduler.UnobservedTaskException -= note;
        }

        Assert.DoesNotContain(unobserved, error => error.ToString().Contains("A listener's fault", StringComparison.Ordinal));
        Assert.Equal("A listener's fault", engine.TakeException().Message);
        engine.Restart(killed: true);
        Assert.Equal(1, Preferences.GetInt("count"));
    }

    /// <summary>The first save holds the count and the note at 1, the second only the count, at 2.</summary>
    private void TakeASecondSaveWhileTheFirstIsHeld(HeldDisk disk)
    {
        Preferences.SetInt("count", 1);
        _note.Write("1");
        Tick(30);
        disk.WaitUntilHolding();
        Preferences.SetInt("count", 2);
        Tick(30);
    }

    /// <summary>Quits and starts again, the held save let go a moment after the quit began to wait for it.</summary>
    private void QuitAsTheDiskIsLetGo(HeldDisk disk)
    {
        var release = new Thread(() =>
        {
            Thread.Sleep(100);
            disk.Release();
        });
        release.Start();
        _engine.Restart();
        release.Join();
    }

    private void Tick(int frames)
    {
        for (var i = 0; i < frames; i++)
            _engine.Host.Loop.Tick(Frame);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            try
            {
                File.Copy(file, copy, overwrite: true);
            }
            catch (IOException) when (file.EndsWith(".tmp", StringComparison.Ordinal))
            {
                File.WriteAllBytes(copy, []); // held open before its first byte, as a kill would find it
            }
        }
    }

    /// <summary>
    /// A disk that holds the first save that reaches it until the test lets it go, or each of the first saves given, and no
    /// other: as its first temporary is about to be written, or at a step of its way. With more than one, every save must be
    /// of one file, as each of its temporaries holds. It notes each file whose temporary is written, relative to the data
    /// folder. One that refuses then fails the held save, as a full disk would.
    /// </summary>
    private sealed class HeldDisk : IDisposable
    {
        private readonly SemaphoreSlim _gate = new(0);
        private readonly SemaphoreSlim _reached = new(0);
        private readonly ConcurrentQueue<string> _written = new();
        private readonly ConcurrentQueue<string> _overtaking = new();
        private readonly bool _refuses;
        private int _holdsLeft;
        private int _holding;

        public HeldDisk(string? step = null, bool refuses = false, int saves = 1)
        {
            _refuses = refuses;
            _holdsLeft = saves;
            AtomicFile.Writing = temporary =>
            {
                var name = Path.GetRelativePath(Application.DataFolder, temporary[..^".tmp".Length]);
                _written.Enqueue(name);
                if (IsHolding)
                    _overtaking.Enqueue(name);
                if (step is null)
                    Hold();
            };
            if (step is not null)
            {
                AtomicFile.Crossing = crossed =>
                {
                    if (crossed == step)
                        Hold();
                };
            }
        }

        public bool IsHolding => Volatile.Read(ref _holding) == 1;

        public List<string> Written => [.. _written];

        /// <summary>What was written while a held save waited: a later save overtaking it.</summary>
        public List<string> Overtaking => [.. _overtaking];

        public void Release() => _gate.Release();

        public void WaitUntilHolding() => Assert.True(_reached.Wait(TimeSpan.FromSeconds(10)), "no save reached the disk");

        public void Dispose()
        {
            Interlocked.Exchange(ref _holdsLeft, 0);
            _gate.Release(2);
            AtomicFile.Writing = null;
            AtomicFile.Crossing = null;
        }

        // Bounded, so that a save made on the frame's own thread fails the test rather than hanging it.
        private void Hold()
        {
            if (Interlocked.Decrement(ref _holdsLeft) < 0)
                return;
            Volatile.Write(ref _holding, 1);
            _reached.Release();
            _gate.Wait(TimeSpan.FromSeconds(10));
            Volatile.Write(ref _holding, 0);
            if (_refuses)
                throw new IOException("The held save is refused");
        }
    }

    /// <summary>A record of one text in the records folder, saved with the preferences.</summary>
    private sealed class Note : ISavedFile
    {
        private string? _text;
        private bool _hasChanges;

        private Note(string path) => Path = path;

        public string Path { get; }

        public bool HasChanges => _hasChanges;

        public static Note Open(string folder)
        {
            var note = new Note(System.IO.Path.Combine(folder, Saving.RecordsFolder, "note"));
            note._text = AtomicFile.Read(note.Path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
            Saving.Add(note);
            return note;
        }

        public string? Read() => _text;

        public void Write(string text)
        {
            _text = text;
            _hasChanges = true;
            Saving.NoteChange();
        }

        public byte[] Contents() => Encoding.UTF8.GetBytes(_text ?? "");

        public void Taken() => _hasChanges = false;
    }
}
