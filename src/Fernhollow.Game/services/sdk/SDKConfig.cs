namespace Kavrin;

/// <summary>The settings of every outside SDK. Read from SDKConfig.json, where addresses and keys ship empty.</summary>
public sealed class SDKConfig
{
    private const string PATH = "Resources/Config/SDKConfig";

    private static SDKConfig? s_Instance;

    public string bundleIDIos = "";
    public string bundleIDAndroid = "";
    public string iosAppID = "";
    public string channelID = "";

    /// <summary>The host of the app store's pages.</summary>
    public string appStoreHost = "";
    public FirebaseConfig firebaseConfig = new();
    public DataAnalysisConfig dataAnalysisConfig = new();
    public AdsConfig adsConfig = new();
    public ZarrowConfig zarrowConfig = new();
    public SocialConfig socialConfig = new();

    static SDKConfig() => Statics.OnReset(() => s_Instance = null);

    /// <summary>This run's own copy of the settings; the defaults when the file is missing.</summary>
    public static SDKConfig S => s_Instance ??= LoadInstance();

    public string bundleID => bundleIDAndroid;

    public void InitSDKConfig() => Log.i("Init[SDKConfig]");

    private static SDKConfig LoadInstance()
    {
        var loader = ResLoader.Allocate("AppConfig");
        var config = SettingsFile.Parse<SDKConfig>(loader.LoadSync(PATH));
        loader.Recycle2Cache();
        if (config is null)
            Log.e("Not Find SDK Config, Will Use Default App Config.");
        return config ?? new SDKConfig();
    }
}
