namespace Kavrin;

/// <summary>Ready-made tweens for labels and badges.</summary>
public static class TweenHelper
{
    private const float SPRITE_SCALE_TIME = 0.8f;
    private const float SPRITE_HOLD_TIME = 2;

    /// <summary>Types a text out at <paramref name="speed"/> seconds a character; null without a label or a text.</summary>
    public static Tween? DoText(Text? label, string? context, float speed)
    {
        if (!label.IsAlive() || string.IsNullOrEmpty(context))
            return null;

        label.Value = "";
        return Tween.Value(0, context.Length, context.Length * speed, Show).WithTarget(label);

        void Show(float index)
        {
            var length = Math.Clamp((int)index, 0, context.Length);
            if (length != label.Value.Length)
                label.Value = context[..length];
        }
    }

    /// <summary>Only takes time; callers hang their completion calls on it.</summary>
    public static Tween DoDelay(float duration) => Tween.Delay(duration);

    /// <summary>Grows an image, holds it, shrinks it away and calls back. Returns the growing; null without an image.</summary>
    public static Tween? DoSpriteScale(Image? image, Run<bool>? callback, bool bWin)
    {
        if (!image.IsAlive())
            return null;
        return image.Owner.TweenScale(1, SPRITE_SCALE_TIME).OnComplete(Shrink);

        void Shrink() =>
            image.Owner.TweenScale(0, SPRITE_SCALE_TIME).WithDelay(SPRITE_HOLD_TIME).OnComplete(() => callback?.Invoke(bWin));
    }

    /// <summary>Pulses to a scale and back, <paramref name="loop"/> times or for ever (-1).</summary>
    public static TweenSequence DoScale(SceneObject target, float dstValue, float duration, int loop) => Tween.Sequence()
        .Then(target.TweenScale(dstValue, duration / 2).WithEase(Ease.InSine))
        .Then(target.TweenScale(target.LocalScale, duration / 2).WithEase(Ease.OutSine))
        .WithLoops(loop);
}
