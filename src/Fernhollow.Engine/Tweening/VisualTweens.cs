/*
 * Builds tweens that read a component's value when they start and write it back on every update.
 * Tweens made through Tween.Value have no target at first, so WithTarget must follow for
 * KillTweens and CompleteTweens to find them.
 */
namespace Fernhollow.Engine;

/// <summary>Tweens of colour, opacity and fill. Their target is the component, not its object.</summary>
public static class VisualTweens
{
    /// <summary>
    /// Alpha is written too, so a fade running on the same graphic competes with this.
    /// </summary>
    public static ValueTween TweenColor(this Graphic graphic, Color to, float duration) =>
        new(graphic, () => graphic.Color.ToVector4(), v => graphic.Color = Color.FromVector4(v), to.ToVector4(), duration);

    public static ValueTween TweenColor(this SpriteRenderer sprite, Color to, float duration) =>
        new(sprite, () => sprite.Color.ToVector4(), v => sprite.Color = Color.FromVector4(v), to.ToVector4(), duration);

    public static ValueTween TweenFade(this Graphic graphic, float alpha, float duration) =>
        Tween.Value(() => graphic.Alpha, alpha, duration, a => graphic.Alpha = a).WithTarget(graphic);

    /// <summary>
    /// Takes the current colour at each write and replaces only its alpha, so red, green and blue
    /// may change meanwhile.
    /// </summary>
    public static ValueTween TweenFade(this SpriteRenderer sprite, float alpha, float duration) =>
        Tween.Value(() => sprite.Color.A, alpha, duration, a => sprite.Color = sprite.Color.WithAlpha(a)).WithTarget(sprite);

    public static ValueTween TweenFade(this CanvasGroup group, float alpha, float duration) =>
        Tween.Value(() => group.Alpha, alpha, duration, a => group.Alpha = a).WithTarget(group);

    public static ValueTween TweenFill(this Image image, float to, float duration) =>
        Tween.Value(() => image.FillAmount, to, duration, fill => image.FillAmount = fill).WithTarget(image);

    /// <summary>
    /// Targets are compared by reference, so tweens made on the component's scene object carry on.
    /// </summary>
    public static void KillTweens(this Component component) => Tween.KillAll(component);

    public static void CompleteTweens(this Component component) => Tween.CompleteAll(component);
}
