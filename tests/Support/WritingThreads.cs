using System.Collections.Concurrent;
using Fernhollow.Engine;

namespace Fernhollow.Testing;

/// <summary>
/// Notes, while it lasts, the thread that writes each temporary of a file of the name given, so that a test can tell
/// whether the thread that made it, the frames' own, waited on the disk for it.
/// </summary>
public sealed class WritingThreads : IDisposable
{
    private readonly ConcurrentQueue<int> _threads = new();
    private readonly int _maker = Environment.CurrentManagedThreadId;

    public WritingThreads(string fileName) => AtomicFile.Writing = temporary =>
    {
        if (Path.GetFileName(temporary) == fileName + ".tmp")
            _threads.Enqueue(Environment.CurrentManagedThreadId);
    };

    /// <summary>How often the file was written, and how often of that on the thread that made this.</summary>
    public (int Writes, int OnTheMaker) Count => (_threads.Count, _threads.Count(thread => thread == _maker));

    public void Dispose() => AtomicFile.Writing = null;
}
