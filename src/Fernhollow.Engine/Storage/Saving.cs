namespace Fernhollow.Engine;

/// <summary>
/// Writes every changed saved file in one go, a moment after the first change, whenever someone asks, and at pause and
/// quit, so that the files that one action changes land together: a later start sees all of them old or all of them new.
/// What a save writes is taken at once, on the thread that asks; a writer beside the frames puts it on the disk, so that
/// no frame waits there. The writer takes one save at a time, in the order taken, and the next as soon as the disk is
/// free, whatever the frames are doing, paused or not; one that the disk refused goes out with the next, so that no later
/// save lands before an earlier one. The quit waits for the writer and then writes what is left. It tells of trouble
/// through <see cref="TakeNotices"/>, each kind once a run.
/// </summary>
public static class Saving
{
    public const string JournalName = "saving.journal";

    /// <summary>The folder, in the data folder, of the records that are saved with the preferences, each a file in it.</summary>
    public const string RecordsFolder = "cache";

    /// <summary>How long after the first change the files are written, so that the changes of one action go together.</summary>
    public const double SaveDelaySeconds = 0.25;

    /// <summary>
    /// Guards all of the saver's state: the files of the run, what was taken and is yet to be written, the writer, the
    /// waits, the last failure. Taken before a file's own lock, never after it; notices keep a lock of their own.
    /// </summary>
    private static readonly Lock SaverState = new();

    private static readonly List<ISavedFile> Files = [];
    private static readonly List<SaveNotice> Notices = [];
    private static readonly HashSet<SaveNotice> Told = [];

    /// <summary>What each file was last taken with, so that contents which are already on their way are not written again.</summary>
    private static readonly Dictionary<ISavedFile, byte[]> LastTaken = [];

    /// <summary>The longest that <see cref="Hold"/> keeps changes back, in case its release never comes.</summary>
    private const double LongestHoldSeconds = 30;

    /// <summary>How long a failed write waits before it is tried again, so that a full disk is not hammered every frame.</summary>
    private const double RetrySeconds = 1;

    private static int _noticeCount;
    private static string? _journal;
    private static double? _dueInSeconds;
    private static double _heldSeconds = -1;

    /// <summary>Taken and not yet handed to the writer, because a save is under way or the last one was refused.</summary>
    private static SaveBatch? _taken;

    /// <summary>The writer while it works through the saves, one after another; null when the disk is free.</summary>
    private static Task? _writer;

    /// <summary>How long a save that the disk refused waits in <see cref="_taken"/> before it is tried again; null if none does.</summary>
    private static double? _retryInSeconds;

    /// <summary>Whether the quit is saving: the writer then takes nothing more, which <see cref="Finish"/> writes itself.</summary>
    private static bool _isFinishing;

    static Saving() => Statics.OnReset(Close);

    /// <summary>Whether the last attempt to write failed; what it held is then tried again.</summary>
    public static bool IsFailing => LastFailure is not null;

    /// <summary>Why the last attempt to write failed, for the player to be told the true cause; null once a save succeeds.</summary>
    public static SaveFailure? LastFailure { get; private set; }

    /// <summary>
    /// Raised as a save begins, on the thread that saves and before anything is taken: what a handler changes is saved with
    /// the rest. A save can follow a change within the same frame, before the next frame's updates see it.
    /// </summary>
    public static event Action? BeforeSave;

    /// <summary>
    /// Takes part in the saves of this run. A file that is there already is not added twice. A temporary that an unfinished
    /// save of it left beside it, and that no journal finished, is dropped now: the file's owner knows the name to be the
    /// game's own, which a look through the folder could not tell from a player's file of the same ending.
    /// </summary>
    public static void Add(ISavedFile file)
    {
        lock (SaverState)
        {
            if (Files.Contains(file))
                return;
            Files.Add(file);
            if (_journal is not null)
                AtomicFile.DropLeftover(file.Path, Path.GetDirectoryName(_journal)!);
        }
    }

    /// <summary>Starts the short wait after which every changed file is written.</summary>
    public static void NoteChange()
    {
        lock (SaverState)
            _dueInSeconds ??= SaveDelaySeconds;
    }

