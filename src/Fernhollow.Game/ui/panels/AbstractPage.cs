namespace Kavrin;

/// <summary>
/// A unit of interface with a fixed set of hooks, driven by the view events of its top-level panel. It initialises once,
/// then opens and closes any number of times. A hook that throws is logged and stops nothing else.
/// </summary>
public partial class AbstractPage : AbstractUIElement
{
    /// <summary>How a top-level panel's opening and closing is reported; set by the template.</summary>
    public PanelEventLogType m_PanelEventLogType;

    private int m_PanelID = -1;
    private EventRegisterHelper? m_EventRegisterHelper;

    /// <summary>The id of the page's registry row.</summary>
    public int uiID { get; internal set; }

    public string uiName => UIDataTable.Get(uiID)?.shortName ?? "";

    public bool hasOpen { get; private set; }

    /// <summary>The page that this one is attached to; null for a top-level panel.</summary>
    public AbstractPage? parentPage { get; internal set; }

    /// <summary>The instance id of the top-level panel.</summary>
    public int panelID
    {
        get => GetParentPanelID();
        internal set => m_PanelID = value;
    }

    protected bool isTopLevel => parentPage == null;

    public int GetParentPanelID() => parentPage?.GetParentPanelID() ?? m_PanelID;

    /// <summary>Tells the top-level panel and all its pages.</summary>
    public void SendViewEvent(ViewEvent key, params object[] args) => UIMgr.Existing?.uiEventSystem.Send(panelID, [key, args]);

    public void CloseSelfPanel() => SendViewEvent(ViewEvent.Action_ClosePanel);

    public void HideSelfPanel() => SendViewEvent(ViewEvent.Action_HidePanel);

    public void ShowSelfPanel() => SendViewEvent(ViewEvent.Action_ShowPanel);

    /// <summary>Listens on the application's bus until the page closes; call it from <see cref="OnOpen"/>.</summary>
    public void RegisterEvent<T>(T key, OnEvent listener) where T : IConvertible
    {
        m_EventRegisterHelper ??= ObjectPool<EventRegisterHelper>.S.Allocate();
        m_EventRegisterHelper.eventSystem = EventSystem.S;
        m_EventRegisterHelper.Register(key, listener);
    }

    public void UnRegisterAllEvent()
    {
        ObjectPool<EventRegisterHelper>.S.Recycle(m_EventRegisterHelper);
        m_EventRegisterHelper = null;
    }

    public void SendEvent<T>(T key, params object[] args) where T : IConvertible => EventSystem.S.Send(key, args);

    /// <summary>Opens a panel just above this one, which closes with it.</summary>
    public void OpenDependPanel<T>(T uiID, params object?[] args) where T : IConvertible => OpenDependPanel(uiID, 1, args);

    /// <summary>Opens a panel that closes with this one; an offset of -1 puts it just below.</summary>
    public void OpenDependPanel<T>(T uiID, int offset, params object?[] args) where T : IConvertible =>
        UIMgr.S.OpenDependPanel(panelID, uiID, null, offset, args);

    public void CloseDependPanel<T>(T uiID) where T : IConvertible => UIMgr.S.CloseDependPanel(panelID, uiID);

    public void OpenPage()
    {
        if (hasOpen)
        {
            return;
        }

        hasOpen = true;
        ERunner.Run(OnOpen);
        if (isTopLevel)
        {
            UIMgr.S.LogPanelOpen(uiName, m_PanelEventLogType);
        }
    }

    public void ClosePage()
    {
        if (!hasOpen)
        {
            return;
        }

        hasOpen = false;
        UnRegisterAllEvent();
        ERunner.Run(OnClose);
        if (isTopLevel)
        {
            UIMgr.Existing?.LogPanelClose(uiName, m_PanelEventLogType);
        }
    }

    protected sealed override void Awake()
    {
        if (panelID > 0)
        {
            UIMgr.S.uiEventSystem.Register(panelID, OnParentPanelEvent);
        }

        ERunner.Run(OnUIInit);
    }

    protected sealed override void OnDestroy()
    {
        if (MonoSingleton.isApplicationQuit)
        {
            return;
        }

        ClosePage();
        UIMgr.Existing?.uiEventSystem.UnRegister(panelID, OnParentPanelEvent);
        ERunner.Run(BeforDestroy);
        ReleaseAllGlobalRes();
        parentPage = null;
    }

    /// <summary>Runs once, when the page first shows.</summary>
    protected virtual void OnUIInit() { }

    protected virtual void OnOpen() { }

    /// <summary>Runs after each open request has delivered its arguments.</summary>
    protected virtual void OnParamUpdate() { }

    /// <summary>Runs after the panel's canvases have been given new sorting orders.</summary>
    protected virtual void OnSortingLayerUpdate() { }

    /// <summary>Runs for every view event, after the hook that belongs to it.</summary>
    protected virtual void OnViewEvent(ViewEvent e, object[] args) { }

    protected virtual void OnClose() { }

    protected virtual void BeforDestroy() { }

    private void OnParentPanelEvent(int key, params object[] payload)
    {
        if (payload is not [ViewEvent e, .. var args])
        {
            return;
        }

        switch (e)
        {
            case ViewEvent.OnPanelOpen:
                OpenPage();
                break;
            case ViewEvent.OnPanelClose:
                ClosePage();
                break;
            case ViewEvent.OnParamUpdate:
                ERunner.Run(OnParamUpdate);
                break;
            case ViewEvent.OnSortingLayerUpdate:
                ERunner.Run(OnSortingLayerUpdate);
                break;
        }

        ERunner.Run(OnViewEvent, e, args);
    }
}
