namespace Kavrin;

/// <summary>The endless move by which the tutorial's hands bob up from where they point.</summary>
internal static class HandBob
{
    public static void Start(SceneObject hand, Vector3 moveBy, float seconds)
    {
        hand.KillTweens();
        if (moveBy != Vector3.Zero)
        {
            hand.TweenLocalMove(hand.LocalPosition + moveBy, seconds).WithEase(Ease.Linear)
                .WithLoops(Tween.Forever, LoopMode.Restart);
        }
    }
}
