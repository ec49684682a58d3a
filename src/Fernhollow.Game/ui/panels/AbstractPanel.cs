namespace Kavrin;

/// <summary>
/// A page that <see cref="UIMgr"/> opens. One opening runs <c>OnUIInit</c> (the first time only), <c>OnBecomeVisible</c>,
/// <c>OnOpen</c>, <c>OnPanelOpen</c> and <c>OnParamUpdate</c>, in that order.
/// </summary>
public class AbstractPanel : AbstractPage
{
    [Wired] private PanelHideMask m_HideMask;
    private bool m_CustomVisibleFlag = true;
    private int m_SortingOrder = -1;

    public int lastOpenFrame { get; private set; } = -1;

    public bool isOrderDirty { get; private set; }

    /// <summary>The first sorting order above this panel's canvases.</summary>
    public int maxSortingOrder { get; private set; } = -1;

    /// <summary>Above 0, fixes the panel's place whatever the manager would choose.</summary>
    public virtual int sortIndex => -1;

    /// <summary>What this panel does to the panels below it while it is shown.</summary>
    public PanelHideMask hideMask
    {
        get => m_HideMask;
        set
        {
            if (m_HideMask != value)
            {
                m_HideMask = value;
                manager?.SetPanelSortingOrderDirty();
            }
        }
    }

    /// <summary>The panel's own wish to be shown.</summary>
    public bool customVisibleFlag
    {
        get => m_CustomVisibleFlag;
        set
        {
            if (m_CustomVisibleFlag != value)
            {
                m_CustomVisibleFlag = value;
                manager?.SetPanelVisible(this, value);
                manager?.SetPanelSortingOrderDirty();
            }
        }
    }

    /// <summary>Null for a panel inside another, and for one that is still only a template.</summary>
    private UIMgr? manager => isTopLevel && panelID > 0 ? UIMgr.Existing : null;

    /// <summary>Has the canvas orders rewritten in the next display pass.</summary>
    public void SetSortingOrderDirty() => isOrderDirty = true;

    public virtual void OnBecomeHide() { }

    public virtual void OnBecomeVisible() { }

    public virtual BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.NONE;

    /// <summary>Runs when a transition into this panel has ended.</summary>
    public virtual void OnTransitionFinish(bool mode) { }

    internal void RunOpenHooks(object[] args)
    {
        lastOpenFrame = Time.FrameCount;
        SendViewEvent(ViewEvent.OnPanelOpen);
        ERunner.Run<object[]>(OnPanelOpen, args);
        SendViewEvent(ViewEvent.OnParamUpdate);
    }

    internal void OnPanelClose() => SendViewEvent(ViewEvent.OnPanelClose);

    internal void SetSiblingIndexAndSortingOrder(int siblingIndex, int sortingOrder)
    {
        if (isOrderDirty || sortingOrder != m_SortingOrder)
        {
            m_SortingOrder = sortingOrder;
            Owner.SiblingIndex = siblingIndex;
            UpdateCanvasSortingOrder();
        }
    }

    /// <summary>Receives the arguments of the open request.</summary>
    protected virtual void OnPanelOpen(params object[] args) { }

    // Canvases made during initialisation need their orders too.
    protected override void Start()
    {
        SetSortingOrderDirty();
        manager?.SetPanelSortingOrderDirty();
    }

    protected override void OnViewEvent(ViewEvent e, object[] args)
    {
        if (!isTopLevel)
        {
            return;
        }

        if (e is ViewEvent.Action_ShowPanel or ViewEvent.Action_HidePanel)
        {
            customVisibleFlag = e == ViewEvent.Action_ShowPanel;
        }
        else if (e == ViewEvent.Action_ClosePanel)
        {
            UIMgr.S.ClosePanel(this);
        }
    }

    protected override void BeforDestroy() => manager?.OnPanelForceDestroy(this);

    private void UpdateCanvasSortingOrder()
    {
        maxSortingOrder = m_SortingOrder;
        foreach (var canvas in Owner.GetAllInChildren<Canvas>(includeInactive: true))
        {
            canvas.OverrideSorting = true;
            canvas.SortingLayer = SortingLayer.UI;
            canvas.SortingOrder = maxSortingOrder;
            maxSortingOrder += UIMgr.CANVAS_OFFSET;
        }

        SendViewEvent(ViewEvent.OnSortingLayerUpdate);
        foreach (var observer in Owner.GetAllInChildren<SortingOrderObserver>())
        {
            observer.OnSortingOrderUpdate();
        }

        isOrderDirty = false;
    }
}
