namespace Fernhollow.Engine;

/// <summary>Tweens that swing about the current value and die down on it.</summary>
public static class WobbleTweens
{
    private const int DefaultVibrato = 10;

    extension(SceneObject target)
    {
        /// <summary>Kicks the scale by <paramref name="punch"/> and lets it swing back.</summary>
        /// <param name="punch">The first and largest swing.</param>
        /// <param name="duration">Seconds until it rests.</param>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="elasticity">How far it swings to the opposite side, from 0 to 1.</param>
        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
            Wobble(target, Channel.Scale, duration, t => punch * Punch(t, vibrato * duration, elasticity));

        public Tween TweenPunchPosition(Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
            Wobble(target, Channel.LocalPosition, duration, t => punch * Punch(t, vibrato * duration, elasticity));

        public Tween TweenPunchRotation(float degrees, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
            Wobble(target, Channel.Rotation, duration, t => new Vector3(degrees * Punch(t, vibrato * duration, elasticity)));

        /// <summary>Rattles the object by up to <paramref name="strength"/> in x and y.</summary>
        public Tween TweenShake(float strength, float duration, int vibrato = DefaultVibrato) =>
            Wobble(target, Channel.LocalPosition, duration, t => Rattle(t * duration * vibrato) * strength * (1 - t));
    }

    private static CurveTween Wobble(SceneObject target, Channel channel, float duration, Func<float, Vector3> offset) =>
        new(target, duration, () =>
        {
            var rest = channel.Get(target);
            return t => channel.Set(target, rest + offset(t).AsVector4());
        });

    private static float Punch(float t, float swings, float elasticity)
    {
        swings = MathF.Max(swings, 1);
        var firstPeak = 0.5f / swings;
        var swing = MathF.Sin(t * swings * MathF.PI) * MathF.Min((1 - t) / (1 - firstPeak), 1);
        return swing < 0 ? swing * elasticity : swing;
    }

    // Frequencies without a common multiple look random and use up none of the game's chance.
    private static Vector3 Rattle(float swings) => new(MathF.Sin(swings * MathF.PI), MathF.Sin(swings * 4.7f), 0);
}
