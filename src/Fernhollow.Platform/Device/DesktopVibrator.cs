using Fernhollow.Engine;

namespace Fernhollow.Platform;

/// <summary>Has no motor: it only keeps track of whether one would be at work.</summary>
public sealed class DesktopVibrator : IVibrator
{
    private const long StandardMilliseconds = 400;

    private float _endsAt;

    /// <summary>Whether a pattern is still playing.</summary>
    public bool IsPlaying => Time.Real < _endsAt;

    public void Vibrate() => Vibrate([0, StandardMilliseconds], IVibrator.NoRepeat);

    public void Vibrate(long[] pattern, int repeat) => _endsAt = repeat == IVibrator.NoRepeat
        ? Time.Real + (float)TimeSpan.FromMilliseconds(pattern.Sum()).TotalSeconds
        : float.PositiveInfinity;

    public void Cancel() => _endsAt = 0;
}
