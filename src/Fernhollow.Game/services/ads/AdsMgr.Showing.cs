/*
 * Preloads, places, shows and hides ads by placement, by type or all together. Calls for a
 * placement's interface go through GetAdInterfaceByPlacementID, which logs a failed lookup and
 * returns null; the callers then do nothing.
 */
namespace Kavrin;

public sealed partial class AdsMgr
{
    /// <summary>Starts the waterfalls of every full-screen and mix interface.</summary>
    public void PreloadAllAd()
    {
        foreach (var adInterface in m_AdInterfaceMap.Values.OfType<AdFullScreenInterface>())
            adInterface.PreLoadAd();
    }

    public void PreloadAdByType(int adType)
    {
        foreach (var adInterface in m_AdInterfaceMap.Values.Where(candidate => candidate.adType == adType))
            adInterface.PreLoadAd();
    }

    public void ShowBannerAd(string placementID, AdSize size, AdPosition position, int x = 0, int y = 0, bool force = false)
    {
        // The no-ads test comes first, so a refused request leaves the banner's position as it
        // was. Size and position are both set before ShowAd.
        if ((m_IsNoAds && !force) || PlaceBanner(placementID, position, x, y) is not { } banner)
            return;
        banner.adSize = size;
        banner.ShowAd("");
    }

    public void SetBannerPosition(string placementID, AdPosition position, int x = 0, int y = 0) =>
        PlaceBanner(placementID, position, x, y)?.SyncAdPosition();

    public void HideBannerAd(string placementID) => HideAdById(placementID);

    public void HideAdById(string placementID) => GetAdInterfaceByPlacementID(placementID)?.HideAd();

    public void HideAllAd()
    {
        foreach (var adInterface in m_AdInterfaceMap.Values)
            adInterface.HideAd();
    }

    public void ShowMixFullscreenAd(string placementID, bool force = false)
    {
        var placement = GetAdPlacement(placementID);
        // An unknown placement gives null, not false, and passes this test; the interface lookup
        // below then logs it and nothing is shown.
        if ((m_IsNoAds && !force) || placement?.IsTimeShowAble() == false)
            return;
        placement?.RecordShowTime();
        (GetAdInterfaceByPlacementID(placementID) as AdMixAdInterface)?.ShowAd("");
    }

    /// <summary>Shows the SDK's own splash unit; the placement plays no part.</summary>
    public void ShowSpalshAD(string placementID)
    {
        TaurusXAdsAdapter.InitSdk();
        // A missing or empty unit id ends the call without an ad or an analytics event.
        if (Services.Ads.FindUnitId("splash") is not { Length: > 0 } unitId)
            return;
        Services.Ads.CreateSplash(unitId).Show(TaurusXAdsUtils.orientation);
        DataAnalysisMgr.S.CustomEvent("ShowSplashAD");
    }

    public void ShowTestView()
    {
        ServicePanels.AddAdTestPanels();
        UIMgr.S.OpenPanel(SDKUI.AdTestPanel);
    }

    /// <summary>
    /// Only stores the position; the caller follows with ShowAd or SyncAdPosition. The x and y are
    /// stored for every position, though they describe the point meant by CustomDefine.
    /// </summary>
    private AdInterface? PlaceBanner(string placementID, AdPosition position, int x, int y)
    {
        var banner = GetAdInterfaceByPlacementID(placementID);
        banner?.adPosition = position;
        banner?.adCustomGrid = new Vector2Int(x, y);
        return banner;
    }
}
