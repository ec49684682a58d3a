namespace Kavrin;

/// <summary>An application (its identifier and platform) or one attribute of it ("identifier.version").</summary>
public sealed class TDAppConfig : TDRow<TDAppConfig>
{
    [Column] public string id { get; init; } = "";
    [Column] public string value { get; init; } = "";
}

/// <summary>This game's newest version and download address, and the other applications to promote.</summary>
public sealed class TDAppConfigTable() : TDTable<TDAppConfigTable, string, TDAppConfig>("app_config")
{
    private List<ConfigHandler>? m_ConfigHandlerList;
    private List<ConfigHandler>? m_ExtensionConfig;

    public static List<ConfigHandler> GetConfigHandlerList() => Instance.m_ConfigHandlerList ??=
        [.. dataList.Where(row => row.value is "Android" or "Universal").Select(row => new ConfigHandler(row.id))];

    public static ConfigHandler? GetConfigHandler(string bundleID) =>
        GetConfigHandlerList().Find(app => app.identifier == bundleID);

    /// <summary>The applications other than this one.</summary>
    public static List<ConfigHandler> GetExtensionConfigList() =>
        Instance.m_ExtensionConfig ??= GetConfigHandlerList().FindAll(app => app.identifier != Application.Identifier);

    public static ConfigHandler? GetRandomExtensionConfig() => GetExtensionConfigList().DrawOne();

    /// <summary>Forgets both lists of applications, so that they are built from the rows again.</summary>
    public static void Reset() => Instance.m_ConfigHandlerList = Instance.m_ExtensionConfig = null;

    /// <summary>The attributes of one application; a missing one is empty.</summary>
    public sealed record ConfigHandler(string identifier)
    {
        public string version => Attribute("version") ?? "";
        public string name => Localised("name");
        public string desc => Localised("desc");
        public string app_id => Attribute("app_id") ?? "";
        public string download_url => Attribute("download_android") ?? "";
        public string icon => Attribute("icon") ?? "";
        public string preview_image => Attribute("preview_image") ?? "";

        private string? Attribute(string key) => GetData($"{identifier}.{key}")?.value;

        private string Localised(string key) => Attribute($"{key}_{I18Mgr.S.langugePrefix}") ?? Attribute(key) ?? "";
    }
}
