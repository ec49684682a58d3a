namespace Torvane.Game;

/// <summary>Answers whether an ad interface is ready. One that does not exist is not.</summary>
public sealed class AdsMgrExtend : TSingleton<AdsMgrExtend>
{
    /// <summary>Whether a rewarded ad is ready; if not, the player is told so.</summary>
    public bool AdsIsReadyByName()
    {
        var isReady = CheckAdsIsReady();
        if (!isReady)
            FloatMessage.S.ShowMsg("Iklannya belum siap");
        return isReady;
    }

    public bool AdsIsReadyByName(string str) => AdsMgr.S.GetAdInterface(str) is { isAdReady: true };

    public bool CheckAdsIsReady() => AdsIsReadyByName(AdHelper.REWARD_INTERFACE);
}
