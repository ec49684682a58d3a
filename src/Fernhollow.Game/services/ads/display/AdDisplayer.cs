/*
 * Works as a small state machine around m_AdIndex. OnPanelOpen settles the requests that get no ad
 * and sends the rest to ShowAD, which shows a ready interface or starts a wait; the interface's
 * events then lead back to ShowAD or on to Finish. Finish only raises a flag, Update closes the
 * panel when it sees it, and OnClose delivers the result flags gathered on the way. ListenTo
 * decides which interface's events reach the panel.
 */
namespace Kavrin;

/// <summary>
/// The top panel that plays one placement: it shows the first interface, waiting for a load if it may, can follow it with
/// the second, and reports the result exactly once, as it closes.
/// </summary>
public sealed partial class AdDisplayer : AbstractPanel, IAdInterfaceEventListener
{
    private AdDisplayerBuilder? m_Builder;
    private AdPlacement? m_Placement;
    private AdInterface? m_AdInterface;
    private int m_AdIndex = -1;
    private bool m_IsShowSuccess;
    private bool m_IsRewardSuccess;
    private bool m_IsClickAd;
    private bool m_IsAdUp;
    private bool m_IsFinish;

    public string? currentAdName => m_Builder?.GetAdInterfaceName(m_AdIndex);

    public string adPlacementID => m_Placement?.data.id ?? "";

    public void OnAdLoadEvent() => OnLoadEnded();

    public void OnAdLoadFailedEvent() => OnLoadEnded();

    public void OnAdRewardEvent()
    {
        m_IsRewardSuccess = true;
        CancelWaitAdLoading();
        AdsAnalysisMgr.S.AddRewardShowCount();
    }

    public void OnAdClickEvent() => m_IsClickAd = true;

    public void OnAdCloseEvent()
    {
        m_IsAdUp = false;
        m_MaskImg.Enabled = true;
        // Advanced before CheckSecInterShow, which tests the interface that currentAdName gives
        // for the new index. After the first ad that is index 1; after the second it is 2, which
        // has no name.
        m_AdIndex++;
        CancelWaitAdLoading();
        if (CheckSecInterShow())
            ShowAD(mayWait: true);
        else
            Finish();
    }

    public void OnAdShowFailed() => Finish();

    public void TryCloseSelfPanel() => Finish();

    protected override void OnOpen()
    {
        m_LoadingRoot.SetActive(false);
        m_MaskImg.Enabled = false;
    }

    protected override void OnPanelOpen(params object[] args)
    {
        // The result flags belong to one request, so they start afresh with each open.
        m_IsFinish = m_IsAdUp = m_IsShowSuccess = m_IsRewardSuccess = m_IsClickAd = false;
        m_AdIndex = 0;
        m_Builder = args is [AdDisplayerBuilder builder, ..] ? builder : null;
        m_Placement = AdsMgr.S.GetAdPlacement(m_Builder?.placementData?.id);

        // The order of these tests decides the result. No-ads mode comes first, so there even a
        // disabled placement counts as watched unless the show is forced. A disabled row then pays
        // by its own rewardWhenDisable, and a missing request, an unknown placement or an interval
        // that has not passed reports both flags as false.
        if (m_Builder is { forceShow: false } && AdsMgr.S.isNoAdsMode)
        {
            FinishWithoutAd(countsAsWatched: true);
        }
        else if (m_Placement?.data is { isEnable: false } row)
        {
            FinishWithoutAd(row.rewardWhenDisable);
        }
        else if (m_Builder is null || m_Placement?.IsTimeShowAble() != true)
        {
            FinishWithoutAd(countsAsWatched: false);
        }
        else
        {
            m_Builder.CustomAdTag_RequestClick();
            ShowAD(mayWait: true);
        }
    }

