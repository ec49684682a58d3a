namespace Fernhollow.Engine;

/// <summary>
/// One playing of a clip. It keeps two positions: the game's, which moves with the frames and decides whether it counts as
/// playing, and the device's, which moves as it is mixed. The game therefore behaves the same with and without a device.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>Seconds in which the gain can cross its whole range: too short to hear, long enough not to click.</summary>
    private const float GainGlide = 0.008f;

    /// <summary>Seconds that the device may lag behind the game before the rest of a finished voice is dropped.</summary>
    private const float Grace = 0.5f;

    private float _targetGain;
    private float _gain = float.NaN;
    private float _pitch = 1;
    private bool _loops;
    private bool _isHeld;
    private float _secondsSinceEnd;
    private double _cursor;

    public AudioClip Clip => clip;

    /// <summary>Seconds into the clip, as the game sees it.</summary>
    public float Position { get; private set; }

    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public bool HasEnded => IsStopped || Position >= clip.Length;
    public bool IsSpent => _secondsSinceEnd > Grace;

    /// <summary>Takes over the source's settings and moves the game's position on. Main thread, under the mixer's lock.</summary>
    public void Advance(float seconds)
    {
        _isHeld = IsPaused || IsStopped;
        _targetGain = _isHeld ? 0 : source.Gain * volume;
        _pitch = Math.Max(source.Pitch, 0);
        if (HasEnded)
        {
            _secondsSinceEnd += seconds;
            return;
        }

        _loops = source.Loop && !isOneShot && clip.Length > 0;
        if (!IsPaused)
            Position += seconds * _pitch;
        if (_loops)
            Position %= clip.Length;
    }

    /// <summary>Adds the next stretch of the clip to the mix. Audio thread, under the mixer's lock.</summary>
    public void MixInto(Span<Vector2> mix)
    {
        if (clip.Sound is not { Frames: > 0 } sound)
            return;
        if (float.IsNaN(_gain))
            _gain = _targetGain;

        const float gainStep = 1 / (GainGlide * AudioMixer.SampleRate);
        var step = (double)_pitch * sound.SampleRate / AudioMixer.SampleRate;
        foreach (ref var frame in mix)
        {
            if (_loops && _cursor >= sound.Frames)
                _cursor %= sound.Frames;
            if (_cursor >= sound.Frames || (_isHeld && _gain == 0))
                return;
            _gain += Math.Clamp(_targetGain - _gain, -gainStep, gainStep);
            frame += Sample(sound) * _gain;
            _cursor += step;
        }
    }

    private Vector2 Sample(Waveform sound)
    {
        var index = (int)_cursor;
        var next = index + 1 < sound.Frames ? sound[index + 1] : _loops ? sound[0] : Vector2.Zero;
        return Vector2.Lerp(sound[index], next, (float)(_cursor - index));
    }
}
