namespace Fernhollow.Engine;

/// <summary>Keeps a pile-up of sounds from clipping: it turns the mix down as a peak arrives and eases it back up.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float ReleaseSeconds = 0.15f;

    private static readonly float Release = MathF.Exp(-1 / (ReleaseSeconds * AudioMixer.SampleRate));

    private float _peak;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            _peak = Math.Max(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)), Math.Max(_peak * Release, Knee));
            if (_peak > Knee)
                frame *= Soften(_peak) / _peak;
        }
    }

    private static float Soften(float level) => Knee + (Ceiling - Knee) * MathF.Tanh((level - Knee) / (Ceiling - Knee));
}
