namespace Kavrin;

// Closing. An instance stays open while it has a master; a closed one is cached or destroyed.
public partial class UIMgr
{
    public delegate bool PanelCloseFilter(int panelID, int uiID);

    /// <summary>Drops the panel's own link and that of the master that places it, and closes it if no master is left.</summary>
    public void ClosePanel(AbstractPanel? panel)
    {
        if (!panel.IsAlive())
        {
            return;
        }

        if (FindPanelInfoByPanelID(panel.panelID) is { } info)
        {
            ClosePanelInfo(info);
        }
        else if (FindLast(m_CachedPanelList, panel.uiID) == null)
        {
            Log.e("Not Find PanelInfo For Panel:" + panel.Owner.Name);
            panel.OnPanelClose();
            panel.Owner.Destroy();
        }
    }

    /// <summary>Closes every open instance of a panel.</summary>
    public void ClosePanelAsUIID<T>(T uiID) where T : IConvertible
    {
        foreach (var info in TopDown(EventSystem.ToId(uiID)))
        {
            ClosePanelInfo(info);
        }
    }

    /// <summary>Drops a master's link from every instance of a panel, and closes those left without a master.</summary>
    public void CloseDependPanel<T>(int masterID, T uiID) where T : IConvertible =>
        CheckNeedClosePanel(masterID, EventSystem.ToId(uiID));

    /// <summary>Closes the panel's master, or with <paramref name="allParent"/> the top of its chain of masters.</summary>
    public void CloseParentPanel(AbstractPanel panel, bool allParent)
    {
        var info = FindPanelInfoByPanelID(panel.panelID);
        while (info != null && FindPanelInfoByPanelID(info.currentMaster) is { } master && master != info)
        {
            info = master;
            if (!allParent)
            {
                break;
            }
        }

        ClosePanel(info?.abstractPanel);
    }

    /// <summary>Destroys the open instances that the filter accepts, and every cached one.</summary>
    public void DestroyAllPanel(PanelCloseFilter? filter = null)
    {
        foreach (var info in TopDown().Where(info => filter?.Invoke(info.panelID, info.uiID) ?? true))
        {
            RemovePanelInfo(info);
            m_UIRoot.ReleasePanelSortingOrder(info.sortIndex);
            info.ClosePanel(destroy: true);
            info.Recycle2Cache();
        }

        DestroyCachedPanels(_ => true);
    }

    /// <summary>Forgets an instance whose object was destroyed from outside.</summary>
    public void OnPanelForceDestroy(AbstractPanel panel)
    {
        if (FindPanelInfoByPanelID(panel.panelID) is { } info)
        {
            Forget(info);
        }

        DestroyCachedPanels(cached => cached.abstractPanel == panel);
    }

    /// <summary>Lets one more instance of a panel stay cached, until <see cref="UnShortCachePanel"/>.</summary>
    public void ShortCachePanel<T>(T uiID) where T : IConvertible => UIDataTable.Get(uiID)?.shortCacheCount += 1;

    public void UnShortCachePanel<T>(T uiID, bool clean = true) where T : IConvertible
    {
        var data = UIDataTable.Get(uiID);
        data?.shortCacheCount -= 1;
        if (clean && data?.cacheCount <= 0)
        {
            DestroyCachedPanels(info => info.data.cacheCount <= 0);
        }
    }

    private void ClosePanelInfo(PanelInfo info)
    {
        int panelID = info.panelID;
        int sortIndex = info.sortIndex;
        info.RemoveMaster(panelID);
        SetPanelSortingOrderDirty();
        if (info.hasMaster)
        {
            return;
        }

        bool destroy = GetActiveAndCachedUICount(info.uiID) > info.data.cacheCount;
        RemovePanelInfo(info);
        m_UIRoot.ReleasePanelSortingOrder(sortIndex);
        if (!destroy)
        {
            m_CachedPanelList.Add(info);
        }

        info.ClosePanel(destroy);

        bool reopenedByItsHook = m_ActivePanelInfoMap.ContainsKey(panelID);
        if (!reopenedByItsHook)
        {
            CheckNeedClosePanel(panelID);
        }

        if (destroy)
        {
            info.Recycle2Cache();
        }
    }

    /// <summary>Drops a master from the open records and closes, from the bottom up, those left without one.</summary>
    private void CheckNeedClosePanel(int masterID, int? uiID = null)
    {
        foreach (var info in TopDown(uiID))
        {
            info.RemoveMaster(masterID);
        }

        int[] orphans = [.. TopDown(uiID).Where(info => !info.hasMaster).Select(info => info.panelID).Reverse()];
        foreach (var orphan in orphans.Select(FindPanelInfoByPanelID).OfType<PanelInfo>())
        {
            ClosePanelInfo(orphan);
        }

        SetPanelSortingOrderDirty();
    }

    /// <summary>Ends an open record without running any hook of its panel.</summary>
    private void Forget(PanelInfo info)
    {
        RemovePanelInfo(info);
        CheckNeedClosePanel(info.panelID);
        info.Recycle2Cache();
    }

    private void DestroyCachedPanels(Predicate<PanelInfo> match)
    {
        while (m_CachedPanelList.FindLast(match) is { } info)
        {
            m_CachedPanelList.Remove(info);
            info.abstractPanel?.Owner.Destroy();
            info.Recycle2Cache();
        }
    }

    private int GetActiveAndCachedUICount(int uiID) =>
        m_ActivePanelInfoList.Concat(m_CachedPanelList).Count(info => info.uiID == uiID);

    private void RemovePanelInfo(PanelInfo info)
    {
        if (!m_ActivePanelInfoMap.Remove(info.panelID))
        {
            Log.w("Already Remove Panel:" + info.uiID);
            return;
        }

        m_ActivePanelInfoList.Remove(info);
        SetPanelSortingOrderDirty();
    }
}
