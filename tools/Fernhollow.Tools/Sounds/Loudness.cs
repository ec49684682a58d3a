namespace Fernhollow.Tools;

/// <summary>Level meters.</summary>
public static class Loudness
{
    /// <summary>About as long as the ear takes to judge a short sound.</summary>
    private const float WindowSeconds = 0.15f;

    /// <summary>The ear hears little below this.</summary>
    private const float LowCutHertz = 120;

    public static Vector2[] Frames(Waveform sound) => [.. Enumerable.Range(0, sound.Frames).Select(frame => sound[frame])];

    public static float Decibels(float level) => 20 * MathF.Log10(level);

    /// <summary>The highest level on either side, 1 being full scale.</summary>
    public static float Peak(IEnumerable<Vector2> frames) => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>The mean power of the loudest moment, in decibels below full scale.</summary>
    public static float Of(IEnumerable<Vector2> frames)
    {
        var window = new float[Wave.Frames(WindowSeconds)];
        var rumble = Vector2.Zero;
        double energy = 0, highest = 0;
        foreach (var (index, frame) in frames.Index())
        {
            rumble += (frame - rumble) * (MathF.Tau * LowCutHertz / Wave.Rate);
            ref var slot = ref window[index % window.Length];
            energy -= slot;
            slot = (frame - rumble).LengthSquared() / 2;
            energy += slot;
            highest = Math.Max(highest, energy);
        }

        return Decibels((float)Math.Sqrt(highest / window.Length));
    }
}
