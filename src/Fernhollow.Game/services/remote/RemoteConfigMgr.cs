using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Kavrin;

/// <summary>
/// Refreshes the server-side configuration in two steps: the three table files from the configuration server, at most
/// every 3 hours, then a list of ad units from the remote values. Nothing in the game starts it.
/// </summary>
public sealed class RemoteConfigMgr : TSingleton<RemoteConfigMgr>
{
    public const string KEY_LAST_UPDATE_TIME = "k_lpt123";
    private const int UPDATE_INTERVAL = 10800;
    private const int NOMINAL_SIZE = 1000;
    private const float AD_CONFIG_POLL = 3;
    private const int AD_CONFIG_TRIES = 3;

    private static readonly JsonSerializerOptions s_Json = new() { PropertyNameCaseInsensitive = true };
    private static readonly string[] s_ConfigFiles = ["app_config.txt", "remote_config.txt", "ad_config.txt"];

    private readonly string m_RelativePath = "config/";
    private readonly List<string> m_ExtendConfigs = [];
    private List<Action> m_CheckFuns = [];
    private int m_CheckIndex;
    private ResLoader? m_ResLoader;
    private Action? m_Listener;
    private bool m_HasInit;
    private bool m_IsDownloadRemoteSuccess = true;
    private bool m_IsRemoteAdConfigPullSuccess;
    private FirebaseDataWrap m_ADDataWarp = null!;
    private int m_CancleId = -1;

    public bool isRemoteAdConfigApplied => m_IsRemoteAdConfigPullSuccess;

