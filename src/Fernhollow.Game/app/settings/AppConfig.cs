/*
 * Holds one lazily loaded copy of the application settings, which other code reads through S. The
 * first access parses the file named by ProjectPathConfig and falls back to the default file.
 * Loading does not apply the log level; that waits for InitAppConfig, which the environment step
 * of the start-up calls.
 */
namespace Kavrin;

/// <summary>The application's switches, log level and server settings. Read from AppConfig.json.</summary>
public class AppConfig
{
    /// <summary>
    /// Stays null after a failed load, so each later access to S tries both files again and logs
    /// the failure again.
    /// </summary>
    private static AppConfig? s_Instance;

    [Wired] private string m_ServerIp = "";
    [Wired] private uint m_ServerPort = 0;
    [Wired] private eServerMode m_ServerMode = eServerMode.kLocal;
    [Wired] private APP_MODE m_AppMode = APP_MODE.ReleaseMode;
    [Wired] private DebugSetting m_DebugSetting = new();
    [Wired] private LogLevel m_LogLevel = LogLevel.Max;
    [Wired] private bool m_IsGuideActive = true;
    [Wired] internal bool m_IsResUpdateActive = false;
    [Wired] private string m_ResUpdateVersion = "";
    [Wired] internal string m_RemoteConfigUrl = "";
    [Wired] private string m_WeMobAppKey = "";
    [Wired] private string m_WeMobChannelID = "";

    /// <summary>
    /// Drops the copy on a reset, so the next access reads the file anew and changes made through
    /// the appMode setter are lost.
    /// </summary>
    static AppConfig() => Statics.OnReset(() => s_Instance = null);

    /// <summary>This run's own copy of the settings. Null while neither the file nor its default can be read.</summary>
    public static AppConfig? S => s_Instance ??= LoadInstance();

    public string serverIp => m_ServerIp;
    public uint serverPort => m_ServerPort;
    public eServerMode serverMode => m_ServerMode;
    public string? dumpPath => m_DebugSetting.m_DumpPath;
    public bool dumpToScreen => m_DebugSetting.m_DumpToScreen;
    public bool dumpToFile => m_DebugSetting.m_DumpToFile;
    public bool isGuideActive => m_IsGuideActive;
    public bool isResUpdateActive => m_IsResUpdateActive;
    public string resUpdateVersion => m_ResUpdateVersion;

    /// <summary>Scheme and host of the server of the remote configuration files; none when empty.</summary>
    public string remoteConfigUrl => m_RemoteConfigUrl;
    public string WeMobAppkey => m_WeMobAppKey;
    public string WeMobChannelID => m_WeMobChannelID;

    public APP_MODE appMode
    {
        get => m_AppMode;
        // Changes the copy in memory only; nothing is written back to the file.
        set => m_AppMode = value;
    }

    public void InitAppConfig()
    {
        Log.i("Init[AppConfig]");
        // Messages logged while the settings were being loaded were still subject to the previous
        // level.
        Log.Level = m_LogLevel;
    }

    private static AppConfig? LoadInstance()
    {
        var loader = ResLoader.Allocate("AppConfig");
        var config = SettingsFile.Parse<AppConfig>(loader.LoadSync(ProjectPathConfig.appConfigPath));
        if (config == null)
        {
            Log.w("Not Find App Config, Will Use Default App Config.");
            // Lets go of what the first attempt loaded, so that the same loader can be used for
            // the default file.
            loader.ReleaseAllRes();
            config = SettingsFile.Parse<AppConfig>(loader.LoadSync(ProjectPathConfig.DEFAULT_APP_CONFIG_PATH));
        }

        if (config == null)
        {
            Log.e("Not Find Default App Config File!");
        }

        // Reached whether or not a config was found, so the loader goes back to its pool in both
        // cases.
        loader.Recycle2Cache();
        return config;
    }
}
