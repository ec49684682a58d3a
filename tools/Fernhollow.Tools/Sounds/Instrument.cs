namespace Fernhollow.Tools;

/// <summary>A handful of sine partials, each dying away at its own pace, as those of a struck bar or bell do.</summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Release">Seconds to silence once the note is let go.</param>
/// <param name="Partials">Frequency as a multiple of the note's, level, and seconds in which it falls to a third.</param>
internal sealed record Instrument(float Attack, float Release, params (float Ratio, float Level, float Decay)[] Partials)
{
    private const float HighestHertz = 14_000;
    private const float VibratoHertz = 5;

    public static readonly Instrument Marimba = new(0.002f, 0.25f, (1, 1, 0.28f), (3.98f, 0.3f, 0.06f), (9.9f, 0.07f, 0.018f));

    public static readonly Instrument Kalimba =
        new(0.003f, 0.6f, (1, 1, 0.7f), (2, 0.12f, 0.35f), (3, 0.05f, 0.2f), (5.95f, 0.13f, 0.04f));

    public static readonly Instrument WoodBlock =
        new(0.001f, 0.04f, (1, 1, 0.03f), (1.58f, 0.35f, 0.016f), (2.57f, 0.3f, 0.011f), (4.2f, 0.12f, 0.006f));

    public static readonly Instrument Bell = new(0.002f, 0.5f,
        (1, 1, 0.5f), (1.003f, 0.3f, 0.6f), (2, 0.28f, 0.3f), (3.01f, 0.1f, 0.16f), (4.17f, 0.09f, 0.08f), (5.43f, 0.04f, 0.04f));

    public static readonly Instrument Glass =
        new(0.001f, 0.12f, (1, 1, 0.09f), (2.32f, 0.45f, 0.05f), (4.25f, 0.2f, 0.025f));

    public static readonly Instrument Harp = new(0.004f, 0.7f,
        (1, 1, 0.9f), (2, 0.42f, 0.5f), (3, 0.18f, 0.28f), (4.01f, 0.08f, 0.16f), (5.01f, 0.04f, 0.1f));

    public static readonly Instrument Bass =
        new(0.012f, 0.25f, (1, 1, 1.1f), (2, 0.5f, 0.55f), (3, 0.2f, 0.3f), (4, 0.06f, 0.15f));

    public static readonly Instrument Pad =
        new(0.9f, 1.2f, (0.998f, 0.5f, 9), (1.002f, 0.35f, 9), (2.003f, 0.16f, 6), (2.995f, 0.05f, 4));

    public static readonly Instrument Flute =
        new(0.07f, 0.2f, (1, 1, 3), (2, 0.2f, 2), (3, 0.08f, 1.5f), (4, 0.015f, 1)) { Vibrato = 0.004f };

    /// <summary>How far the pitch sways, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>One note, held for some seconds and then let go.</summary>
    public float[] Play(float hertz, float held)
    {
        var partials = Array.FindAll(Partials, partial => partial.Ratio * hertz < HighestHertz);
        var phase = 0.0;
        return Wave.Shape(held + Release, Attack, Release, time =>
        {
            var sway = Vibrato * Math.Min(time * 2, 1) * Math.Sin(Math.Tau * VibratoHertz * time);
            phase += Math.Tau * hertz * (1 + sway) / Wave.Rate;
            var sum = 0.0;
            foreach (var (ratio, level, decay) in partials)
                sum += level * Math.Exp(-time / decay) * Math.Sin(phase * ratio);
            return sum;
        });
    }
}
