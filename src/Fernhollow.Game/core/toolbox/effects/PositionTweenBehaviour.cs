namespace Kavrin;

/// <summary>Moves its object from one point to another on request.</summary>
public sealed class PositionTweenBehaviour : TweenBehaviour
{
    /// <summary>The delay of a move that is started without one.</summary>
    public float m_DelayTime;

    public bool m_IsLocalPosition = true;

    /// <summary>Takes the start point from where the object first stands.</summary>
    public bool m_AutoSyncStartPosition;

    /// <summary>Jumps to the start point before each move.</summary>
    public bool m_AdjustStartPosition = true;

    public float m_Duration = 0.6f;
    public Ease m_EaseMode = Ease.OutElastic;

    /// <summary>The ease's amplitude, for local moves.</summary>
    public float m_V0 = 0.1f;

    /// <summary>The ease's period, for local moves.</summary>
    public float m_V1 = 0.3f;

    private Tween? m_Tweener;
    private bool m_HasInit;

    public Vector3 startPos { get; set; }

    public Vector3 endPos { get; set; }

    public override void StartAnim(float delayTime)
    {
        InitStartPosition();
        StopAnim();
        if (m_AdjustStartPosition && m_IsLocalPosition)
            Owner.LocalPosition = startPos;
        else if (m_AdjustStartPosition)
            Owner.Position = startPos;

        var move = m_IsLocalPosition
            ? Owner.TweenLocalMove(endPos, m_Duration).WithEase(m_EaseMode, m_V0, m_V1)
            : Owner.TweenMove(endPos, m_Duration).WithEase(m_EaseMode);
        m_Tweener = move.WithDelay(delayTime > 0 ? delayTime : Math.Max(m_DelayTime, 0)).OnComplete(() => m_Tweener = null);
    }

    /// <summary>Leaves the object where it is.</summary>
    public override void StopAnim()
    {
        m_Tweener?.Kill();
        m_Tweener = null;
    }

    protected override void Awake() => InitStartPosition();

    private void InitStartPosition()
    {
        if (!m_HasInit && m_AutoSyncStartPosition)
            startPos = m_IsLocalPosition ? Owner.LocalPosition : Owner.Position;
        m_HasInit = true;
    }
}
