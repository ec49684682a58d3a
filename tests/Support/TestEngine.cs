using System.Collections.Concurrent;
using Fernhollow.Engine;

namespace Fernhollow.Testing;

/// <summary>The bare engine on a temporary folder. An exception that the test has not taken fails it.</summary>
public sealed class TestEngine : IDisposable
{
    private readonly ConcurrentQueue<Exception> _exceptions = new();

    public TestEngine(Func<HostSettings, HostSettings>? configure = null)
    {
        var settings = new HostSettings { DataFolder = Folder.Path, Assemblies = [GetType().Assembly], LogListener = Hear };
        Settings = configure?.Invoke(settings) ?? settings;
        Host = new HeadlessHost(Settings);
    }

    public TempFolder Folder { get; } = new();

    public HostSettings Settings { get; }

    public HeadlessHost Host { get; private set; }

    public ConcurrentQueue<LogEntry> Log { get; } = new();

    public void RunFrames(int count = 1) => Host.RunFrames(count);

    public void RunSeconds(double seconds) => Host.RunSeconds(seconds);

    /// <summary>Starts again on the same folder, after a proper quit or as after a kill.</summary>
    public void Restart(bool killed = false)
    {
        if (!killed)
            Host.Dispose();
        Host = new HeadlessHost(Settings);
    }

    /// <summary>Takes the oldest logged exception, which the test expects.</summary>
    public Exception TakeException()
    {
        Assert.True(_exceptions.TryDequeue(out var exception), "No exception was logged.");
        return exception;
    }

    public void Dispose()
    {
        Host.Dispose();
        Folder.Dispose();
        if (!_exceptions.IsEmpty)
            throw new AggregateException("The game logged exceptions.", _exceptions);
    }

    private void Hear(LogEntry entry)
    {
        Log.Enqueue(entry);
        if (entry.Exception is not null)
            _exceptions.Enqueue(entry.Exception);
    }
}
