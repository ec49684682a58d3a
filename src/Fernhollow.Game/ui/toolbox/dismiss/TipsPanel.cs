namespace Kavrin;

/// <summary>Closes a panel when the player taps outside its content.</summary>
public sealed class TipsPanel : TipsBehaviour
{
    /// <summary>The one on this object unless set.</summary>
    public AbstractPanel? m_Panel;

    /// <summary>Ignores taps while another panel lies on top.</summary>
    public bool m_CheckOnlyTop = true;

    /// <summary>Plays the out animation of an <see cref="AbstractAnimPanel"/> instead of closing it at once.</summary>
    public bool m_UseAnimatedHide;

    private Action? m_Listener;
    private int m_PanelEventFrame;

    /// <summary>Sets what a tap outside does in place of closing the panel.</summary>
    public void SetOnClickEmptyListener(Action? listener) => m_Listener = listener;

    protected override void Awake()
    {
        base.Awake();
        m_Panel ??= Owner.Get<AbstractPanel>();
        if (m_Panel is not null)
            UIMgr.S.uiEventSystem.Register(m_Panel.GetParentPanelID(), OnViewEvent);
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    protected override void OnDestroy()
    {
        if (m_Panel is not null)
            UIMgr.Existing?.uiEventSystem.UnRegister(m_Panel.GetParentPanelID(), OnViewEvent);
        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    protected override void OnClickEmptyArea()
    {
        // The tap that opened this panel, or closed one above it, must not count here as well.
        if (m_Panel is not { hasOpen: true } panel || Math.Max(m_PanelEventFrame, panel.lastOpenFrame) >= Time.FrameCount)
            return;
        if (m_CheckOnlyTop && UIMgr.S.FindTopPanel() != panel.uiID)
            return;

        if (m_Listener is not null)
            m_Listener();
        else if (m_UseAnimatedHide && panel is AbstractAnimPanel animated)
            animated.HideSelfWithAnim();
        else
            UIMgr.S.ClosePanel(panel);
    }

    private void OnViewEvent(int key, params object[] args)
    {
        if (args is [ViewEvent viewEvent and (ViewEvent.OnPanelOpen or ViewEvent.OnPanelClose), ..])
            Enabled = viewEvent == ViewEvent.OnPanelOpen;
    }

    private void OnPanelUpdate(int key, params object[] args) => m_PanelEventFrame = Time.FrameCount;
}