    /// <summary>
    /// Keeps every save but those at pause and quit waiting while one action that spreads over several frames is under way,
    /// so that its changes land together when it is <see cref="Release"/>d, or after half a minute at the latest.
    /// </summary>
    public static void Hold()
    {
        lock (SaverState)
            _heldSeconds = 0;
    }

    /// <summary>Ends a <see cref="Hold"/>: whatever waited is written at the end of this frame.</summary>
    public static void Release()
    {
        lock (SaverState)
        {
            _heldSeconds = -1;
            if (_dueInSeconds is not null)
                _dueInSeconds = 0;
        }
    }

    /// <summary>
    /// Takes every changed file now, all together, and has it written, unless a <see cref="Hold"/> keeps them back till
    /// later. It returns before the disk is written: a failure is logged, told once, and tried again a second later.
    /// </summary>
    public static void SaveAll() => SaveAll(evenIfHeld: false);

    internal static void SaveAll(bool evenIfHeld)
    {
        // Outside the lock, so that a handler that reads or sets a preference waits for nothing that waits for it.
        BeforeSave?.Invoke();
        lock (SaverState)
        {
            if (_heldSeconds >= 0 && !evenIfHeld)
            {
                NoteChange();
                return;
            }

            Take();
            // An asked-for save tries a refused one again at once, without its second's wait: it follows something that
            // the player did, or the pause, after which the game may be killed unseen. Such saves are few; it is the
            // frames' own saves that the wait keeps from trying a full disk again at every change.
            HandToWriter(endingTheWait: true);
        }
    }

    /// <summary>
    /// Takes one file that has just changed, by itself and at once, and has it written, on any thread, during a
    /// <see cref="Hold"/> or a pause too: for contents that can't be made again the same, which a kill soon after must
    /// find on the disk. A refused save waiting for its second goes with it.
    /// </summary>
    internal static void SaveAtOnce(ISavedFile file)
    {
        lock (SaverState)
        {
            if (_journal is null || !Files.Contains(file))
                return;
            TakeFile(file);
            HandToWriter(endingTheWait: true);
        }
    }

    /// <summary>
    /// Saves everything at the quit: waits until the writer has put the save under way on the disk, then takes every
    /// changed file, with any save that waited behind it or that the disk refused, and writes them as one on this thread,
    /// whatever holds it back.
    /// </summary>
    internal static void Finish()
    {
        // From here on the writer ends its turn with the save on the disk: what waits behind it goes out with the quit's
        // own changes, in one save rather than two, so that a slow disk brings the player's last changes to it sooner.
        lock (SaverState)
            _isFinishing = true;
        BeforeSave?.Invoke();
        while (true)
        {
            WaitForWriter();
            string? logLine;
            lock (SaverState)
            {
                if (_writer is not null)
                    continue; // begun on another thread meanwhile
                // A refused save goes out here with the rest, whatever is left of its wait.
                Take();
                if (_taken is not { } batch || _journal is not { } journal)
                    return;
                _taken = null;
                logLine = Settle(batch, batch.Write(journal, IsJournaled));
            }

            Log(logLine);
            return;
        }
    }

    /// <summary>Records that a damaged file was set aside, to be told to the player once.</summary>
    public static void NoteSetAside() => Tell(SaveNotice.SetAside);

    /// <summary>Whether the player has yet to be told something; cheap enough for every frame.</summary>
    public static bool HasNotices => Volatile.Read(ref _noticeCount) > 0;

    /// <summary>What the player has yet to be told, oldest first.</summary>
    public static List<SaveNotice> TakeNotices()
    {
        lock (Notices)
        {
            _noticeCount = 0;
            List<SaveNotice> taken = [.. Notices];
            Notices.Clear();
            return taken;
        }
    }

    /// <summary>Finishes a save that a crash cut short, before anything reads the folder.</summary>
    internal static void Open(string folder)
    {
        Close();
        var journal = Path.Combine(folder, JournalName);
        try
        {
            AtomicFile.Recover(journal, IsJournaled);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or
            NotSupportedException)
        {
            // Whatever the folder holds, the game starts; the journal stays for a later start to finish.
            EngineLog.Error($"The last save could not be finished: {exception.Message}");
        }

        lock (SaverState)
            _journal = journal;
    }

