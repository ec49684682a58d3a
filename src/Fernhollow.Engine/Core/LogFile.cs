namespace Fernhollow.Engine;

/// <summary>Writes log entries to a rolling file, folding a run of equal entries into one line and a count.</summary>
internal sealed class LogFile : IDisposable
{
    internal const int SizeLimit = 512 * 1024;

    private readonly RollingFile _file;
    private string? _told;
    private LogEntry _last;
    private int _repeats;

    public LogFile(string path) => _file = new(path, SizeLimit, told => _told = told);

    public void Write(LogEntry entry)
    {
        if (entry.Severity == _last.Severity && entry.Message == _last.Message)
        {
            _repeats++;
            return;
        }

        EndRun();
        _last = entry;
        _file.AppendLine($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Severity}: {entry.Message}");
    }

    /// <summary>What the file set aside at its name since last asked, for the log to tell once the entry is written.</summary>
    public string? TakeTold()
    {
        var told = _told;
        _told = null;
        return told;
    }

    public void Dispose()
    {
        EndRun();
        _file.Dispose();
    }

    private void EndRun()
    {
        if (_repeats > 0)
            _file.AppendLine($"    (repeated {_repeats} more times)");
        _repeats = 0;
    }
}
