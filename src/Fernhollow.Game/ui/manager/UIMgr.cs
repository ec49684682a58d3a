namespace Kavrin;

/// <summary>
/// The one panel manager: it creates, places, shows, caches and destroys every panel. A <c>uiID</c> names a row of
/// <see cref="UIDataTable"/>; a <c>panelID</c> names one instance.
/// </summary>
[TMonoSingletonAttribute("[Tools]/UIMgr")]
public partial class UIMgr : TMonoSingleton<UIMgr>
{
    /// <summary>The step in sorting order from one canvas to the next.</summary>
    public const int CANVAS_OFFSET = 10;

    // Panels that lie over the board without taking its taps away.
    private static readonly int[] s_OverlayIDs =
    [
        (int)SDKUI.AdDisplayer, (int)EngineUI.FloatMessagePanel, (int)EngineUI.HighlightMaskPanel,
        (int)UIID.HighlightMaskPanel, (int)UIID.GuideWordsPanel, (int)UIID.WorldUIPanel, (int)UIID.SettingMenuPanel,
    ];

    // Bottom first after each display pass.
    private readonly List<PanelInfo> m_ActivePanelInfoList = [];
    private readonly Dictionary<int, PanelInfo> m_ActivePanelInfoMap = [];

    // Newest last.
    private readonly List<PanelInfo> m_CachedPanelList = [];
    private UIRoot m_UIRoot = null!;
    private int m_NextPanelID;

    public UIRoot uiRoot => m_UIRoot;

    /// <summary>Carries each panel's view events, keyed by the instance id of the top-level panel.</summary>
    public EventSystem uiEventSystem { get; } = ObjectPool<EventSystem>.S.Allocate();

    public IPanelEventLogger? panelEventLogger { get; set; }

    private int nextPanelID => ++m_NextPanelID;

    public override void OnSingletonInit()
    {
        m_UIRoot = Scenes.FindComponent<UIRoot>() ?? LoadUIRoot()!;
        if (m_UIRoot == null)
        {
            Log.e("Error:UIRoot Is Null.");
        }

        ObjectPool<PanelInfo>.S.maxCacheCount = 10;
        ObjectPool<PanelInfo.OpenParam>.S.maxCacheCount = 20;
        EventSystem.S.Register(EngineEventID.BackKeyDown, OnBackKeyDownEvent);
    }

    /// <summary>The topmost open instance of a panel.</summary>
    public AbstractPanel? FindPanel<T>(T uiID) where T : IConvertible =>
        FindLast(m_ActivePanelInfoList, EventSystem.ToId(uiID))?.abstractPanel;

    /// <summary>Whether an instance of a panel is open or opening. It allocates nothing, so it may be asked every frame.</summary>
    public bool IsOpen<T>(T uiID) where T : IConvertible => FindLast(m_ActivePanelInfoList, EventSystem.ToId(uiID)) is not null;

    /// <summary>The id of the topmost open panel, or -1.</summary>
    public int FindTopPanel() => FindTopPanel<int>(null);

    /// <summary>The id of the topmost open panel that is in the filter (<paramref name="white"/>) or not in it, or -1.</summary>
    public int FindTopPanel<T>(IEnumerable<T>? filter, bool white = true) where T : IConvertible =>
        m_ActivePanelInfoList.FindLast(info => filter == null || IsValueInArray(filter, info.uiID) == white)?.uiID ?? -1;

    /// <summary>How many open panels cover the board.</summary>
    public int GetOpeningCount()
    {
        int count = 0;
        foreach (var info in m_ActivePanelInfoList)
        {
            count += s_OverlayIDs.Contains(info.uiID) ? 0 : 1;
        }

        return count;
    }

    public void PrintOpeningPanel() => m_ActivePanelInfoList.ForEach(info => EngineLog.Error("Opening:" + info.uiID));

    public void LogPanelOpen(string name, PanelEventLogType type)
    {
        if (type != PanelEventLogType.None)
        {
            panelEventLogger?.LogPanelOpen(name, type);
        }
    }

    public void LogPanelClose(string name, PanelEventLogType type)
    {
        if (type != PanelEventLogType.None)
        {
            panelEventLogger?.LogPanelClose(name, type);
        }
    }

    private static UIRoot? LoadUIRoot()
    {
        var loader = ResLoader.Allocate("UIMgr");
        var root = (loader.LoadSync(ProjectPathConfig.uiRootPath) as Template)?.Instantiate();
        root?.KeepAcrossScenes();
        loader.Recycle2Cache();
        return root?.Get<UIRoot>();
    }

    private static bool IsValueInArray<T>(IEnumerable<T> values, int uiID) where T : IConvertible =>
        values.Any(value => EventSystem.ToId(value) == uiID);

    private static PanelInfo? FindLast(List<PanelInfo> list, int uiID)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].uiID == uiID)
            {
                return list[i];
            }
        }

        return null;
    }

    private PanelInfo? FindPanelInfoByPanelID(int panelID) => m_ActivePanelInfoMap.GetValueOrDefault(panelID);

    /// <summary>
    /// The records that are open now, from the top down, each only if it is still open when its turn comes: a panel's
    /// hooks may open and close others during the walk.
    /// </summary>
    private IEnumerable<PanelInfo> TopDown(int? uiID = null) => m_ActivePanelInfoList
        .Where(info => uiID == null || info.uiID == uiID)
        .Select(info => info.panelID)
        .Reverse()
        .Select(FindPanelInfoByPanelID)
        .OfType<PanelInfo>();
}