    /// <summary>
    /// The names that the journal may hold, relative to the data folder: the preferences, and the records, each a file in
    /// <see cref="RecordsFolder"/>. The rule is known before any store has taken part, as a start needs it to finish the
    /// last save; a journal that names anything else, a person's file or a folder above all, is no journal of the game's.
    /// </summary>
    internal static bool IsJournaled(string relative) =>
        relative == Preferences.FileName ||
        (Path.GetDirectoryName(relative) == RecordsFolder && Path.GetFileName(relative).Length > 0);

    /// <summary>At the end of each frame that the game runs: takes the changes once their short wait is over.</summary>
    internal static void SaveWhenDue(double elapsedSeconds)
    {
        RetryWhenDue(elapsedSeconds);
        lock (SaverState)
        {
            if (_heldSeconds >= 0 && (_heldSeconds += elapsedSeconds) >= LongestHoldSeconds)
                _heldSeconds = -1;
            if (_heldSeconds >= 0 || _dueInSeconds is null || (_dueInSeconds -= elapsedSeconds) > 0)
                return;
        }

        BeforeSave?.Invoke();
        lock (SaverState)
        {
            Take();
            HandToWriter();
        }
    }

    /// <summary>
    /// At each frame, also one of a paused game, which changes nothing but still counts real time: a save that the disk
    /// refused goes out again once its second is over, so that a minimised game keeps trying to save.
    /// </summary>
    internal static void RetryWhenDue(double elapsedSeconds)
    {
        lock (SaverState)
        {
            if (_retryInSeconds is null || (_retryInSeconds -= elapsedSeconds) > 0)
                return;
            HandToWriter(endingTheWait: true);
        }
    }

    /// <summary>
    /// Forgets the files of the run, unsaved, as a kill would: what is not yet on its way to the disk is dropped, and the
    /// save under way is let finish, so that nothing writes into the folder once the run has ended.
    /// </summary>
    internal static void Close()
    {
        // The run's folder goes before the wait: the writer then takes nothing more once the save in hand is on the disk,
        // and no one starts another, so that what was taken behind that save is dropped, as a kill drops it. The rest is
        // cleared once, after the wait, since a refusal of the save in hand puts it back among what was taken.
        lock (SaverState)
            _journal = null;

        WaitForWriter();
        lock (SaverState)
        {
            Files.Clear();
            LastTaken.Clear();
            _dueInSeconds = null;
            _heldSeconds = -1;
            _taken = null;
            _retryInSeconds = null;
            _isFinishing = false;
            LastFailure = null;
        }

        lock (Notices)
        {
            Notices.Clear();
            Told.Clear();
            _noticeCount = 0;
        }
    }

    /// <summary>
    /// Takes the contents of every changed file into the next save. Contents that equal those last taken are left out:
    /// they are on the disk or on their way to it, since no save taken is ever dropped but at a kill.
    /// </summary>
    private static void Take()
    {
        _dueInSeconds = null;
        // A start refused over a file in use saves nothing: whatever the run holds may be defaults in place of that file.
        if (_journal is null || FileInUse.Refusal is not null)
            return;
        foreach (var file in Files)
            TakeFile(file);
    }

    private static void TakeFile(ISavedFile file)
    {
        if (!file.HasChanges || file.Contents() is not { } bytes)
            return;
        file.Taken();
        if (LastTaken.TryGetValue(file, out var last) && last.AsSpan().SequenceEqual(bytes))
            return;
        LastTaken[file] = bytes;
        (_taken ??= new SaveBatch()).Put(file, file.Path, bytes);
    }

    /// <summary>
    /// On the thread that saves, under the lock: starts the writer on what was taken, unless it is at work already, which
    /// then takes it as soon as the disk is free, or a refused save waits for its second, which <paramref name="endingTheWait"/>
    /// ends here, the one place that does. While a refused save waits no writer runs: the refusal ended the writer's turn
    /// (<see cref="WriteInTurn"/>), and none starts before the wait is over, so that what was refused goes out under
    /// whatever was taken since, never after it.
    /// </summary>
    private static void HandToWriter(bool endingTheWait = false)
    {
        if (endingTheWait)
            _retryInSeconds = null;
        if (_taken is not { } batch || _writer is not null || _retryInSeconds is not null || _journal is not { } journal)
            return;
        _taken = null;
        _writer = StartWriter(batch, journal);
    }

