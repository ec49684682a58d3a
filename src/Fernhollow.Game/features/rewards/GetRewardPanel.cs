/*
 * Takes a prize through three stages: OnPanelOpen reads the arguments and shows it, a button
 * claims it, and Pay hands it over. ClaimFree pays at once, while ClaimWithAd pays from the
 * callback of a watched ad. Both end in Pay, which clears m_RewardType before anything else, so
 * one opening pays at most once. The icon then flies to its target and the panel closes after a
 * delay.
 */
namespace Torvane.Game;

/// <summary>
/// Shows one prize and pays it, free or doubled after an ad. It is opened with a <see cref="RewardAbstractType"/>, an amount
/// and optionally true, which shows the amount as cash.
/// </summary>
public sealed partial class GetRewardPanel : AbstractAnimPanel
{
    public const string ICON_ATLAS = "GetRewardGetReward";

    /// <summary>
    /// Marks an opening without an amount; the amount label is then hidden.
    /// </summary>
    private const int NO_COUNT = -1;
    private const int AD_MULTIPLE = 2;
    private const float ICON_WIDTH = 320;
    private const float FLY_SECONDS = 0.5f;
    private const float FREE_CLOSE_SECONDS = 0.6f;

    [Wired] private Image m_ImageRewardType = null!;
    [Wired] private Text m_CountTxt = null!;
    [Wired] private Button m_GetRewardBtn = null!;
    [Wired] private Button m_GetAdRewardBtn = null!;
    [Wired] private Button m_BtnClose = null!;
    [Wired] private SceneObject m_CoinTarget = null!;
    [Wired] private SceneObject m_CashTarget = null!;
    [Wired] private SceneObject m_PuzzleTarget = null!;
    [Wired] private ParticleEmitter m_Burst = null!;

    /// <summary>Null once it has been paid: the buttons stay live while the icon flies.</summary>
    private RewardAbstractType? m_RewardType;
    private int m_RewardCount = NO_COUNT;
    private bool m_IsCash;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_GetRewardBtn.Clicked.Add(ClaimFree);
        m_GetAdRewardBtn.Clicked.Add(ClaimWithAd);
        m_BtnClose.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        // Without a reward as first argument nothing is set up, and any earlier state stays as it
        // was.
        if (args is not [RewardAbstractType kind, ..])
            return;

        m_RewardType = kind;
        // A missing second argument, or one that is not an int, gives NO_COUNT.
        m_RewardCount = args.ElementAtOrDefault(1) as int? ?? NO_COUNT;
        m_IsCash = args.ElementAtOrDefault(2) is true;

        m_CountTxt.Owner.SetActive(m_RewardCount != NO_COUNT);
        // Cash amounts are in hundredths: 250 shows as "+ 2.50", but as "+ 250" when the third
        // argument is not true.
        m_CountTxt.Value = m_IsCash ? $"+ {m_RewardCount / 100m:f2}" : $"+ {m_RewardCount}";
        if (SpriteHandler.S.GetSprite(ICON_ATLAS, kind.GetIconName()) is { } icon)
            ShowIcon(icon);
        AudioMgr.S.PlaySound(FeatureSounds.PRIZE);
    }

    protected override void OnClose() => m_ImageRewardType.Owner.KillTweens();

    private static void Report(RewardAbstractType kind, string levelBoxEvent, string slotEvent) =>
        DataAnalysisMgr.S.CustomEventWithAppsflyer(kind.IsLevelReward ? levelBoxEvent : slotEvent);

    private void ShowIcon(Sprite icon)
    {
        m_ImageRewardType.Sprite = icon;
        // Scales to a width of 320 and keeps the proportions: a sprite of 640 by 480 becomes 320
        // by 240.
        m_ImageRewardType.Owner.SizeDelta = icon.Size * (ICON_WIDTH / icon.Size.X);
        m_Burst.Sprites = [icon, .. m_Burst.Sprites];
        m_Burst.Play();
    }

    private void ClaimFree()
    {
        if (m_RewardType is not { } kind)
            return;

        Report(kind, Define.LEVELBOX_FREE_CLAIM, Define.SLOTS_REWARD_FREE_CLAIM);
        Pay(m_RewardCount, closeAfter: FREE_CLOSE_SECONDS);
    }

    private void ClaimWithAd()
    {
        if (m_RewardType is not { } kind)
            return;

        MopubListener.SetAdScene(AdScene.GetRewardPanel);
        // A failed ad is only reported. The prize stays unpaid, so either button can still claim
        // it.
        AdHelper.S.ShowRewardAD(OnWatched, "GetReward", () => Report(kind, Define.LEVELBOX_AD_FAILED, Define.SLOTS_REWARD_AD_FAILED));

        void OnWatched()
        {
            Report(kind, Define.LEVELBOX_AD_WATCHED, Define.SLOTS_REWARD_AD_WATCHED);
            // An amount of 50 is paid as 100.
            Pay(m_RewardCount * AD_MULTIPLE, closeAfter: FLY_SECONDS);
        }
    }

    private void Pay(int count, float closeAfter)
    {
        // Checked again here because the ad's callback comes later, when a free claim may already
        // have paid the prize.
        if (m_RewardType is not { } kind)
            return;

        m_RewardType = null;
        kind.OnRewardGet(count);
        // Handing over the reward can end this panel's life, and the icon and the delayed close
        // need it alive.
        if (!this.IsAlive())
            return;

        FlyTo(kind.type switch
        {
            RewardType.Coins => m_CoinTarget,
            RewardType.Puzzle => m_PuzzleTarget,
            _ => m_CashTarget,
        });
        // The flight takes 0.5 seconds: after an ad the panel closes as it ends, after a free
        // claim 0.1 seconds later.
        this.CallWithDelay(CloseSelfPanel, closeAfter);
    }

    private void FlyTo(SceneObject target)
    {
        var icon = m_ImageRewardType.Owner;
        icon.TweenLocalMove(target.LocalPosition, FLY_SECONDS).WithEase(Ease.InQuad);
        icon.TweenScale(0, FLY_SECONDS).WithEase(Ease.InQuad);
        m_Burst.Play();
        AudioMgr.S.PlaySound(FeatureSounds.COLLECT);
    }
}
