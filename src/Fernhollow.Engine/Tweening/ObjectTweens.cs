/*
 * Builds tweens that move, size, scale or turn a scene object by reading and writing it through a
 * Channel. The value methods all end in TweenChannel, the single-axis ones by way of TweenAxis.
 * Constructing a tween already enters it in the running list, so the result need not be kept;
 * chain any options onto it before the next tween update, which starts it.
 */
namespace Fernhollow.Engine;

/// <summary>Tweens of a scene object's place, size, scale and turn.</summary>
public static class ObjectTweens
{
    private const int X = 0, Y = 1;

    extension(SceneObject target)
    {
        /// <summary>Moves to a world position.</summary>
        public ValueTween TweenMove(Vector3 to, float duration) =>
            target.TweenChannel(Channel.Position, to.AsVector4(), duration);

        public ValueTween TweenMoveX(float to, float duration) => target.TweenAxis(Channel.Position, X, to, duration);

        public ValueTween TweenMoveY(float to, float duration) => target.TweenAxis(Channel.Position, Y, to, duration);

        public ValueTween TweenLocalMove(Vector3 to, float duration) =>
            target.TweenChannel(Channel.LocalPosition, to.AsVector4(), duration);

        public ValueTween TweenLocalMoveX(float to, float duration) => target.TweenAxis(Channel.LocalPosition, X, to, duration);

        public ValueTween TweenLocalMoveY(float to, float duration) => target.TweenAxis(Channel.LocalPosition, Y, to, duration);

        public ValueTween TweenAnchored(Vector2 to, float duration) =>
            target.TweenChannel(Channel.AnchoredPosition, to.AsVector4(), duration);

        public ValueTween TweenAnchoredX(float to, float duration) => target.TweenAxis(Channel.AnchoredPosition, X, to, duration);

        public ValueTween TweenAnchoredY(float to, float duration) => target.TweenAxis(Channel.AnchoredPosition, Y, to, duration);

        public ValueTween TweenSize(Vector2 sizeDelta, float duration) =>
            target.TweenChannel(Channel.SizeDelta, sizeDelta.AsVector4(), duration);

        public ValueTween TweenScale(Vector3 to, float duration) => target.TweenChannel(Channel.Scale, to.AsVector4(), duration);

        // Scales z along with x and y, since the one number fills the whole vector.
        public ValueTween TweenScale(float to, float duration) => target.TweenScale(new Vector3(to), duration);

        public ValueTween TweenScaleX(float to, float duration) => target.TweenAxis(Channel.Scale, X, to, duration);

        public ValueTween TweenScaleY(float to, float duration) => target.TweenAxis(Channel.Scale, Y, to, duration);

        /// <summary>Turns about z through the whole difference, however many turns that is.</summary>
        public ValueTween TweenRotate(float degrees, float duration) =>
            target.TweenChannel(Channel.Rotation, new Vector4(degrees), duration);

        // Each angle runs as a plain number and takes no shortcut: a z read as 350 and sent to 10
        // falls through 340 degrees.
        public ValueTween TweenRotate(Vector3 eulerAngles, float duration) =>
            target.TweenChannel(Channel.EulerAngles, eulerAngles.AsVector4(), duration);

        /// <summary>Turns by <paramref name="degrees"/> every <paramref name="duration"/> seconds, endlessly.</summary>
        public ValueTween TweenSpin(float degrees, float duration) =>
            target.TweenRotate(degrees, duration).Relative().WithEase(Ease.Linear).WithLoops(Tween.Forever);

        // The start is read when the tween begins, after any delay, unless From has set it.
        public ValueTween TweenChannel(Channel channel, Vector4 to, float duration) =>
            new(target, () => channel.Get(target), value => channel.Set(target, value), to, duration);

        /// <summary>Kills the object's own tweens; those of its components have the component as their target.</summary>
        public void KillTweens() => Tween.KillAll(target);

        // An endless tween, such as a spin, just stops where it stands. A sequence with a step for
        // this object is completed whole, including its steps for other objects.
        public void CompleteTweens() => Tween.CompleteAll(target);

        // Only the first number of the end value counts here. The other axes are read afresh at
        // each write, so an x and a y tween can run side by side.
        private ValueTween TweenAxis(Channel channel, int axis, float to, float duration) =>
            target.TweenChannel(channel.Axis(axis), new Vector4(to), duration);
    }
}
