namespace Fernhollow.Engine;

/// <summary>
/// A small file of the game's own that is read once and then kept in memory for the run: a read sees what was last
/// written at once, and <see cref="Saving"/> writes it beside the frames, with the other saved files that changed. A name
/// that no journal holds is written on its own, whole, after the journaled ones. It takes part in the saves of the run in
/// which it is first read or written.
/// </summary>
public sealed class KeptFile(string path) : ISavedFile
{
    private readonly Lock _gate = new();
    private byte[]? _contents;
    private bool _isRead;
    private int _changes;
    private int _changesGiven;
    private int _changesTaken;

    public string Path { get; } = path;

    public bool HasChanges
    {
        get
        {
            lock (_gate)
                return _changes != _changesTaken;
        }
    }

    /// <summary>
    /// What the file holds: what was last written in this run, else what the disk held when first asked; null for nothing.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the file can't be read, or a
    /// folder, pipe or device stands at its name (see <see cref="AtomicFile.Read"/>), for its owner to set aside or start
    /// afresh; the disk is then read again at the next ask.
    /// </summary>
    public byte[]? Read()
    {
        Saving.Add(this);
        lock (_gate)
        {
            if (!_isRead)
            {
                _contents = AtomicFile.Read(Path);
                _isRead = true;
            }

            return _contents?.ToArray();
        }
    }

    /// <summary>
    /// After a <see cref="Read"/> that failed: moves a folder, pipe or device at the file's name aside, as every write of
    /// the game's own files does (<see cref="AtomicFile.SetAsideIfInTheWay"/>), and tells the log, under the name that the
    /// owner gives the file.
    /// </summary>
    public void SetAsideIfInTheWay(string what)
    {
        try
        {
            AtomicFile.SetAsideIfInTheWay(Path, what);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"What stands in the place of {what} could not be set aside: {error.Message}");
        }
    }

    /// <summary>Keeps new contents, which a quarter of a second later are written with whatever else changed meanwhile.</summary>
    public void Write(ReadOnlySpan<byte> contents)
    {
        Keep(contents);
        Saving.NoteChange();
    }

    /// <summary>
    /// Keeps new contents and has them taken for the disk at once, by themselves, rather than after the usual wait, so that
    /// a kill soon after finds them there: for what can't be made again the same, such as an identifier drawn at random. They
    /// are taken so on any thread, during a <see cref="Saving.Hold"/> and while the game is paused too, since no other file
    /// is taken with them.
    /// </summary>
    public void WriteAtOnce(ReadOnlySpan<byte> contents)
    {
        Keep(contents);
        Saving.SaveAtOnce(this);
    }

    public byte[]? Contents()
    {
        lock (_gate)
        {
            _changesGiven = _changes;
            return _contents;
        }
    }

    // The changes whose contents were given, not the latest: one made since, on another thread, is still to be saved.
    public void Taken()
    {
        lock (_gate)
            _changesTaken = _changesGiven;
    }

    // The saver is told outside the gate: it takes its own lock first and then asks for the contents under this one.
    private void Keep(ReadOnlySpan<byte> contents)
    {
        Saving.Add(this);
        lock (_gate)
        {
            _contents = contents.ToArray();
            _isRead = true;
            _changes++;
        }
    }
}
