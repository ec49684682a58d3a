/*
 * Turns the network's callbacks into state changes, calls on the unit's AdInterface and analytics
 * reports. The posted closures read the state when they run, not when the SDK calls. A failed load
 * starts the wait timer of SetAdStateFailed, whose end makes the unit idle and asks the interface
 * to preload again. A close leaves the unit idle at once or, under isFrquencyControl, sends it
 * through that same wait.
 */
using static Kavrin.DataAnalysisDefine;

namespace Kavrin;

// What the network reports. Any thread may call these: each is queued for the main thread, so their order is kept.
public abstract partial class AdHandler
{
    /// <summary>No fill and network trouble are everyday failures; anything else is serious.</summary>
    public static bool CheckIsSeriousFailedError(string? msg) =>
        msg is not null
        && !msg.Contains("fill", StringComparison.OrdinalIgnoreCase)
        && !msg.Contains("net", StringComparison.OrdinalIgnoreCase);

    public void HandleOnAdLoaded() => OnMainThread(() =>
    {
        // SetAdConfig starts the wait at AD_FAILED_WAIT_DURATION; from the first fill on, the
        // unit's own value counts, which AdBannerHandler sets to 30 seconds.
        m_FailedWaitDuration = failedWaitDuration;
        m_AdState = AdState.Loaded;
        m_AdInterface.OnAdLoad(adConfig);
        Report(W_AD_FILL);
    });

    public void HandleOnAdFailedToLoad(string? msg) => OnMainThread(() =>
    {
        NoteFailure(msg);
        SetAdStateFailed();
        DoCleanAd();
        m_AdInterface.OnAdLoadFailed();
    });

    public void HandleOnAdOpened() => OnMainThread(() =>
    {
        m_AdInterface.OnAdOpen();
        Report(W_AD_IMP);
    });

    public void HandleOnAdClosed() => OnMainThread(() =>
    {
        if (isFrquencyControl)
            SetAdStateFailed();
        else
            m_AdState = AdState.NONE;
        Report(W_AD_CLOSE);
        m_AdInterface.OnAdClose(adConfig);
        DoCleanAd();
    });

    public virtual void HandleOnAdClick() => OnMainThread(() =>
    {
        m_AdInterface.OnAdClick();
        Report(W_AD_CLICK);
    });

    public void HandleOnAdRewarded() => OnMainThread(() =>
    {
        m_AdInterface.OnAdReward();
        Report(W_AD_REWARD);
    });

    public void HandleOnOffwallBack(string id, double count) => OnMainThread(() => m_AdInterface.OnOffwallClose(id, count));

    public void HandleOnAdLeftApplication()
    {
    }

    protected static void OnMainThread(Action action) => ThreadMgr.S.mainThread.PostAction(action);

    private void NoteFailure(string? msg)
    {
        // Caught here so that a throw while noting the failure can't keep the caller from starting
        // the wait and telling the interface.
        try
        {
            // "No fill" or "Network error" leaves the network enabled; "Invalid request" pauses
            // its units of this kind for 35 seconds.
            if (CheckIsSeriousFailedError(msg))
                m_PlatformAdHandlerState.Pause();
            EngineLog.Error("id " + adConfig.id + " msg " + msg);
        }
        catch (Exception e)
        {
            Log.i("AD-LoadFailed");
            Log.e(e);
        }
    }
}
