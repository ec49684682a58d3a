/*
 * Relays what the units report to the slot's one listener, and on the way logs it, tracks the
 * showing and reward state, and asks for the next load after a failure or a close.
 */
namespace Kavrin;

// What the units report, on the main thread.
public partial class AdInterface
{
    public void OnAdRequest(TDAdConfig config) => m_AdLogger.LogRequest(config);

    public virtual void OnAdLoad(TDAdConfig config)
    {
        m_AdLogger.LogFill(config);
        adEventListener?.OnAdLoadEvent();
    }

    public virtual void OnAdLoadFailed()
    {
        adEventListener?.OnAdLoadFailedEvent();
        PreLoadAd();
    }

    public void OnAdOpen()
    {
        if (adType == AdType.MixView)
            m_AdLogger.LogIPU(null);
    }

    public void OnAdClose(TDAdConfig config)
    {
        // Reset before the listener runs, because a full-screen interface refuses to show while
        // this is set. The logging also precedes the listener, which may detach and so clear the
        // logger's placement.
        m_IsShowing = false;
        if (adType is AdType.Interstitial or AdType.MixFullScreen || (adType == AdType.RewardedVideo && m_HasReward))
            m_AdLogger.LogIPU(config);
        adEventListener?.OnAdCloseEvent();
        PreLoadAd();
    }

    public void OnAdReward()
    {
        m_HasReward = true;
        adEventListener?.OnAdRewardEvent();
    }

    public void OnAdClick() => adEventListener?.OnAdClickEvent();

    public void OnOffwallClose(string rewardid, double currecyCount) => adEventListener?.OnOffwallCloseEvent(rewardid, currecyCount);
}
