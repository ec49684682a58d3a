namespace Fernhollow.Engine;

/// <summary>Evaluates the <see cref="Ease"/> curves.</summary>
public static class Easing
{
    public const float DefaultAmplitude = 1.70158f;
    public const float DefaultPeriod = 0.3f;

    private const int VariantsPerFamily = 3;

    /// <summary>The eased progress for <paramref name="t"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    /// <param name="ease">The curve.</param>
    /// <param name="t">Linear progress; clamped to 0..1.</param>
    /// <param name="amplitude">How far the back and elastic curves overshoot.</param>
    /// <param name="period">The length of one elastic swing, as a fraction of the whole.</param>
    public static float Evaluate(this Ease ease, float t, float amplitude = DefaultAmplitude, float period = DefaultPeriod)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        if (ease == Ease.Step)
            return 0;
        if (ease == Ease.Spring)
            return Spring(t);

        // Each family is listed as In, Out, InOut, and the latter two are reflections of the first.
        var variant = (ease - Ease.InSine) % VariantsPerFamily;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t, amplitude, period),
            1 => 1 - In(family, 1 - t, amplitude, period),
            _ when t < 0.5f => In(family, 2 * t, amplitude, period) / 2,
            _ => 1 - In(family, 2 - 2 * t, amplitude, period) / 2,
        };
    }

    private static float In(Ease family, float t, float amplitude, float period) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((amplitude + 1) * t - amplitude),
        Ease.InElastic => InElastic(t, MathF.Max(amplitude, 1), period > 0 ? period : DefaultPeriod),
        _ => 1 - OutBounce(1 - t),
    };

    private static float InElastic(float t, float amplitude, float period)
    {
        var phase = MathF.Asin(1 / amplitude);
        return -amplitude * MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1) * MathF.Tau / period - phase);
    }

    /// <summary>A drop and three ever smaller parabolic hops.</summary>
    private static float OutBounce(float t)
    {
        var x = t * 2.75f;
        var (centre, apex) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + apex;
    }

    private static float Spring(float t)
    {
        const float Damping = 4, Swings = 1.5f;
        return 1 - (1 - t) * MathF.Exp(-Damping * t) * MathF.Cos(Swings * MathF.Tau * t);
    }
}
