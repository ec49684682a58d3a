using System.Diagnostics;

namespace Fernhollow.Desktop;

/// <summary>Sleeps away the rest of each frame, so that the game keeps its rate with or without vertical sync.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <summary>Waits until the next frame is due and gives the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = _clock.Elapsed;
        if (_due > now)
            SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;
        // Counting from the due time keeps oversleeping from adding up; a late frame is not made up for.
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);

        var previous = _frameStart;
        _frameStart = _clock.Elapsed;
        return (float)(_frameStart - previous).TotalSeconds;
    }
}
