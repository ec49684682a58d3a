namespace Kavrin;

public static partial class CustomExtensions
{
    private const int MISSES_BEFORE_WARNING = 15;

    /// <summary>Whether the ad interface of this name has an ad ready.</summary>
    public static bool IsAdReady(string adInterface) => AdsMgrExtend.S.AdsIsReadyByName(adInterface);

    /// <summary>Whether the placement is out of its interval and its first interface has an ad ready.</summary>
    public static bool IsMixViewAdReady(string adPlacement) =>
        AdsMgr.S.GetAdPlacement(adPlacement)?.IsTimeShowAble() == true
        && AdsMgr.S.GetAdInterfaceByPlacementID(adPlacement) is { isAdReady: true };

    /// <summary>Names what runs after every rewarded ad of <see cref="PlayAd"/>.</summary>
    public static void SetAdCommonCallback(Action? callback) => PlayedAds.S.m_AdShowCommonCallback = callback;

    /// <summary>Shows a rewarded ad, or a toast if none is ready. The callback runs only on a reward, and learns of a click.</summary>
    public static void PlayAd(string tag, Action<bool> callBack, string inter = AdHelper.REWARD_INTERFACE, string pId = AdHelper.REWARD_PLACEMENT)
    {
        var ads = PlayedAds.S;
        if (!IsAdReady(inter))
        {
            FloatMessage.S.ShowMsg(TDLanguageTable.Get(++ads.m_AdNotShowCount >= MISSES_BEFORE_WARNING ? "NoAdsWarning" : "NoAds"));
            return;
        }

        ads.m_AdNotShowCount = 0;
        AdDisplayer.Builder().SetPlacementID(pId).SetForceShow(true).SetOnAdShowResultCallback(OnResult).Show(tag);

        void OnResult(bool shown, bool rewarded, bool clicked, string? rewardID)
        {
            if (!shown || !rewarded)
                return;
            callBack(clicked);
            ads.m_AdShowCommonCallback?.Invoke();
        }
    }

    private sealed class PlayedAds : TSingleton<PlayedAds>
    {
        public int m_AdNotShowCount;
        public Action? m_AdShowCommonCallback;
    }
}
