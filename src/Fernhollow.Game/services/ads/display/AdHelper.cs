namespace Torvane.Game;

/// <summary>How the game's popups ask for a rewarded ad: one at a time, with exactly one of two callbacks at its end.</summary>
public sealed class AdHelper : TSingleton<AdHelper>
{
    public const string REWARD_PLACEMENT = "MainReward";
    public const string REWARD_INTERFACE = "Reward0";
    public const string INTER_INTERFACE = "Inter0";

    private bool m_IsAdPlaying;

    public delegate void m_CallBack();

    public event m_CallBack? m_SucessCall;

    public event m_CallBack? m_DefaultCall;

    /// <summary>
    /// Shows an ad and then calls the first callback if it was watched to its reward, the second if not. When no ad is
    /// ready the player gets a toast and neither is called.
    /// </summary>
    public void ShowRewardAD(m_CallBack? m_SucessADCallBack, string label, m_CallBack? m_DefaultDCallBack = null, string RewardName = REWARD_INTERFACE)
    {
        GameplayMgr.S.ResetClearInterCD();
        PlayerInfoMgr.data.AddWatchAdCount();
        if (!IsADRewardReady())
            return;

        m_IsAdPlaying = true;
        m_SucessCall = m_SucessADCallBack;
        m_DefaultCall = m_DefaultDCallBack;
        var request = AdDisplayer.Builder().SetPlacementID(REWARD_PLACEMENT).SetOnAdShowResultCallback(OnShowBounsCallBack);
        if (!request.Show(label))
            OnShowBounsCallBack(isShowSuccess: false, isRewardSuccess: false, IsClick: false, rewardID: null);
    }

    /// <summary>The places where an interstitial could follow call this; none is shown from them.</summary>
    public void ShowInterAD(string Label = "InterFace", string InterName = INTER_INTERFACE)
    {
    }

    public bool IsADRewardReady() => !m_IsAdPlaying && ReportUnless(AdsMgrExtend.S.AdsIsReadyByName());

    public bool IsADInterReady() => !m_IsAdPlaying && ReportUnless(AdsMgrExtend.S.AdsIsReadyByName(INTER_INTERFACE));

    public void OnShowBounsCallBack(bool isShowSuccess, bool isRewardSuccess, bool IsClick, string? rewardID)
    {
        // Cleared first, because a callback may ask for the next ad.
        var (onSuccess, onDefault) = (m_SucessCall, m_DefaultCall);
        m_SucessCall = m_DefaultCall = null;
        OnAdFinishedEvent();

        if (isShowSuccess && isRewardSuccess)
        {
            onSuccess?.Invoke();
            SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.WatchIncentiveAds, 1);
        }
        else
        {
            onDefault?.Invoke();
        }
    }

    public void OnAdFinishedEvent() => m_IsAdPlaying = false;

    private static bool ReportUnless(bool isReady)
    {
        if (!isReady)
            DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.AD_NOT_READY);
        return isReady;
    }
}
