namespace Marrowby.Game.Common;

/// <summary>The effect that stands in for a colour bomb while it throws its sparks.</summary>
public sealed class SpinningTop : Component
{
    const float WhirlEndsEarly = 1;

    public AutoKillPooled autoKill = null!;

    /// <summary>The whirl around the top, which dies down before the top does.</summary>
    public ParticleEmitter luo = null!;
    public ParticleEmitter sparkles = null!;

    public void Spin(Vector2 position, float seconds)
    {
        autoKill.time = seconds;
        luo.Lifetime = MathF.Max(seconds - WhirlEndsEarly, 0);
        sparkles.Duration = seconds;
        Owner.PlayAt(position);
    }
}
