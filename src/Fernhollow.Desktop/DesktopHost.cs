using System.Globalization;

namespace Fernhollow.Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
internal sealed class DesktopHost(GameLoop loop, GameWindow window, QuitSignals signals)
{
    /// <summary>Enough to notice a signal or the window's return promptly.</summary>
    private const int MinimizedFrameRate = 10;

    private const int SlowestFrameRate = 10;
    private const int FastestFrameRate = 240;

    /// <summary>
    /// A test hook: a number of seconds for which the start is held up once the quit signals are handled, so that a test
    /// can show that a signal ends a start that never comes to its frames. The hold says so on standard output.
    /// </summary>
    internal const string HoldVariable = "FERNHOLLOW_TEST_HOLD_START";

    private readonly WindowEvents _events = new(loop, window);
    private readonly FramePacer _pacer = new();
    private readonly FrameStatistics? _statistics = FrameStatistics.FromEnvironment(window);

    private int FrameRate =>
        _events.IsMinimized ? MinimizedFrameRate : Math.Clamp(Application.TargetFrameRate, SlowestFrameRate, FastestFrameRate);

    /// <exception cref="StartupException">There is no display, or the data folder cannot be had.</exception>
    public static void Run(DesktopOptions options)
    {
        using var signals = new QuitSignals();
        HoldIfAsked();
        var icon = Task.Run(WindowIcon.Render);
        // The display comes first, so that a run without one leaves no data folder behind.
        using var display = Display.Connect();
        using var folderLock = DataFolderLock.Acquire(options.DataFolder);
        using var loop = new GameLoop(FernhollowGame.Prepare(Settings(options)));
        using var window = new GameWindow(icon);
        using var audio = AudioDevice.TryOpen();
        using var trimming = NativeHeap.StartTrimming();

        Services.Provide<ILinkOpener>(new SystemLinkOpener());
        FernhollowGame.Start(options.Launch);
        loop.EndIfRefused();
        new DesktopHost(loop, window, signals).RunFrames();
        signals.BeginQuit();
        // Here, while the window is still there for whatever the game does as it quits.
        loop.Dispose();
    }

    private static void HoldIfAsked()
    {
        if (!double.TryParse(Environment.GetEnvironmentVariable(HoldVariable), CultureInfo.InvariantCulture, out var seconds))
            return;
        Console.WriteLine($"Holding the start for {seconds} s.");
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
    }

    private static HostSettings Settings(DesktopOptions options) => new()
    {
        DataFolder = options.DataFolder,
        Clock = TimeProvider.System,
        Seed = Random.Shared.Next(),
        Language = CultureInfo.CurrentUICulture,
        Clipboard = new SystemClipboard(),
    };

    private void RunFrames()
    {
        while (!Application.IsQuitRequested && !signals.Received)
        {
            var elapsed = _pacer.WaitForFrame(FrameRate);
            _statistics?.BeginFrame();
            window.FollowGame();
            _events.Pump();
            loop.Tick(elapsed);
            var drew = !_events.IsMinimized && window.Draw();
            _statistics?.EndFrame(drew);
        }
    }
}
