namespace Torvane.Game;

/// <summary>
/// A red packet: counts its cash up and pays it on either button. It is opened with a <see cref="RewardStrategy"/>,
/// which decides what follows, and optionally an action to run when it closes.
/// </summary>
public sealed partial class RewardCashPanel : AbstractPanel
{
    private const float COUNT_UP_SECONDS = 1;

    [Wired] private Button m_BtnClose = null!;
    [Wired] private Button m_BtnAds = null!;
    /// <summary>Takes no action of its own.</summary>
    [Wired] private Button m_BtnHelp = null!;
    [Wired] private Text tmpRewardNum = null!;
    [Wired] private Text tmpRewardCur = null!;
    private RewardStrategy? m_RewardStrategy;
    private Action? m_OnClosed;

    protected override void OnUIInit()
    {
        m_BtnAds.Clicked.Add(() => Grant(Define.LEVELGIFT_AD_WATCHED));
        m_BtnClose.Clicked.Add(() => Grant(Define.LEVELGIFT_AD_CLOSED));
    }

    protected override void OnPanelOpen(params object[] args)
    {
        m_RewardStrategy = args.ElementAtOrDefault(0) as RewardStrategy;
        m_OnClosed = args.ElementAtOrDefault(1) as Action;

        // Near the cap, show what the player will really get.
        int balance = PlayerInfoMgr.data.CashCount;
        int gain = Math.Min(m_RewardStrategy?.rewardNum ?? 0, PlayerInfoData.MAX_CASH - balance);
        ShowAmount(0);
        Owner.KillTweens();
        Tween.Value(0, gain, COUNT_UP_SECONDS, ShowAmount).WithTarget(Owner);
        tmpRewardCur.Value = $"{balance / 100m}<size=30>  IDR</size>";

        EventSystem.S.Send(EventID.OnFirstClickPlayBtn);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.LEVELGIFT_AD_POP);
    }

    protected override void OnClose()
    {
        var onClosed = m_OnClosed;
        m_OnClosed = null;
        onClosed?.Invoke();
    }

    private void ShowAmount(float hundredths) => tmpRewardNum.Value = $"+ {(decimal)hundredths / 100:N2} <size=33>  IDR</size>";

    private void Grant(string analyticsEvent)
    {
        // Taken first, so that nothing can pay one packet or pass one level twice.
        var strategy = m_RewardStrategy;
        m_RewardStrategy = null;
        if (strategy != null)
        {
            PlayerInfoMgr.data.AddCashCount(strategy.rewardNum);
            DataAnalysisMgr.S.CustomEventLifeCircleSingle(Define.FIRST_GET_REDPACK);
            strategy.RewardSuccess();
        }

        CloseSelfPanel();
        // Told once the panel is gone, so that the report follows what its closing set off.
        if (strategy != null)
            DataAnalysisMgr.S.CustomEventWithAppsflyer(analyticsEvent);
    }
}
