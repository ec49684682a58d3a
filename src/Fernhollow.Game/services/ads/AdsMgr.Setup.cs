/*
 * Sets up the ad system in two steps. Init reads the saved no-ads flag and registers the network's
 * adapter; InitAllAdData, once the tables are read, applies remote limits and builds the
 * interfaces and then the placements. CreateAdHandler turns a table row into a unit by way of the
 * adapter for the row's platform, so registration has to come first. ReInitAllAdData may be
 * repeated, because m_AdHandlerMap turns away rows whose unit exists.
 */
namespace Kavrin;

public sealed partial class AdsMgr
{
    /// <summary>
    /// The lowest ecpm a row may have: -99999 itself is accepted, -100000 makes the row unusable.
    /// </summary>
    private const int MIN_ECPM = -99999;

    // Every unit that was built by its key, also those for which the adapter had no handler.
    private readonly Dictionary<string, AdHandler?> m_AdHandlerMap = [];
    private bool m_IsInit;
    private bool m_IsDataInit;

    /// <summary>Registers the ad network. Runs once, at SDK start-up.</summary>
    public void Init()
    {
        if (m_IsInit)
            return;
        // Set before the work, so a later call does nothing even if ads are disabled or the
        // adapter failed to start.
        m_IsInit = true;
        // Writes the field, not isNoAdsMode, whose setter would save the value again, hide the ads
        // and send the change event.
        m_IsNoAds = Preferences.GetInt(KEY_NO_ADS) > 0;

        var config = SDKConfig.S;
        if (config.adsConfig.isEnable)
        {
            RegisterAdapter(config, config.adsConfig.taurusXAdAdsConfig);
            // Walks the registered adapters, so it has to follow RegisterAdapter.
            InitAfPlatformName();
        }
        else
        {
            Log.w("Ads System Is Not Enable.");
        }

        Log.i("Init[AdsMgr]");
    }

    /// <summary>Builds the interfaces and placements. Runs once, after the tables are read.</summary>
    public void InitAllAdData()
    {
        if (m_IsDataInit)
            return;
        m_IsDataInit = true;
        InitRemoteConfig();
        foreach (var adapter in m_AdAdapterMap.Values)
            adapter.InitWithData();
        InitAdInterfaceMap();
        InitAdPlacementMap();
    }

    /// <summary>Adds the units of new rows to the existing interfaces; units already built stay as they are.</summary>
    public void ReInitAllAdData()
    {
        InitRemoteConfig();
        foreach (var adInterface in m_AdInterfaceMap.Values)
            adInterface.InitAdHandlerList();
    }

    /// <summary>False when no adapter could be made from the block; one that fails to start is only logged.</summary>
    public bool RegisterAdapter(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (!adapterConfig.isEnable)
            return false;
        if (adapterConfig.FindAdapterClass() is not { } type)
        {
            Log.w("Not Support Ads:" + adapterConfig.adapterClassName);
            return false;
        }

        // A public GetInstance without parameters is called as a static method, so a singleton
        // adapter yields its shared instance. If there is none, or it returns null, the
        // parameterless constructor makes the adapter.
        var instance = type.GetMethod("GetInstance", Type.EmptyTypes)?.Invoke(null, null) ?? Activator.CreateInstance(type);
        if (instance is not IAdAdapter adapter)
        {
            Log.e("AdAdapter Create Failed:" + adapterConfig.adapterClassName);
            return false;
        }

        AddAdapter(adapter, config, adapterConfig);
        return true;
    }

    /// <summary>Starts an adapter, and keeps it if that succeeds.</summary>
    public void AddAdapter(IAdAdapter adapter, SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (!adapter.InitWithConfig(config, adapterConfig))
        {
            Log.w("Failed Register AdAdapter:" + adapter.adPlatform);
            return;
        }

        // The count is read before the adapter is added, so the first gets index 0 and the second
        // 1; one that failed to start uses up no index. Add throws if the platform name is already
        // registered.
        adapter.platformIndex = platformCount;
        m_AdAdapterMap.Add(adapter.adPlatform, adapter);
        Log.i("Success Register AdAdapter:" + adapter.adPlatform);
    }

    /// <summary>Builds the unit of a row; null for an unusable row and for one that is built already.</summary>
    public AdHandler? CreateAdHandler(TDAdConfig data)
    {
        // Platform "p", type 1, unit "u" and interface "Main" give "p_1_u_Main". A second row with
        // these four values is refused, while the same unit under another interface gets a handler
        // of its own.
        var key = $"{data.adPlatform}_{data.adType}_{data.unitID}_{data.adInterface}";
        if (string.IsNullOrEmpty(data.unitID) || data.ecpm < MIN_ECPM || m_AdHandlerMap.ContainsKey(key))
            return null;
        // Returns before the key is stored, so the row can be tried again once its adapter exists.
        // A row whose adapter merely offers no handler does get its key stored, and is not
        // retried.
        if (GetAdAdapter(data.adPlatform) is not { } adapter)
        {
            Log.e("Not Find AdAdapter For Ad:" + data.id);
            return null;
        }

        var handler = CreateHandler(adapter, data.adType);
        handler?.SetAdConfig(data);
        handler?.BindAdapter(adapter);
        m_AdHandlerMap.Add(key, handler);
        Log.i("AD-Init Handle:" + data.id);
        return handler;
    }

