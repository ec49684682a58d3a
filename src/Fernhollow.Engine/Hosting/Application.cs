using System.Globalization;

namespace Fernhollow.Engine;

/// <summary>The running game as a whole: its folder and language, and its focus, pause, suspension and quit.</summary>
public static class Application
{
    private const int DefaultFrameRate = 60;

    private static HostSettings? _host;
    private static SceneObject? _overlay;
    private static bool _isResumeRequested;
    private static bool _hostHasFocus;

    /// <summary>The settings that the host started the game with.</summary>
    public static HostSettings Host => _host ?? throw new InvalidOperationException("No game is running.");

    public static bool IsRunning => _host is not null;

    public static string DataFolder => Host.DataFolder;

    public static CultureInfo Language => Host.Language;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The version as one rising number, for servers that compare builds: 1.2.3 is 10203.</summary>
    public static int VersionCode { get; } = Version.Split('.').Aggregate(0, (code, part) => code * 100 + int.Parse(part));

    /// <summary>The name that players see.</summary>
    public static string ProductName => "Fernhollow";

    /// <summary>The name under which stores and servers know the game.</summary>
    public static string Identifier => "com.torvane.fernhollow";

    /// <summary>The most frames a second that a window shows.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public static bool KeepScreenAwake { get; set; }

    public static bool HasFocus { get; private set; }

    /// <summary>True while the game is told that it is paused: the host has paused it, or it is suspended.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>True while an overlay has the screen; see <see cref="Suspend"/>.</summary>
    public static bool IsSuspended => _overlay is not null;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>True from the quit notification on.</summary>
    public static bool IsQuitting { get; private set; }

    internal static bool IsPausedByHost { get; private set; }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>
    /// Hands the screen to an overlay. The game loses focus and is paused; its clocks, routines and animation stand
    /// still, and only behaviours within the overlay are updated, with <see cref="Time.UnscaledDelta"/> to go by.
    /// </summary>
    public static void Suspend(SceneObject overlay)
    {
        _overlay = overlay;
        _isResumeRequested = false;
        Announce();
    }

    /// <summary>Gives the screen back after this frame, so that the click which closed the overlay never reaches the game.</summary>
    public static void Resume() => _isResumeRequested = true;

    internal static bool Runs(SceneObject sceneObject) => _overlay is null || sceneObject.IsWithin(_overlay);

    internal static void Start(HostSettings host)
    {
        _host = host;
        _overlay = null;
        _hostHasFocus = HasFocus = true;
        _isResumeRequested = IsPaused = IsPausedByHost = IsQuitRequested = IsQuitting = KeepScreenAwake = false;
        TargetFrameRate = DefaultFrameRate;
    }

    internal static void Stop() => _host = null;

    internal static void SetHostFocus(bool hasFocus)
    {
        _hostHasFocus = hasFocus;
        Announce();
    }

    internal static void SetHostPaused(bool isPaused)
    {
        IsPausedByHost = isPaused;
        Announce();
    }

    internal static void EndSuspensionIfDue()
    {
        if (_overlay is null || !(_isResumeRequested || _overlay.IsDestroyed))
            return;
        _overlay = null;
        Announce();
    }

    internal static void AnnounceQuit()
    {
        IsQuitting = true;
        // What was made first goes last, so that it is still at the service of everything that it started.
        Behaviours.Broadcast(static b => b.RunQuit(), lastFirst: true);
    }

    private static void Announce()
    {
        var isPaused = IsPausedByHost || IsSuspended;
        var hasFocus = _hostHasFocus && !isPaused;
        if (hasFocus != HasFocus)
        {
            HasFocus = hasFocus;
            Behaviours.Broadcast(b => b.RunFocus(hasFocus));
        }

        if (isPaused != IsPaused)
        {
            IsPaused = isPaused;
            Behaviours.Broadcast(b => b.RunPause(isPaused));
            Saving.SaveAll(evenIfHeld: true);
        }
    }
}
