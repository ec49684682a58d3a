namespace Kavrin;

/// <summary>The two moves that all fold-outs are made of.</summary>
internal static class FoldMoves
{
    private const float HALF_TURN = 180;

    public static Tween FlyTo(this SceneObject item, Vector3 localPosition, float speed) =>
        item.TweenLocalMove(localPosition, Vector3.Distance(item.LocalPosition, localPosition) / speed);

    /// <summary>Turns an arrow, if there is one, upside down for a fold-out and upright for a fold-in.</summary>
    public static void TurnArrow(Image? arrow, eState state, float duration)
    {
        arrow?.Owner.KillTweens();
        arrow?.Owner.TweenRotate(new Vector3(0, 0, state == eState.kPop ? HALF_TURN : 0), duration);
    }
}
