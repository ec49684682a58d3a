namespace Fernhollow.Engine;

/// <summary>Runs the game without a display, in fixed frames and as fast as they can be computed.</summary>
public sealed class HeadlessHost(HostSettings settings) : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>How long a frame waits for a worker thread or a server before time goes on without it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private float[] _sound = [];

    public GameLoop Loop { get; } = new(settings);

    /// <summary>Lets <see cref="BackgroundWork"/> finish, then runs one frame and moves a simulated wall clock along.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        BackgroundWork.WaitUntilIdle(Patience);
        (settings.Clock as SimulatedClock)?.Advance(TimeSpan.FromSeconds(seconds));
        Loop.Tick(seconds);
        if (settings.AudioListener is { } listener)
            listener(MixSound(seconds));
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Runs frames until the condition holds; false if the time runs out first.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 60)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited >= timeoutSeconds)
                return false;
            Step();
        }

        return true;
    }

    public void Dispose() => Loop.Dispose();

    private ReadOnlySpan<float> MixSound(double seconds)
    {
        var length = (int)Math.Round(seconds * AudioMixer.SampleRate) * AudioMixer.Channels;
        if (_sound.Length < length)
            _sound = new float[length];
        var sound = _sound.AsSpan(0, length);
        AudioMixer.Mix(sound);
        return sound;
    }
}
