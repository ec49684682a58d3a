namespace Kavrin;

// Opening. The arguments reach the panel's OnPanelOpen in the next display pass. The callback gets a new panel after its
// open hooks, and one that already exists at once.
public partial class UIMgr
{
    private const string DYNAMIC_RESOURCE_HOOK = "PrepareDynamicResource";

    /// <summary>
    /// Adds to a loader the names that the panel class returns from a public static <c>PrepareDynamicResource(object[])</c>.
    /// </summary>
    public static void CollectDynamicResource(UIData data, ResLoader loader, object[] args) => ERunner.Run(() =>
    {
        switch (data.panelClassType?.GetMethod(DYNAMIC_RESOURCE_HOOK)?.Invoke(null, [args]))
        {
            case IReadOnlyList<string> names:
                loader.Add2Load(names);
                break;
            case string name:
                loader.Add2Load(name);
                break;
        }
    });

    public void OpenPanel<T>(T uiID, params object?[] args) where T : IConvertible => OpenPanel(uiID, PanelType.Auto, null, args);

    public void OpenPanel<T>(T uiID, Action<AbstractPanel>? listener, params object?[] args) where T : IConvertible =>
        OpenPanel(uiID, PanelType.Auto, listener, args);

    public void OpenTopPanel<T>(T uiID, Action<AbstractPanel>? listener = null, params object?[] args) where T : IConvertible =>
        OpenPanel(uiID, PanelType.Top, listener, args);

    public void OpenBottomPanel<T>(T uiID, Action<AbstractPanel>? listener = null, params object?[] args)
        where T : IConvertible =>
        OpenPanel(uiID, PanelType.Bottom, listener, args);

    public void OpenPanel<T>(T uiID, PanelType panelType, Action<AbstractPanel>? listener, params object?[] args)
        where T : IConvertible
    {
        if (LoadPanelInfo(EventSystem.ToId(uiID)) is { } info)
        {
            info.sortIndex = m_UIRoot.RequireNextPanelSortingOrder(panelType);
            info.AddMaster(info.panelID, 0, args!);
            Deliver(info, listener);
        }
    }

    /// <summary>Opens a panel just above its master.</summary>
    public void OpenDependPanel<T>(int masterID, T uiID, Action<AbstractPanel>? listener, params object?[] args)
        where T : IConvertible => OpenDependPanel(masterID, uiID, listener, 1, args);

    /// <summary>Opens a panel that sorts at its master's index plus the offset, and closes with its last master.</summary>
    public void OpenDependPanel<T>(int masterID, T uiID, Action<AbstractPanel>? listener, int offset, params object?[] args)
        where T : IConvertible
    {
        if (FindPanelInfoByPanelID(masterID) == null)
        {
            Log.e("OpenDependPanel Not Find PanelID:" + masterID);
        }
        else if (LoadPanelInfo(EventSystem.ToId(uiID)) is { } info)
        {
            info.AddMaster(masterID, offset, args!);
            Deliver(info, listener);
        }
    }

    private static void CheckBoundClass(UIData data, AbstractPage page)
    {
        if (data.panelClassType != null && data.panelClassType != page.GetType())
        {
            Log.e("The class bound on the template {0} differs from the registered one.", data.name);
        }
    }

    /// <summary>The record to open: a cached one, the open one of a single-instance panel, or a new one.</summary>
    private PanelInfo? LoadPanelInfo(int uiID)
    {
        if (UIDataTable.Get(uiID) is not { } data)
        {
            Log.e("Failed to OpenPanel, Not Find UIData for UIID:" + uiID);
            return null;
        }

        var cached = GetPanelFromCache(uiID);
        if (cached == null && data.isSingleton && GetPanelFromActive(uiID) is { } open)
        {
            return open;
        }

        var info = cached ?? PanelInfo.Allocate(this, data, nextPanelID);
        AddPanelInfo(info);
        return info;
    }

    private PanelInfo? GetPanelFromCache(int uiID)
    {
        var info = FindLast(m_CachedPanelList, uiID);
        m_CachedPanelList.Remove(info!);
        return info;
    }

    private PanelInfo? GetPanelFromActive(int uiID) => FindLast(m_ActivePanelInfoList, uiID);

    private void AddPanelInfo(PanelInfo info)
    {
        if (!m_ActivePanelInfoMap.TryAdd(info.panelID, info))
        {
            Log.e("Already Add Panel to Mgr.");
            return;
        }

        m_ActivePanelInfoList.Add(info);
        SetPanelSortingOrderDirty();
    }

    private void Deliver(PanelInfo info, Action<AbstractPanel>? listener)
    {
        SetPanelSortingOrderDirty();
        if (info.abstractPanel is { } panel)
        {
            // As with a new panel's callbacks, a failing caller is logged and the open goes on.
            if (listener != null)
                ERunner.Run(listener.Invoke, panel);
            return;
        }

        info.AddOpenCallback(listener);
        if (!info.LoadPanelRes())
        {
            // Left open, a record without a panel would count as covering the board for good. A dependent shares its
            // index with the master that still holds it, at offset 0, so only an index of its own is given back.
            if (!m_ActivePanelInfoList.Exists(other => other != info && other.sortIndex == info.sortIndex))
                m_UIRoot.ReleasePanelSortingOrder(info.sortIndex);
            Forget(info);
        }
    }
}
