using System.Globalization;

namespace Fernhollow.Engine;

/// <summary>
/// One run of the game, from start to quit. A process has one at a time; its host ticks it and draws after each tick.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private static GameLoop? _current;

    public GameLoop(HostSettings host)
    {
        _current?.Abandon();
        _current = this;
        ResetEngine();
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        Directory.CreateDirectory(host.DataFolder);
        Application.Start(host);
        Content.Root = host.ContentFolder;
        Clock.Provider = host.Clock;
        Chance.Start(host.Seed);
        Screen.Resize(host.ScreenWidth, host.ScreenHeight);
        EngineLog.Open(host.DataFolder, host.LogListener);
        try
        {
            Saving.Open(host.DataFolder);
            Preferences.Open(host.DataFolder);
        }
        catch (StartupException)
        {
            Abandon(); // a file in use: nothing of the run is saved
            throw;
        }

        Builders.Register(host.Assemblies);
    }

    /// <summary>
    /// Runs one frame, given the real time since the last. Throws <see cref="StartupException"/>, with the run ended
    /// unsaved, once a read at the start found a file that another program holds (<see cref="FileInUse.Refusal"/>), however
    /// the game code that read it went on.
    /// </summary>
    public void Tick(double elapsedSeconds)
    {
        RunFrame(elapsedSeconds);
        EndIfRefused();
        if (PlayOut.TakeNext() is { } next)
        {
            PlayOutNow("goes on");
            next();
        }
    }

    /// <summary>Ends the run as a kill would when its start was refused, and hands the refusal on to the host.</summary>
    public void EndIfRefused()
    {
        if (FileInUse.Refusal is not { } refusal)
            return;
        Abandon();
        throw refusal;
    }

    private static void RunFrame(double elapsedSeconds)
    {
        if (Application.IsPausedByHost)
        {
            Time.PassRealTime(elapsedSeconds);
            Saving.RetryWhenDue(elapsedSeconds);
            return;
        }

        Time.BeginFrame(elapsedSeconds);
        Input.BeginFrame();
        MainThread.RunPosted();
        if (!Application.IsSuspended)
            DeliverResults();
        Behaviours.StartNew();

        Canvas.FitAll();
        PointerRouter.Update();

        Behaviours.Update();
        Behaviours.StartNew();
        if (!Application.IsSuspended)
            Animate();
        Behaviours.LateUpdate();
        Behaviours.StartNew();

        Layouts.UpdateAll();

        if (!Application.IsSuspended)
            Routines.EndFrame();
        Graveyard.DestroyDue();
        AudioMixer.Update();
        Application.EndSuspensionIfDue();
        Saving.SaveWhenDue(elapsedSeconds);
    }

    public void SetFocus(bool hasFocus) => Application.SetHostFocus(hasFocus);

    /// <summary>A paused game runs no frames, though real time goes on. What must end first is played out before it pauses.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused && !Application.IsPausedByHost)
            PlayOutNow("pauses");
        Application.SetHostPaused(isPaused);
    }

    /// <summary>Quits: tells every behaviour, destroys every object and saves whatever changed.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        if (FileInUse.Refusal is not null)
        {
            Abandon();
            return;
        }

        PlayOutNow("quits");
        Application.AnnounceQuit();
        Scenes.DestroyAll();
        Saving.Finish();
        Abandon();
    }

    /// <summary>Ends the run as a kill would: nothing is told and nothing is saved.</summary>
    public void Abandon()
    {
        if (_current != this)
            return;
        _current = null;
        Saving.Close();
        Preferences.Close();
        EngineLog.Close();
        ResetEngine();
        Application.Stop();
    }

    /// <summary>Plays out what the game says must end first, in frames of the length that the game asks for.</summary>
    private static void PlayOutNow(string before)
    {
        var frame = 1.0 / Application.TargetFrameRate;
        var played = 0.0;
        PlayOut.IsRunning = true;
        for (; PlayOut.IsDue && played < PlayOut.MaxSeconds; played += frame)
            RunFrame(frame);
        PlayOut.IsRunning = false;
        if (played > 0)
            EngineLog.Info($"Played {played:0.00} s out at once before the game {before}.");
    }

    /// <summary>Hands the game the scenes and replies that it asked for in earlier frames.</summary>
    private static void DeliverResults()
    {
        Scenes.RunRequests();
        WebRequests.Update();
    }

    /// <summary>Moves on everything that runs by itself in game time.</summary>
    private static void Animate()
    {
        Routines.Update();
        Tween.UpdateAll();
        Behaviours.StartNew();
    }

    private static void ResetEngine()
    {
        Statics.Reset();
        Scenes.Reset();
        Behaviours.Clear();
        Routines.Clear();
        Graveyard.Clear();
        Input.Reset();
        Time.Start();
        MainThread.Start();
        SceneObject.NoteStructureChange();

        // A run on a content folder of its own must not leave it to whatever reads the shipped files next.
        Content.Root = Content.DefaultRoot;
    }
}
