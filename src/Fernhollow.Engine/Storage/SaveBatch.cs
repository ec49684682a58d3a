namespace Fernhollow.Engine;

/// <summary>
/// The contents of saved files as they were taken, to be written together: a later start finds all of them or none.
/// A file taken again keeps its place and takes its newest contents.
/// </summary>
internal sealed class SaveBatch
{
    private readonly List<(ISavedFile File, string Path, byte[] Bytes)> _entries = [];

    public void Put(ISavedFile file, string path, byte[] bytes)
    {
        var index = _entries.FindIndex(entry => entry.File == file);
        if (index < 0)
            _entries.Add((file, path, bytes));
        else
            _entries[index] = (file, path, bytes);
    }

    /// <summary>The files that the batch writes.</summary>
    public IEnumerable<string> Paths => _entries.Select(entry => entry.Path);

    /// <summary>This batch with a later one laid over it, so that the two land as one.</summary>
    public SaveBatch With(SaveBatch? later)
    {
        later?._entries.ForEach(entry => Put(entry.File, entry.Path, entry.Bytes));
        return this;
    }

    /// <summary>
    /// Writes every file together, on any thread: null once they are on disk, else why not, with every old file whole.
    /// Every error is the disk's refusal, whatever its kind: the batch is then kept whole to be tried again, and nothing
    /// of it reaches the frames but through the notice of a failed save.
    /// </summary>
    public Exception? Write(string journal, Func<string, bool> isJournaled)
    {
        try
        {
            AtomicFile.WriteTogether(journal, [.. _entries.Select(entry => (entry.Path, entry.Bytes))], isJournaled);
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }
}
