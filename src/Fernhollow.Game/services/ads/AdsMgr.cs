namespace Kavrin;

/// <summary>The entry point of the ad system: it owns the adapters, interfaces, placements and units. Main thread only.</summary>
public sealed partial class AdsMgr : TSingleton<AdsMgr>
{
    public const string KEY_NO_ADS = "key_noads";

    private readonly Dictionary<string, IAdAdapter> m_AdAdapterMap = [];
    private readonly Dictionary<string, AdInterface> m_AdInterfaceMap = [];
    private readonly Dictionary<string, AdPlacement> m_AdPlacementMap = [];
    private readonly Dictionary<string, string> m_AfPlatformName = [];
    private bool m_IsNoAds;

    public int platformCount => m_AdAdapterMap.Count;

    /// <summary>Set whenever a full-screen ad is started.</summary>
    public bool IsAdPause { get; set; }

    /// <summary>While on, requests that are not forced show nothing, and rewarded ones count as watched.</summary>
    public bool isNoAdsMode
    {
        get => m_IsNoAds;
        set
        {
            if (m_IsNoAds == value)
                return;
            m_IsNoAds = value;
            Preferences.SetInt(KEY_NO_ADS, value ? 1 : 0);
            if (value)
                HideAllAd();
            EventSystem.S.Send(SDKEventID.OnNoAdModeChange);
        }
    }

    public AdInterface? GetAdInterface(string? interfaceName) => m_AdInterfaceMap.GetValueOrDefault(interfaceName ?? "");

    public AdInterface? GetInterfaceByName(string? interfaceName) => GetAdInterface(interfaceName);

    public AdPlacement? GetAdPlacement(string? adName) => m_AdPlacementMap.GetValueOrDefault(adName ?? "");

    public IAdAdapter? GetAdAdapter(string? platformName) => m_AdAdapterMap.GetValueOrDefault(platformName ?? "");

    /// <summary>No adapter offers native units, so there is never a handler.</summary>
    public INativeAdHandler? GetNativeAdHandler(string id) => null;

    public string GetAfPlatformName(string key) => m_AfPlatformName.GetValueOrDefault(key, "");

    /// <summary>The placement's first interface for index 0, its second for any other.</summary>
    public AdInterface? GetAdInterfaceByPlacementID(string? placementID, int index = 0)
    {
        if (GetAdPlacement(placementID)?.data is not { } row)
        {
            Log.e("Not Find Placement:" + placementID);
            return null;
        }

        if (string.IsNullOrEmpty(row.adInterface0))
        {
            Log.e("Invalid AdInterface For Ad:" + placementID);
            return null;
        }

        var adInterface = GetAdInterface(index == 0 ? row.adInterface0 : row.adInterface1);
        if (adInterface is null)
            Log.w("Not Find AdInterface For Ad:" + placementID);
        return adInterface;
    }
}
