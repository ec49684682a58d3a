namespace Kavrin;

/// <summary>Gives its object back to <see cref="GameObjectPoolMgr"/> a while after it becomes active.</summary>
public class AutoRecycleGameObject : Behaviour
{
    [Wired] private float m_DelayTime = 1;
    private int m_Timer = -1;

    /// <summary>Seconds of game time; setting it on an active object starts the wait anew.</summary>
    public float delayTime
    {
        get => m_DelayTime;
        set
        {
            m_DelayTime = value;
            if (Owner.IsActive)
            {
                StartTimer();
            }
        }
    }

    protected override void OnEnable() => StartTimer();

    protected override void OnDisable() => CancelTimer();

    private void StartTimer()
    {
        CancelTimer();
        m_Timer = Timer.S.Post2Scale(OnTimeReached, m_DelayTime);
    }

    private void CancelTimer()
    {
        if (m_Timer > 0 && !MonoSingleton.isApplicationQuit)
        {
            Timer.S.Cancel(m_Timer);
        }

        m_Timer = -1;
    }

    private void OnTimeReached(int count)
    {
        CancelTimer();
        GameObjectPoolMgr.S.Recycle(Owner);
    }
}