    private static AdHandler? CreateHandler(IAdAdapter adapter, int adType) => adType switch
    {
        AdType.Banner => adapter.CreateBannerHandler(),
        AdType.Interstitial => adapter.CreateInterstitialHandler(),
        AdType.RewardedVideo => adapter.CreateRewardVideoHandler(),
        AdType.NativeAD => adapter.CreateNativeAdHandler(),
        AdType.SplashAD => adapter.CreateSplashAdHandler(),
        AdType.AppWall => adapter.CreateAppWallHandler(),
        AdType.MixView => adapter.CreateMixViewHandler(),
        AdType.MixFullScreen => adapter.CreateMixFullScreenHandler(),
        _ => null,
    };

    /// <summary>
    /// Native ads have no interface here and give null, just like a number outside AdType such as
    /// 6.
    /// </summary>
    private static AdInterface? CreateInterface(int adType) => adType switch
    {
        AdType.Banner => new AdBannerInterface(),
        AdType.Interstitial or AdType.RewardedVideo or AdType.AppWall => new AdFullScreenInterface(),
        AdType.SplashAD => new AdInterface(),
        AdType.MixView or AdType.MixFullScreen => new AdMixAdInterface(),
        _ => null,
    };

    /// <summary>
    /// Names without a short form still come back in lower case: "Facebook" becomes "fb", "Other"
    /// becomes "other".
    /// </summary>
    private static string SwitchSdkName(string name) => name.ToLowerInvariant() switch
    {
        "facebook" => "fb",
        "webeye" => "wemob",
        var other => other,
    };

    /// <summary>
    /// Replaces a limit only when the table's value passes its test. The fallback of 0 fails all of
    /// them, so a missing entry keeps the value in force, including one set by an earlier run. The
    /// bounds differ: a count of 1 is accepted, but a load offset of exactly 1 or a wait of 1 is
    /// not.
    /// </summary>
    private static void InitRemoteConfig()
    {
        if (TDRemoteConfigTable.QueryInt("ad_max_loading_count", 0) is >= 1 and var loading)
            AdInterface.MAX_LOADING_AD_COUNT = loading;
        if (TDRemoteConfigTable.QueryInt("ad_max_loaded_count", 0) is >= 1 and var loaded)
            AdInterface.MAX_LOADED_AD_COUNT = loaded;
        if (TDRemoteConfigTable.QueryFloat("ad_fullscreen_load_offset", 0) is > 1 and var period)
            AdInterface.FULLSCREEN_AD_LOAD_OFFSET = period;
        if (TDRemoteConfigTable.QueryInt("ad_failed_wait_duration", 0) is >= 2 and var wait)
            AdInterface.AD_FAILED_WAIT_DURATION = wait;
        if (TDRemoteConfigTable.QueryInt("ad_failed_wait_add_offset", 0) is >= 2 and var offset)
            AdInterface.AD_FAILED_ADD_OFFSET = offset;
    }

    private void InitAfPlatformName()
    {
        foreach (var name in m_AdAdapterMap.Keys)
            m_AfPlatformName[name] = SwitchSdkName(name);
    }

    // The first row of a name decides the interface's type.
    private void InitAdInterfaceMap()
    {
        foreach (var row in TDAdConfigTable.dataList)
        {
            if (m_AdInterfaceMap.ContainsKey(row.adInterface))
                continue;
            if (CreateInterface(row.adType) is { } adInterface)
            {
                adInterface.InitAdInterface(row.adInterface, row.adType);
                m_AdInterfaceMap.Add(row.adInterface, adInterface);
            }
            else
            {
                // The name stays out of the map, so a later row with the same name gets another
                // try. With types 3 and then 1 under one name, the first row sends this event and
                // the second creates a full-screen interface.
                DataAnalysisMgr.S.CustomEventWithAppsflyer("InterfaceInitFailed", row.adType.ToString());
            }
        }
    }

    private void InitAdPlacementMap()
    {
        foreach (var row in TDAdPlacementTable.dataList)
        {
            // The indexer lets a later row with the same id replace the earlier placement.
            var placement = m_AdPlacementMap[row.id] = new AdPlacement(row);
            placement.CheckAdInterfaceValid();
        }
    }
}
