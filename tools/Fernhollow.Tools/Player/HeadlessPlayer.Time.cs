using System.Runtime.CompilerServices;

namespace Fernhollow.Tools;

// Letting time pass. Worker threads and web requests finish between frames, whatever the speed of the machine.
public partial class HeadlessPlayer
{
    /// <summary>Seconds of game time after which waiting for something fails.</summary>
    public const double DefaultTimeout = 60;

    private const string LobbyScene = "LevelScene";

    /// <summary>Long enough for a scene's fade or a popup's entrance to end.</summary>
    private const double SettleSeconds = 1.2;

    public void Step(int frames = 1) => Host.RunFrames(frames);

    public void Wait(double seconds) => Host.RunSeconds(seconds);

    /// <summary>Lets fades and opening animations finish.</summary>
    public void Settle() => Wait(SettleSeconds);

    /// <summary>Runs frames until the condition holds, and fails if it does not in time.</summary>
    public void Until(
        Func<bool> condition, double timeout = DefaultTimeout, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Host.RunUntil(condition, timeout))
            throw new ToolException($"Waited {timeout} s in vain for {what}.", _exceptions.FirstOrDefault());
    }

    /// <summary>Runs frames until an object with this path is active.</summary>
    public void Until(string path, double timeout = DefaultTimeout) => Until(() => IsActive(path), timeout, path);

    public void UntilGone(string path, double timeout = DefaultTimeout) => Until(() => !IsActive(path), timeout, $"{path} to go");

    /// <summary>Runs frames until a scene has loaded and faded in.</summary>
    public void UntilScene(string name)
    {
        Until(() => Scenes.IsLoaded(name), what: $"the scene {name}");
        Settle();
    }

    /// <summary>Runs a booted game through its splash and title into the lobby.</summary>
    public void UntilLobby() => UntilScene(LobbyScene);

    /// <summary>Moves the wall clock without running a frame, as setting the device's date would.</summary>
    public void AdvanceClock(TimeSpan span) => ((SimulatedClock)Settings.Clock).Advance(span);

    /// <summary>Minimises the game for a while, and brings it back.</summary>
    public void Minimize(TimeSpan span)
    {
        Host.Loop.SetPaused(true);
        Host.Step(span.TotalSeconds);
        Host.Loop.SetPaused(false);
        Step();
    }
}
