namespace Kavrin;

// The display pass, which turns the records into what is on screen after any change, and the back key.
public partial class UIMgr
{
    private bool m_PanelSortingOrderDirty;

    /// <summary>A mask over all panels, as if a panel above every one of them carried it.</summary>
    public PanelHideMask topPanelHideMask
    {
        get;
        set
        {
            m_PanelSortingOrderDirty |= field != value;
            field = value;
        }
    }

    public void SetPanelSortingOrderDirty() => m_PanelSortingOrderDirty = true;

    /// <summary>Makes the next pass apply an instance's display state even if it has not changed.</summary>
    public void SetPanelStateDirtyByPanelId(int panelID) => FindPanelInfoByPanelID(panelID)?.SetStateDirty();

    public void SetPanelVisible(AbstractPanel panel, bool visible) =>
        FindPanelInfoByPanelID(panel.panelID)?.customVisibleFlag = visible;

    public void SetPanelVisible<T>(T uiID, bool visible) where T : struct, IConvertible
    {
        foreach (var info in TopDown(EventSystem.ToId(uiID)))
        {
            info.customVisibleFlag = visible;
        }
    }

    protected override void Update() => ReSortPanel();

    protected override void LateUpdate() => ReSortPanel();

    private static int PanelCompare(PanelInfo a, PanelInfo b) => (a.sortIndex, a.panelID).CompareTo((b.sortIndex, b.panelID));

    private void ReSortPanel()
    {
        if (!m_PanelSortingOrderDirty)
        {
            return;
        }

        // Hooks that run inside the pass may open, close or mask panels, which starts it again.
        while (m_PanelSortingOrderDirty)
        {
            m_PanelSortingOrderDirty = false;
            m_ActivePanelInfoList.Sort(PanelCompare);
            SortActivePanelInfo();
            ProcessPanelGameObjectActiveState();
            for (int i = 0; i < m_ActivePanelInfoList.Count && !m_PanelSortingOrderDirty; i++)
            {
                m_ActivePanelInfoList[i].OpenPanel();
            }
        }

        EventSystem.S.Send(EngineEventID.OnPanelUpdate);
    }

    /// <summary>Gives the canvases dense orders: each panel starts where the one below it ended.</summary>
    private void SortActivePanelInfo()
    {
        int siblingIndex = 0;
        int sortingOrder = 0;
        foreach (var panel in m_ActivePanelInfoList.Select(info => info.abstractPanel).OfType<AbstractPanel>().ToArray())
        {
            panel.SetSiblingIndexAndSortingOrder(siblingIndex++, sortingOrder);
            sortingOrder = panel.maxSortingOrder;
        }
    }

    private void ProcessPanelGameObjectActiveState()
    {
        var mask = topPanelHideMask;
        foreach (var info in TopDown())
        {
            if (info.sortIndex < 0)
            {
                info.SetActive(visible: false, interactive: false);
                continue;
            }

            info.SetActive(!mask.HasFlag(PanelHideMask.Hide), !mask.HasFlag(PanelHideMask.UnInteractive));
            mask |= info.hideMask;
        }
    }

    private void OnBackKeyDownEvent(int key, params object[] args)
    {
        if (args is not [KeyCodeEventInfo press, ..])
        {
            return;
        }

        foreach (var info in TopDown())
        {
            // A panel opened in this very frame has not initialised yet and cannot answer.
            var result = info.abstractPanel is { Owner.IsActive: true } panel ? panel.OnBackKeyDown() : BackKeyCodeResult.NONE;
            if (result.HasFlag(BackKeyCodeResult.PROCESS))
            {
                press.Process();
            }

            if (result.HasFlag(BackKeyCodeResult.BLOCK))
            {
                return;
            }
        }
    }
}
