/*
 * Start subscribes to OnPanelUpdate without reporting; each event then passes the listener a fresh
 * comparison of the top panel's id with the one SetParam resolved, until Stop unsubscribes.
 */
namespace Kavrin;

/// <summary>Ready while the named panel is the topmost open one, passing over the hand and the game's highlight mask.</summary>
public sealed class TopPanelTrigger : ITrigger
{
    private static int[]? m_BlackList;

    private TriggerListener? m_Listener;
    private int m_UIID = -1;

    static TopPanelTrigger() => Statics.OnReset(() => m_BlackList = null);

    public bool isReady
    {
        get
        {
            int top = m_BlackList is null ? UIMgr.S.FindTopPanel() : UIMgr.S.FindTopPanel(m_BlackList, white: false);
            // The first test keeps a negative result from matching an m_UIID still at -1.
            return top >= 0 && top == m_UIID;
        }
    }

    public void SetParam(object?[]? param) => m_UIID = UIDataTable.PanelName2UIID(param is [string name, ..] ? name : "");

    public void Start(TriggerListener listener)
    {
        // Shared by all instances and filled by the first Start; until then isReady searches
        // without exclusions.
        m_BlackList ??= [UIDataTable.PanelName2UIID("GuideHandPanel"), UIDataTable.PanelName2UIID("HighlightMaskPanel")];
        m_Listener = listener;
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    public void Stop()
    {
        m_Listener = null;
        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    private void OnPanelUpdate(int key, object[] param) => m_Listener?.Invoke(isReady, this);
}
