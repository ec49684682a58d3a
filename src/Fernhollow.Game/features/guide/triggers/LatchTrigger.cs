namespace Torvane.Game;

/// <summary>Ready for good once its event has been sent since its start. It reports every frame while it runs.</summary>
public abstract class LatchTrigger(EventID eventID) : ITrigger
{
    private TriggerListener? m_Listener;
    private bool m_IsReady;

    public bool isReady => m_IsReady;

    public virtual void SetParam(object?[]? param) { }

    public void Start(TriggerListener listener)
    {
        m_Listener = listener;
        AppLoopMgr.S.onUpdate += Report;
        EventSystem.S.Register(eventID, OnEvent);
    }

    public void Stop()
    {
        m_Listener = null;
        AppLoopMgr.S.onUpdate -= Report;
        EventSystem.S.UnRegister(eventID, OnEvent);
    }

    /// <summary>Whether this sending of the event is the one waited for.</summary>
    protected virtual bool Matches(object[]? args) => true;

    private void OnEvent(int key, object[] args) => m_IsReady |= Matches(args);

    private void Report() => m_Listener?.Invoke(m_IsReady, this);
}
