using System.Runtime.InteropServices;

namespace Fernhollow.Engine;

/// <summary>Sums everything that plays into one stereo stream, which a host's audio device pulls from any thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static Limiter _limiter = new();

    static AudioMixer() => Statics.OnReset(Reset);

    /// <summary>Raised for every clip that starts to play, heard or not; a clip dropped during a play-out never starts.</summary>
    public static event Action<AudioClip>? ClipStarted;

    /// <summary>Fills a buffer with the next samples, left and right in turn. A paused or suspended game is silent.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        if (Application.IsPaused)
            return;
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.MixInto(mix);
            _limiter.Apply(mix);
        }
    }

    /// <summary>
    /// Starts a clip. During a play-out it is dropped, not kept for later: the player sees none of those frames, and would
    /// hear all of their sounds at once when the game comes back. The source gets a voice that has already ended.
    /// </summary>
    internal static Voice Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        var voice = new Voice(source, clip, volume, isOneShot);
        if (PlayOut.IsRunning)
        {
            voice.IsStopped = true;
            return voice;
        }

        voice.Advance(0);
        lock (Gate)
            Voices.Add(voice);
        ClipStarted?.Invoke(clip);
        return voice;
    }

    internal static void Update()
    {
        if (Application.IsPaused)
            return;
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Advance(Time.UnscaledDelta);
            Voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    private static void Reset()
    {
        ClipStarted = null;
        lock (Gate)
        {
            Voices.Clear();
            _limiter = new Limiter();
        }
    }
}
