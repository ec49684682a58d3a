/*
 * Shows the boosters drawn for the box and pays them out at most once. Opening refreshes the
 * reward list in PropRewardMgr, keeps it in m_RewardItemLst and lays out one view per entry.
 * Collecting pays the set at once, the ad button pays double from the ad's success callback, and
 * closing pays nothing. Both paying paths go through TryPay, whose m_IsPaid flag decides which of
 * them wins.
 */
namespace Torvane.Game;

/// <summary>
/// The level's booster box: a freshly drawn set of boosters, taken as it is or doubled after a rewarded ad. The buttons
/// stay live while the panel closes, so it pays once per opening.
/// </summary>
public sealed partial class RewardItemPanel : AbstractAnimPanel
{
    public const string ITEM_ELEMENT = "JumpOutItem";

    private const string ITEM_ATLAS = "MatchElement_slicesMatchElement_slices";
    private const string BOOSTER_ATLAS = "BoostersAltas";
    private const float ITEM_SPACING = 170;
    private const float FLY_SECONDS = 0.5f;
    private const float FREE_CLOSE_SECONDS = 0.6f;
    private const float AD_CLOSE_SECONDS = 0.7f;
    private const int AD_MULTIPLE = 2;

    [Wired] private SceneObject m_ParentTransform = null!;
    [Wired] private ItemReward M_TItem = null!;
    [Wired] private Button m_CloseBtn = null!;
    [Wired] private Button m_GetRewardBtn = null!;
    [Wired] private Button m_AdRewardBtn = null!;
    [Wired] private SceneObject m_TargetTransform = null!;

    private List<RewardItem> m_RewardItemLst = [];
    private bool m_IsPaid;

    /// <summary>The picture of a booster in the box, or null for one that the box never holds.</summary>
    public static Sprite? FindRewardItemSprite(RewardItem item)
    {
        string name = item.m_BoosterType switch
        {
            BoosterType.CrossBomb => "MatchItem_CrossBomb",
            BoosterType.Hammer => "MatchItem_Hummer",
            BoosterType.RubikCube => "Item_Magic",
            BoosterType.Dynamite => "Dynamite",
            BoosterType.ColorBomb => "ColorBomb_Block8",
            _ => "",
        };
        return SpriteHandler.S.GetSprite(ITEM_ATLAS, name) ?? SpriteHandler.S.GetSprite(BOOSTER_ATLAS, name);
    }

    public void InitReward()
    {
        // The wired item is only the pattern for the clones, so it is hidden and each clone is
        // switched on separately.
        M_TItem.Owner.SetActive(false);
        for (int i = 0; i < m_RewardItemLst.Count; i++)
        {
            var entry = m_RewardItemLst[i];
            var view = M_TItem.Owner.Clone(m_ParentTransform);
            view.SetActive(true);
            // Centres the row on the parent's origin: three entries land at -170, 0 and 170, two
            // at -85 and 85.
            view.LocalPosition = new Vector3((i - (m_RewardItemLst.Count - 1) / 2f) * ITEM_SPACING, 0, 0);
            view.Require<ItemReward>().Init(FindRewardItemSprite(entry), entry.Count);
        }
    }

    public void OnGetRewardBtnClick()
    {
        if (!TryPay(multiple: 1))
            return;

        m_ParentTransform.TweenLocalMove(m_TargetTransform.LocalPosition, FLY_SECONDS);
        HideSubElements(ITEM_ELEMENT);
        AudioMgr.S.PlaySound(FeatureSounds.COLLECT);
        // The delay outlasts both the 0.5 second flight and the 0.45 second out clip, so the panel
        // does not close in the middle of them.
        this.CallWithDelay(CloseSelfPanel, FREE_CLOSE_SECONDS);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.LEVELBOX_FREE_CLAIM);
    }

    public void OnAdRewardBtnClick()
    {
        // Spares the player an ad that could no longer pay. OnAdSuccess still goes through TryPay,
        // because the set may be collected between the request and the callback.
        if (m_IsPaid)
            return;

        AdHelper.S.ShowRewardAD(OnAdSuccess, "RewardItem", OnAdFailed, AdHelper.REWARD_INTERFACE);
    }

    public void OnAdSuccess()
    {
        if (!TryPay(AD_MULTIPLE))
            return;

        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.LEVELBOX_AD_WATCHED);
        // The ad may report back after the panel is gone. The boosters and the event count
        // regardless, but the sound and delayed close need a living panel.
        if (this.IsAlive())
        {
            AudioMgr.S.PlaySound(FeatureSounds.COLLECT);
            this.CallWithDelay(CloseSelfPanel, AD_CLOSE_SECONDS);
        }
    }

    public void OnAdFailed() => DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.LEVELBOX_AD_FAILED);

    public void OnCloseBtnClick()
    {
        AdHelper.S.ShowInterAD("InterFace", "Inter0");
        CloseSelfPanel();
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_CloseBtn.Clicked.Add(OnCloseBtnClick);
        m_GetRewardBtn.Clicked.Add(OnGetRewardBtnClick);
        m_AdRewardBtn.Clicked.Add(OnAdRewardBtnClick);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        PropRewardMgr.S.UpdateRewardList(PropRewardMgr.S.m_RewardItem);
        m_RewardItemLst = PropRewardMgr.S.RewardItemList;
        // Runs after the list is fetched, which it reads, and before ShowSubElements, so the views
        // exist when the row animates in.
        InitReward();
        OpenDependPanel(EngineUI.MaskPanel, -1);
        ShowSubElements(ITEM_ELEMENT);
        AudioMgr.S.PlaySound(FeatureSounds.PRIZE);
    }

    /// <summary>Adds the set, times <paramref name="multiple"/>, unless this opening has paid already.</summary>
    private bool TryPay(int multiple)
    {
        if (m_IsPaid)
            return false;

        m_IsPaid = true;
        foreach (var entry in m_RewardItemLst)
            OwnedBoosters.Add(entry.m_BoosterType, entry.Count * multiple);
        return true;
    }
}
