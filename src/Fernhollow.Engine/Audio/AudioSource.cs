namespace Fernhollow.Engine;

/// <summary>
/// Plays a clip, and one-shots on top of it, in real time. A muted or disabled source runs on unheard, so that switching it
/// back on picks its sound up where it has got to. Deactivating or destroying the object stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _voices = [];
    private Voice? _main;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the source starts its clip by itself when it becomes enabled and is not playing.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the clip or a one-shot is running, heard or not.</summary>
    public bool IsPlaying => _voices.Exists(static voice => !voice.HasEnded && !voice.IsPaused);

    /// <summary>Seconds into the clip; 0 when it has ended.</summary>
    public float Position => _main is { HasEnded: false } ? _main.Position : 0;

    internal float Gain => Mute || !Enabled ? 0 : Math.Clamp(Volume, 0, 1);

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        var resumes = _main is { IsPaused: true, HasEnded: false } && _main.Clip == Clip;
        Resume();
        if (resumes)
            return;
        _main?.IsStopped = true;
        _main = Clip is null ? null : Start(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    public void Pause() => _voices.ForEach(static voice => voice.IsPaused = true);

    public void Resume() => _voices.ForEach(static voice => voice.IsPaused = false);

    public void Stop() => _voices.ForEach(static voice => voice.IsStopped = true);

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    internal override void OnOwnerStopped() => Stop();

    private Voice Start(AudioClip clip, float volume, bool isOneShot)
    {
        _voices.RemoveAll(static voice => voice.HasEnded);
        var voice = AudioMixer.Start(this, clip, volume, isOneShot);
        _voices.Add(voice);
        return voice;
    }
}
