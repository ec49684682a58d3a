/*
 * Start subscribes and reports once, and each later panel update runs the finder again, so
 * readiness can be lost as well as gained.
 */
namespace Kavrin;

/// <summary>Ready while its finder finds its node; asked again at every re-sort of the panels.</summary>
public sealed class UINodeVisibleTrigger : ITrigger
{
    private TriggerListener? m_Listener;
    private IUINodeFinder? m_Finder;

    public bool isReady => m_Finder?.FindNode(true) is not null;

    public void SetParam(object?[]? param) => m_Finder = param is [IUINodeFinder finder, ..] ? finder : null;

    public void Start(TriggerListener listener)
    {
        m_Listener = listener;
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnPanelUpdate);
        // Comes after registering, because the listener may call Stop from here, which must find
        // the registration to remove.
        listener(isReady, this);
    }

    public void Stop()
    {
        m_Listener = null;
        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    private void OnPanelUpdate(int key, object[] param) => m_Listener?.Invoke(isReady, this);
}
