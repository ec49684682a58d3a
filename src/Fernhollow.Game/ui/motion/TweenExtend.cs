/*
 * Each method builds a tween that takes its start from a getter, writes its progress through a
 * setter and is bound to a target object.
 */
namespace Kavrin;

/// <summary>Tweens of scroll positions and of angles held by a <see cref="TransformHandler"/>.</summary>
public static class TweenExtend
{
    public delegate float FloatGetter();

    public delegate void FloatSetter(float value);

    public static Tween DoScrollHorizontal(this ScrollView view, float endValue, float duration) =>
        DoScroll(view, Axis.Horizontal, endValue, duration);

    public static Tween DoScrollVertical(this ScrollView view, float endValue, float duration) =>
        DoScroll(view, Axis.Vertical, endValue, duration);

    /// <summary>
    /// Starts from the handler's stored number, not from the object's angle. The number is not
    /// wrapped at 360, so going from 0 to 720 makes two full turns.
    /// </summary>
    public static Tween DoCustomRotate(this TransformHandler handler, float endValue, float duration) =>
        Tween.Value(() => handler.degreeValue, endValue, duration, v => handler.degreeValue = v).WithTarget(handler.target);

    private static Tween DoScroll(ScrollView view, Axis axis, float endValue, float duration) =>
        Tween.Value(() => view.GetNormalized(axis), endValue, duration, v => view.SetNormalized(axis, v)).WithTarget(view);
}