    protected override void OnClose()
    {
        CancelWaitAdLoading();
        ListenTo(null);
        var request = m_Builder;
        // Cleared before the callback runs, because the callback may ask for another ad. It also
        // keeps a repeated close from reporting twice.
        m_Builder = null;
        request?.onAdShowResultCallback?.Invoke(m_IsShowSuccess, m_IsRewardSuccess, m_IsClickAd, request.rewardID);
    }

    protected override void Update()
    {
        if (!m_IsFinish)
            return;
        // Closing from here, not from Finish, keeps the panel from being closed inside OnPanelOpen
        // or an ad event that is still running.
        m_IsFinish = false;
        CloseSelfPanel();
    }

    private void OnLoadEnded()
    {
        // An interface can report loads while its ad is on screen, and those must not start
        // another show.
        if (m_IsAdUp)
            return;
        CancelWaitAdLoading();
        // After a failed load with nothing ready, this starts a new wait of the full maxWaitTime,
        // not of what was left.
        ShowAD(mayWait: true);
    }

    private void ShowAD(bool mayWait)
    {
        if (m_IsFinish || m_Builder is null)
            return;
        ListenTo(null);
        if (m_AdIndex >= m_Builder.GetAdInterfaceCount())
        {
            Finish();
            m_Builder.CustomAdTag_Complex("failed");
        }
        else if (currentAdName is not { Length: > 0 } name || !ShowFullAd(name, mayWait))
        {
            Finish();
        }
    }

    /// <summary>True when the interface's ad is up, or is being waited for.</summary>
    private bool ShowFullAd(string name, bool wait)
    {
        if (AdsMgr.S.GetAdInterface(name) is not { } adInterface)
        {
            Log.e("Not Find ADInterface:" + name);
            return false;
        }

        if (adInterface.isAdStateReady)
            return ShowReadyAd(adInterface);
        if (!wait || m_Placement!.data.maxWaitTime <= 0)
            return false;

        // The timer and the listener are in place before the load is requested, so a result that
        // arrives during PreLoadAd still finds a wait to cancel and a panel to tell.
        StartWaitAdLoading(m_Placement.data.maxWaitTime);
        ListenTo(adInterface);
        adInterface.PreLoadAd();
        return true;
    }

    private bool ShowReadyAd(AdInterface adInterface)
    {
        if (adInterface.adType == AdType.Interstitial)
        {
            // An interstitial sends no reward, so one that stands in for a rewarded ad pays for being shown.
            m_IsRewardSuccess |= m_AdIndex == 0;
            AdsAnalysisMgr.S.AddInterShowCount();
        }

        if (!adInterface.ShowAd(m_Builder!.rewardID))
            return false;

        AdsMgr.S.IsAdPause = true;
        adInterface.SetAdTag(m_Builder.adTag);
        // m_IsShowSuccess is not taken back later in the request, so a follow-up ad that fails to
        // show leaves the first one's success standing.
        m_IsShowSuccess = m_IsAdUp = true;
        m_Builder.CustomAdTag_Complex("success");
        ListenTo(adInterface);
        m_Placement!.RecordShowTime();
        return true;
    }

    /// <summary>Only players who came through a paid campaign may be shown a second ad.</summary>
    private bool CheckSecInterShow() =>
        AdsMgr.S.GetAdInterface(currentAdName) is not null && CustomExtensions.IsAfNonOrganic() && AdsAnalysisMgr.S.IsSecInterAvaliable();

    private void FinishWithoutAd(bool countsAsWatched)
    {
        m_IsShowSuccess = m_IsRewardSuccess = countsAsWatched;
        Finish();
    }

    private void Finish()
    {
        m_IsFinish = true;
        ListenTo(null);
    }

    private void ListenTo(AdInterface? adInterface)
    {
        // Setting the listener also gives the interface's logger this panel's placement id, so
        // m_Placement must be set before the panel listens.
        m_AdInterface?.adEventListener = null;
        m_AdInterface = adInterface;
        m_AdInterface?.adEventListener = this;
    }
}
