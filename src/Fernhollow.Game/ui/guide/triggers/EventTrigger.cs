namespace Kavrin;

/// <summary>Ready for good once an event of the bus, named as "Enumeration.FullName,Member", has been sent since its start.</summary>
public sealed class EventTrigger : ITrigger
{
    private TriggerListener? m_Listener;
    private string m_TypeName = "";
    private string m_EnumName = "";
    private int m_EventID = -1;
    private bool m_IsReady;

    public bool isReady => m_IsReady;

    public void SetParam(object?[]? param) =>
        (m_TypeName, m_EnumName, m_EventID) = GuideEnums.ResolveParam(param, "EventTrigger");

    public void Start(TriggerListener listener)
    {
        m_Listener = listener;
        EventSystem.S.Register(m_EventID, OnEvent);
    }

    public void Stop()
    {
        m_Listener = null;
        EventSystem.S.UnRegister(m_EventID, OnEvent);
    }

    private void OnEvent(int key, object[] param)
    {
        m_IsReady = true;
        m_Listener?.Invoke(true, this);
    }
}
