namespace Fernhollow.Tools;

/// <summary>Single-channel raw material. Every wave starts and ends at zero, so none can click.</summary>
internal static class Wave
{
    public const int Rate = AudioMixer.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, faded in over the attack and out over the release.</summary>
    public static float[] Shape(float seconds, float attack, float release, Func<double, double> signal)
    {
        var wave = new float[Frames(seconds)];
        for (var i = 0; i < wave.Length; i++)
        {
            var time = (double)i / Rate;
            wave[i] = (float)(signal(time) * Fade(time / attack) * Fade((seconds - time) / release));
        }

        return wave;
    }

    /// <summary>A round tone that slides between two pitches as it dies: upward a bubble, downward a drum.</summary>
    public static float[] Glide(float fromHertz, float toHertz, float seconds)
    {
        var phase = 0.0;
        return Shape(seconds, 0.002f, seconds / 2, time =>
        {
            var left = Math.Exp(-5 * time / seconds);
            phase += Math.Tau * (toHertz + (fromHertz - toHertz) * left) / Rate;
            return (Math.Sin(phase) + 0.25 * left * Math.Sin(2 * phase)) * Math.Exp(-3 * time / seconds);
        });
    }

    /// <summary>Noise in a band that sweeps between two pitches: with a slow attack a whoosh, else a crunch.</summary>
    public static float[] Noise(float fromHertz, float toHertz, float seconds, float attack = 0.002f, int seed = 1)
    {
        const double damping = 0.7;
        var random = new Random(seed);
        double low = 0, band = 0, smooth = 0;
        return Shape(seconds, attack, seconds - attack, time =>
        {
            var hertz = fromHertz * Math.Pow(toHertz / fromHertz, time / seconds);
            var tuning = 2 * Math.Sin(Math.PI * hertz / Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - damping * band);
            smooth += Math.Min(tuning * 1.5, 1) * (band - smooth);
            // A low band lets less of the noise through; this evens out the level.
            return smooth / Math.Sqrt(tuning) * Math.Exp(-2.5 * Math.Max(time - attack, 0) / seconds);
        });
    }

    public static double Fade(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(progress, 0));
}
