namespace Fernhollow.Engine;

/// <summary>Decoded sound: 16-bit samples, with the channels of each frame side by side.</summary>
public sealed record Waveform(short[] Samples, int Channels, int SampleRate)
{
    public int Frames { get; } = Samples.Length / Channels;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Turns a sample between -1 and 1 into 16 bits.</summary>
    public static short Quantize(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    /// <summary>The left and right level of a frame, from -1 to 1. A single channel sounds on both sides.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            var left = frame * Channels;
            return new Vector2(Samples[left], Samples[Channels > 1 ? left + 1 : left]) / short.MaxValue;
        }
    }
}
