using System.Runtime.CompilerServices;

namespace Kavrin;

/// <summary>Pops, wobbles and breaths of an object's scale. A loop count of -1 repeats for ever.</summary>
public static class BubbleAnim
{
    private const float POP_SCALE = 1.2f;
    private const float POP_GROW_SHARE = 0.6f;
    private const float SWELL = 0.1f;
    private const float ELASTIC_AMPLITUDE = 0.1f;
    private const float ELASTIC_PERIOD = 0.3f;
    private const float BREATH_HOLD_SHARE = 0.2f;

    // Keyed weakly by the object, so that the entries of a destroyed one go with it.
    private static readonly ConditionalWeakTable<SceneObject, Dictionary<string, Tween>> s_AllTweenMap = [];

    public static TweenSequence PlayPopAction(SceneObject target, float duration) => Tween.Sequence()
        .Then(target.TweenScale(target.LocalScale * POP_SCALE, duration * POP_GROW_SHARE))
        .Then(target.TweenScale(target.LocalScale, duration * (1 - POP_GROW_SHARE)));

    /// <summary>Squashes and stretches like jelly, in <paramref name="circle"/> ever weaker swings.</summary>
    public static TweenSequence PlayBubbleAction(SceneObject target, float duration, float circle, int loop)
    {
        var rest = target.LocalScale;
        var wobble = Tween.Value(0, 1, duration, schedule =>
        {
            var stretch = MathF.Sin(schedule * circle * MathF.PI) * SWELL * (1 - schedule);
            target.LocalScale = rest + new Vector3(stretch, -stretch, 0);
        });
        return Tween.Sequence().Then(wobble.WithTarget(target)).WithLoops(loop);
    }

    /// <summary>Waits, then springs out and back.</summary>
    public static TweenSequence PlayBubbleAction2(SceneObject target, float duration, float delay, int loop)
    {
        Tween SpringTo(Vector3 scale) =>
            target.TweenScale(scale, duration).WithEase(Ease.OutElastic, ELASTIC_AMPLITUDE, ELASTIC_PERIOD);

        var rest = target.LocalScale;
        return Tween.Sequence().Wait(delay).Then(SpringTo(rest * (1 + SWELL))).Then(SpringTo(rest)).WithLoops(loop);
    }

    public static TweenSequence PlayBreathEffect(SceneObject target, float duration, int loop)
    {
        var (empty, full) = (target.LocalScale * (1 - SWELL), target.LocalScale * (1 + SWELL));
        return Tween.Sequence()
            .Then(target.TweenScale(full, duration).From(empty).WithEase(Ease.InOutSine))
            .Wait(duration * BREATH_HOLD_SHARE)
            .Then(target.TweenScale(empty, duration).WithEase(Ease.InOutSine))
            .WithLoops(loop);
    }

    /// <summary>Files a tween under an object and a name; the one that ran there is completed or else killed.</summary>
    public static void playTweenToTarget(SceneObject target, Tween tween, string name, bool complate)
    {
        var tweens = s_AllTweenMap.GetOrCreateValue(target);
        if (tweens.Remove(name, out var old))
        {
            if (complate)
                old.Complete();
            else
                old.Kill();
        }

        tweens[name] = tween;
    }
}
