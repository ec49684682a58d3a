/*
 * Builds the list of analytics adapters from the SDK settings and works out how many days ago the
 * game was installed. Init runs once the settings are available: it registers the adapters, makes
 * this object the UI's event logger, counts the days and then listens for focus changes.
 * RegisterAdapter creates each adapter by reflection and keeps only those whose InitWithConfig
 * succeeds, so a report never reaches a service that refused to start.
 */
using System.Globalization;

namespace Kavrin;

/// <summary>The one way out for analytics: every report is fanned out to the adapters in registration order. Main thread only.</summary>
[TMonoSingleton("[SDK]/DataAnalysisMgr")]
public sealed partial class DataAnalysisMgr : TMonoSingleton<DataAnalysisMgr>, IDataAnalysisAdapter, ISDKAdapter
{
    /// <summary>
    /// Names the saved install date. With another text here, existing players would count as
    /// installed today.
    /// </summary>
    public const string KEY_APP_INSTALL_TIME = "key_install1027";

    private const int MAX_REPORTED_DAYS = 30;

    private readonly List<IDataAnalysisAdapter> m_Adapters = [];
    private int m_InstallDays;
    private string m_InstallDaysString = "0";
    private string m_InstallDaysStringMax = "0";

    public string Platform => "";

    public void Init()
    {
        RegisterAdapters(SDKConfig.S);
        UIMgr.S.panelEventLogger = this;
        InitInstallDays();
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnFocusChange);
        Log.i("Init[DataAnalysisMgr]");
        m_AnalysisTimerIndex = 0;
    }

    public void RegisterAdapter(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (!adapterConfig.isEnable)
            return;

        var name = adapterConfig.adapterClassName;
        // Three outcomes are logged apart: no class found, a class that lacks one of the two
        // interfaces, and an adapter that declined its settings. None of them stops the remaining
        // registrations.
        if (adapterConfig.FindAdapterClass() is not { } type)
        {
            Log.w("Not Support DataAnalysis:" + name);
        }
        else if (Activator.CreateInstance(type) is not (IDataAnalysisAdapter adapter and ISDKAdapter sdk))
        {
            Log.e("DataAnalysis Adapter Create Failed:" + name);
        }
        else if (sdk.InitWithConfig(config, adapterConfig))
        {
            m_Adapters.Add(adapter);
            Log.i("Success Register DataAnalysisAdapter:" + name);
        }
        else
        {
            Log.w("Failed Register DataAnalysisAdapter:" + name);
        }
    }

    int ISDKAdapter.GetPriorityScore() => throw NotAnAdapter();

    bool ISDKAdapter.InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig) => throw NotAnAdapter();

    private static NotImplementedException NotAnAdapter() => new("The router is never registered as an adapter of itself.");

    private void RegisterAdapters(SDKConfig config)
    {
        // Clearing first keeps a repeated call from doubling the reports, and leaves no adapters
        // when analytics is disabled.
        m_Adapters.Clear();
        var services = config.dataAnalysisConfig;
        if (!services.isEnable)
        {
            Log.w("DataAnalysis System Is Not Enable.");
            return;
        }

        // The order matters: the attribution adapter completes string maps that later ones send,
        // and FirebaseDataAdapter reads the attribution device id while it starts.
        RegisterAdapter(config, services.appsflyerConfig);
        RegisterAdapter(config, services.facebookConfig);
        RegisterAdapter(config, services.talkingDataConfig);
        RegisterAdapter(config, services.firebaseConfig);
    }

    private void InitInstallDays()
    {
        // A missing or unreadable date counts as a first start, and both install entries are
        // written then.
        if (!DateTime.TryParse(Preferences.GetString(KEY_APP_INSTALL_TIME), CultureInfo.InvariantCulture, out var installDate))
        {
            installDate = Clock.Today;
            Preferences.SetString(KEY_APP_INSTALL_TIME, installDate.ToString("D", CultureInfo.InvariantCulture));
            Preferences.SetString(DataAnalysisDefine.FIRST_INSTALL_TIME, Clock.Now.ToString("s", CultureInfo.InvariantCulture));
            Preferences.Save();
        }

        // Both dates are without a time, so calendar days count: installed at 23:50 and started at
        // 00:10 gives 1. After 45 days the texts are "45" and "30".
        m_InstallDays = (Clock.Today - installDate.Date).Days;
        m_InstallDaysString = m_InstallDays.ToString();
        m_InstallDaysStringMax = Math.Min(m_InstallDays, MAX_REPORTED_DAYS).ToString();
    }

    private void OnFocusChange(int key, params object[] args)
    {
        // Only gaining focus is passed on; false or an empty argument list is ignored.
        if (args is [true, ..])
            OnApplicationFocus();
    }
}
