using System.Collections.Concurrent;

namespace Fernhollow.Tools;

/// <summary>
/// The real game without a display, and a player at its controls. It begins as a bare engine that knows the game's scenes and
/// templates; <see cref="Boot"/> starts the game itself. The same seed and actions give the same run.
/// </summary>
public partial class HeadlessPlayer : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<Exception> _exceptions = new();
    private readonly DirectoryInfo? _temporaryFolder;
    private readonly IDisposable _folderLock;
    private LaunchOptions? _bootedWith;

    /// <param name="dataFolder">Where the game saves; null for a temporary folder that goes with the player.</param>
    /// <param name="configure">Changes the seed, language, clock or anything else that a host supplies.</param>
    /// <exception cref="StartupException">A running game holds the folder, or it cannot be written.</exception>
    public HeadlessPlayer(string? dataFolder = null, Func<HostSettings, HostSettings>? configure = null)
    {
        dataFolder ??= (_temporaryFolder = Directory.CreateTempSubdirectory("fernhollow-")).FullName;
        var settings = FernhollowGame.Prepare(new HostSettings { DataFolder = Path.GetFullPath(dataFolder), LogListener = Hear });
        Settings = configure?.Invoke(settings) ?? settings;
        // Held across restarts, as a window holds it for its whole run.
        _folderLock = DataFolderLock.Acquire(Settings.DataFolder);
        Open();
    }

    public HostSettings Settings { get; }

    public string DataFolder => Settings.DataFolder;

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>Everything logged so far, across restarts.</summary>
    public IReadOnlyCollection<LogEntry> Log => _log;

    /// <summary>The messages logged as errors.</summary>
    public IEnumerable<string> Errors => _log.Where(entry => entry.Severity == LogSeverity.Error).Select(entry => entry.Message);

    /// <summary>The names of the clips that have been played, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>
    /// Whether the game shows its tutorial. Off, every guide counts as finished at each boot, as for somebody who has played
    /// before; on, the game leads a new player as it would.
    /// </summary>
    public bool PlaysTutorial { get; set; }

    /// <summary>Starts the game as the window does, and runs its first frame.</summary>
    public void Boot(LaunchOptions? options = null)
    {
        if (!PlaysTutorial)
            FinishEveryGuide();
        FernhollowGame.Start(_bootedWith = options ?? new LaunchOptions());
        Step();
    }

    /// <summary>Ends the run and begins another on the same folder and wall clock. A booted game boots again.</summary>
    /// <param name="closedFor">How far the wall clock moves in between.</param>
    /// <param name="killed">Ends the run as a kill would, with nothing told and nothing saved.</param>
    public void Restart(TimeSpan closedFor = default, bool killed = false)
    {
        if (killed)
            Host.Loop.Abandon();
        Quit();
        if (closedFor != TimeSpan.Zero)
            AdvanceClock(closedFor);
        Open();
        if (_bootedWith is not null)
            Boot(_bootedWith);
    }

    /// <summary>Closes the game as closing its window does. The data folder stays until the player is disposed.</summary>
    public void Quit() => Host.Dispose();

    /// <summary>Takes the exceptions that the game has thrown, so that they no longer count against the run.</summary>
    public List<Exception> TakeExceptions()
    {
        List<Exception> taken = [];
        while (_exceptions.TryDequeue(out var exception))
            taken.Add(exception);
        return taken;
    }

    /// <summary>Fails if the game has thrown an exception that nobody has taken.</summary>
    public void CheckForExceptions()
    {
        if (TakeExceptions() is [var first, .. var rest])
            throw new ToolException($"The game threw {first}{(rest.Count > 0 ? $"\n...and {rest.Count} more." : "")}");
    }

    public virtual void Dispose()
    {
        Quit();
        _folderLock.Dispose();
        if (Directory.Exists(_temporaryFolder?.FullName))
            _temporaryFolder.Delete(recursive: true);
    }

    /// <summary>Records every guide of the shipped table as finished, in the store that the game reads as it starts.</summary>
    private void FinishEveryGuide()
    {
        var table = Path.Combine(Settings.ContentFolder, "config", "guide.txt");
        if (!File.Exists(table))
            return;

        // Three lines name the table, the types and the columns; the id comes first in every row after them.
        foreach (var row in File.ReadLines(table).Skip(3))
        {
            if (int.TryParse(row.Split('\t')[0], out int id))
                DataRecord.S.SetBool(GuideMgr.GetGuideKey(id), true);
        }

        DataRecord.S.Save();
    }

    private void Open()
    {
        // The scene of the run before may never have been told that it is gone.
        _levelScene = null;
        Host = new HeadlessHost(Settings);

        // The objects of an earlier run are never destroyed, only left behind with its host.
        _levelScene = null;
        AudioMixer.ClipStarted += clip => Sounds.Add(clip.Name);
    }

    private void Hear(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Exception is { } exception)
            _exceptions.Enqueue(exception);
    }
}
