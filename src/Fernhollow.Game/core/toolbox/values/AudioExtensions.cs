namespace Pontil;

/// <summary>Delayed sounds, decibels, and the form in which this platform streams audio.</summary>
public static class AudioExtensions
{
    private const float SILENCE_DECIBELS = -144;
    private const float DECIBELS_PER_DECADE = 20;

    /// <summary>A routine that plays a clip once after seconds of game time.</summary>
    public static IEnumerator PlayOneShotDelayed(this AudioSource anAudioSource, AudioClip anAudioClip, float aDelay)
    {
        if (aDelay > 0)
            yield return Wait.Seconds(aDelay);
        anAudioSource.PlayOneShot(anAudioClip);
    }

    public static AudioType PlatformAudioType() => AudioType.MPEG;

    public static string PlatformAudioExtension() => ".mp3";

    public static string PlatformFileProtocol() => "file://";

    public static float ToDecibel(this float linear) =>
        linear == 0 ? SILENCE_DECIBELS : DECIBELS_PER_DECADE * MathF.Log10(linear);

    public static float ToLinear(this float dB) => MathF.Pow(10, dB / DECIBELS_PER_DECADE);
}