    // A method of its own, so that the frames that start no save make no closure.
    private static Task StartWriter(SaveBatch batch, string journal) => BackgroundWork.Run(() => WriteInTurn(batch, journal));

    /// <summary>
    /// On the writer: writes the batch, then whatever was taken while it was on the disk, one after another, paused game
    /// or not, until nothing waits or the disk refuses one. Nothing of it reaches a frame but through <see cref="Settle"/>,
    /// and nothing is thrown from it: a batch's write returns its error, and the log is heard safely.
    /// </summary>
    private static void WriteInTurn(SaveBatch batch, string journal)
    {
        for (SaveBatch? next = batch; next is not null;)
        {
            var failure = next.Write(journal, IsJournaled);
            string? logLine;
            lock (SaverState)
            {
                logLine = Settle(next, failure);
                // The hand-on is one step with the settling, under the lock: the writer stays the writer until it has
                // taken what waits, or has found nothing and let go, so that a save taken meanwhile is either taken by it
                // or starts the next writer, never both and never neither. A refusal, or a run that has ended, ends the
                // turn; no writer runs then until the refused save's wait is over (see HandToWriter).
                next = _retryInSeconds is null && _journal == journal && !_isFinishing ? _taken : null;
                if (next is null)
                    _writer = null;
                else
                    _taken = null;
            }

            LogOnWriter(logLine);
        }
    }

    /// <summary>
    /// Hears how a save ended, on the writer or at the quit, under the lock, and gives the line for the log, to be written
    /// once the lock is let go; the player is told through <see cref="Tell"/>. One that the disk refused waits a second,
    /// whole, with whatever was taken since laid over it, so that the later contents win and the two land as one.
    /// </summary>
    private static string? Settle(SaveBatch batch, Exception? failure)
    {
        if (failure is null)
        {
            if (LastFailure is not null)
                Withdraw(SaveNotice.CannotSave); // mended before the player was told, so not worth a word
            LastFailure = null;
            return null;
        }

        LastFailure = SaveFailure.Of(failure, [.. batch.Paths, _journal!]);
        _taken = batch.With(_taken);
        _retryInSeconds = RetrySeconds;
        Tell(SaveNotice.CannotSave);
        return $"The game could not be saved: {failure.Message}";
    }

    // Outside the lock: whoever hears the log may save, or wait for something that does.
    private static void Log(string? line)
    {
        if (line is not null)
            EngineLog.Error(line);
    }

    /// <summary>
    /// Logs on the writer, which has nobody to throw to. The line is in the log's file before any listener hears it; a
    /// listener that throws has its error logged as well, and one that throws at that too has it kept in the file alone.
    /// </summary>
    private static void LogOnWriter(string? line)
    {
        try
        {
            Log(line);
        }
        catch (Exception error)
        {
            try
            {
                EngineLog.Exception(error);
            }
            catch (Exception)
            {
                // The error is in the file, written before the listener threw again.
            }
        }
    }

    /// <summary>Waits until the writer has stopped; what it wrote is settled, or dropped at a kill.</summary>
    private static void WaitForWriter()
    {
        while (true)
        {
            Task? writer;
            lock (SaverState)
                writer = _writer;
            if (writer is null)
                return;
            ((IAsyncResult)writer).AsyncWaitHandle.WaitOne();
        }
    }

    /// <summary>Takes back a notice that the player has not been shown yet; it can then be told again.</summary>
    private static void Withdraw(SaveNotice notice)
    {
        lock (Notices)
        {
            if (!Notices.Remove(notice))
                return;
            Told.Remove(notice);
            _noticeCount = Notices.Count;
        }
    }

    /// <summary>Gives the player a notice, once a run; what the log hears is another matter (<see cref="Log"/>).</summary>
    private static void Tell(SaveNotice notice)
    {
        lock (Notices)
        {
            if (!Told.Add(notice))
                return;
            Notices.Add(notice);
            _noticeCount = Notices.Count;
        }
    }
}
