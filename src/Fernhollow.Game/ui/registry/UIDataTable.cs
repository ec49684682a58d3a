namespace Kavrin;

/// <summary>
/// The panel registry, filled at start-up. An id is a value of any of the panel-id enumerations, or its number.
/// </summary>
public static class UIDataTable
{
    private static readonly Dictionary<int, UIData> m_UIDataMap = [];
    private static readonly Dictionary<string, UIData> m_UINameDataMap = [];

    static UIDataTable() => Statics.OnReset(() =>
    {
        m_UIDataMap.Clear();
        m_UINameDataMap.Clear();
        s_IsABMode = false;
    });

    /// <summary>Whether the rows added from now on name templates in bundles.</summary>
    public static bool s_IsABMode { get; set; }

    public static IReadOnlyCollection<UIData> all => m_UIDataMap.Values;

    public static void SetABMode(bool abMode) => s_IsABMode = abMode;

    public static void AddPanelData<T>(T uiID, Type? type, string name, bool singleton = true, int cacheCount = 0)
        where T : IConvertible =>
        Add(new PanelData(EventSystem.ToId(uiID), type, name, singleton, cacheCount, s_IsABMode));

    public static void AddPageData<T>(T uiID, Type? type, string name) where T : IConvertible =>
        Add(new PageData(EventSystem.ToId(uiID), type, name, s_IsABMode));

    /// <summary>Files a row. Of two rows with one id, or one short name, the first is the one found.</summary>
    public static void Add(UIData? data)
    {
        if (data == null)
        {
            return;
        }

        if (m_UIDataMap.TryAdd(data.uiID, data))
        {
            m_UINameDataMap.TryAdd(data.shortName, data);
        }
        else
        {
            Log.w("Already Add UIData:" + data.uiID);
        }
    }

    public static UIData? Get<T>(T uiID) where T : IConvertible => m_UIDataMap.GetValueOrDefault(EventSystem.ToId(uiID));

    public static UIData? Get(string name) => m_UINameDataMap.GetValueOrDefault(name);

    public static int PanelName2UIID(string name) => Get(name)?.uiID ?? -1;
}