    /// <summary>Runs both steps, then the listener; at once when the resource update is switched off.</summary>
    public void StartChecker(Action? listener)
    {
        Init();
        m_Listener = listener;
        if (AppConfig.S?.isResUpdateActive == true)
        {
            m_CheckIndex = -1;
            OnStepFinish();
        }
        else
        {
            Finish();
        }

        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    public void Init()
    {
        if (m_HasInit)
            return;

        m_HasInit = true;
        m_ResLoader = ResLoader.Allocate("RemoteConfig");
        m_ADDataWarp = new FirebaseDataWrap("adconfig", "");
        m_CheckFuns = [UpdateConfigFile, UpdateRemoteAdConfig];
    }

    public void AddExtendConfig(string name) => m_ExtendConfigs.Add(name);

    /// <summary>Whether the app-configuration table lists a newer version of this game than the one installed.</summary>
    public bool CheckAppHasNewVersion()
    {
        if (TDAppConfigTable.GetConfigHandler(Application.Identifier) is not { version.Length: > 0 } row)
            return false;
        return CompareVersions(row.version, Application.Version) > 0;
    }

    /// <summary>
    /// Compares two versions part by part as whole numbers, so that 1.10.2 is above 1.2.3; a missing part counts as 0.
    /// A version that is not all numbers compares as equal, so it never reports a new version.
    /// </summary>
    public static int CompareVersions(string left, string right)
    {
        if (!TryParts(left, out var a) || !TryParts(right, out var b))
            return 0;
        for (int i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            int order = a.ElementAtOrDefault(i).CompareTo(b.ElementAtOrDefault(i));
            if (order != 0)
                return order;
        }
        return 0;
    }

    /// <summary>A version read as one number: 1.2.3 is 1.0203. It is no order of versions; see <see cref="CompareVersions"/>.</summary>
    public static float SafetyParseFloat(string value)
    {
        int dot = value.IndexOf('.');
        string text = dot < 0 ? value : value[..dot] + "." + value[(dot + 1)..].Replace(".", "0");
        return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>Opens the row's download address, or else the store page of its package; only web and store pages open.</summary>
    public void OpenAppDownloadUrl(TDAppConfigTable.ConfigHandler? data)
    {
        if (data == null)
            return;
        if (data.download_url.Length > 0)
            Links.OpenWebOrStorePage(data.download_url);
        else
            SocialMgr.S.OpenMarketDownloadPage(data.identifier);
    }

    /// <summary>The address of a configuration file on the server; null while no server is configured.</summary>
    public string? GetAssetUrl(string relativePath)
    {
        string server = AppConfig.S?.remoteConfigUrl.Trim().TrimEnd('/') ?? "";
        if (server.Length == 0)
            return null;

        var url = new StringBuilder(server).Append('/').Append(Uri.EscapeDataString(SDKConfig.S.bundleIDAndroid.Trim()));
        string version = AppConfig.S?.resUpdateVersion.Trim() ?? "";
        if (version.Length > 0)
            url.Append('/').Append(Uri.EscapeDataString(version));
        return url.Append('/').Append(relativePath).ToString();
    }

    /// <summary>The check of a sound table file: not empty, and beginning with "ID" (as its text, read as UTF-8, would).</summary>
    public static IBodyCheck ConfigFileCheck() => DownloadChecks.StartsWith("ID"u8);

    private static bool TryParts(string version, out int[] parts)
    {
        var texts = version.Trim().Split('.');
        parts = new int[texts.Length];
        for (int i = 0; i < texts.Length; i++)
            if (!int.TryParse(texts[i], NumberStyles.None, CultureInfo.InvariantCulture, out parts[i]))
                return false;
        return true;
    }

    private void OnStepFinish()
    {
        m_CheckIndex++;
        if (m_CheckIndex < m_CheckFuns.Count)
        {
            m_CheckFuns[m_CheckIndex]();
            return;
        }

        Finish();
        Log.i("Config Update Finish.");
        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    private void Finish()
    {
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
    }

    private void UpdateConfigFile()
    {
        // A saved time that is no tick count counts as none.
        string last = Preferences.GetString(KEY_LAST_UPDATE_TIME);
        bool due = !long.TryParse(last, NumberStyles.None, CultureInfo.InvariantCulture, out _)
            || TimeHelper.PassSecond(last) > UPDATE_INTERVAL;
        if (m_IsRemoteAdConfigPullSuccess || !due)
        {
            OnStepFinish();
            return;
        }

        if (GetAssetUrl("") == null)
        {
            Log.w("No server for the configuration files, so they stay as they are.");
            OnStepFinish();
            return;
        }

        var loader = m_ResLoader!;
        foreach (var name in s_ConfigFiles.Concat(m_ExtendConfigs))
        {
            string resName = HotUpdateRes.PREFIX_KEY + name;
            loader.Add2Load(resName, OnFileUpdated);
            ResMgr.S.GetRes<HotUpdateRes>(resName)?.SetUpdateInfo(
                FilePath.persistentDataPath4Res + m_RelativePath + name, GetAssetUrl(m_RelativePath + name)!, NOMINAL_SIZE,
                ConfigFileCheck);
        }

        m_IsDownloadRemoteSuccess = true;
        loader.LoadAsync(OnAllFilesUpdated);
    }

    private void OnFileUpdated(bool result, IRes res)
    {
        if (result)
        {
            Log.i("Update Config Success:" + res.name);
            return;
        }

        m_IsDownloadRemoteSuccess = false;
        Log.w("Update Config Error:" + res.name);
    }

    private void OnAllFilesUpdated()
    {
        // Let go of the files, so that the next run downloads them again.
        m_ResLoader!.ReleaseAllRes();
        if (m_IsDownloadRemoteSuccess)
        {
            Preferences.SetString(KEY_LAST_UPDATE_TIME, Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
            ResMgr.S.PostIEnumerator(TableMgr.S.ReadAll(
                [TDRemoteConfigTable.metaData, TDAdConfigTable.metaData], AdsMgr.S.ReInitAllAdData));
        }

        OnStepFinish();
    }

    private void UpdateRemoteAdConfig() => m_CancleId = Timer.S.Post2Scale(OnAdConfigPoll, AD_CONFIG_POLL, AD_CONFIG_TRIES);

    private void OnAdConfigPoll(int firing)
    {
        bool applied = CheckFirebaseADConfig();
        if (applied || firing >= AD_CONFIG_TRIES)
            OnStepFinish();
    }

    private bool CheckFirebaseADConfig()
    {
        string config = FirebaseRemoteConfigMgr.S.GetValueString(m_ADDataWarp);
        if (string.IsNullOrEmpty(config))
        {
            Log.w("#RemoteConfigMgr-CheckFirebaseADConfig : config is null");
            return false;
        }

        try
        {
            using var json = JsonDocument.Parse(config);
            var units = json.RootElement.GetProperty("pids").Deserialize<List<AdsUnitConfig>>(s_Json) ?? [];
            TDAdConfigTable.RefreshDataList(units);
            AdsMgr.S.ReInitAllAdData();
            m_IsRemoteAdConfigPullSuccess = true;
            Timer.S.Cancel(m_CancleId);
            m_CancleId = -1;
            return true;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.e(e.Message);
            return false;
        }
    }
}
