using System.Globalization;

namespace Torvane.Game;

/// <summary>Shows a booster from a gift box and adds it to the player's boosters when it closes.</summary>
public sealed partial class RewardPropPanel : AbstractMixViewPanel
{
    [Wired] private Image m_ImgIcon = null!;
    [Wired] private Text m_TxtNum = null!;
    [Wired] private Button m_BtnOk = null!;
    [Wired] private Button m_BtnClose = null!;

    private eOnlineRewardItem m_Type;

    /// <summary>Null once paid, so that the popup pays once however it is left.</summary>
    private int? m_Amount;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        PayAndClose();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    /// <summary>The booster that an item of a gift box stands for; anything else counts as a horizontal bomb.</summary>
    public static BoosterType BoosterOf(eOnlineRewardItem type) => type switch
    {
        eOnlineRewardItem.Prop_Vertical => BoosterType.VerticalBomb,
        eOnlineRewardItem.Prop_Bomb => BoosterType.Dynamite,
        eOnlineRewardItem.Prop_Colours => BoosterType.ColorBomb,
        _ => BoosterType.HorizontalBomb,
    };

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnOk.Clicked.Add(PayAndClose);
        m_BtnClose.Clicked.Add(PayAndClose);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is not [eOnlineRewardItem type, int amount, ..])
            return;

        (m_Type, m_Amount) = (type, amount);
        m_TxtNum.Value = string.Format(CultureInfo.InvariantCulture, "x {0}", amount);
        if (SpriteHandler.S.GetSprite("BoostersAltas", BoosterOf(type).ToString()) is { } icon)
            m_ImgIcon.Sprite = icon;
        AudioMgr.S.PlaySound(FeatureSounds.PRIZE);
    }

    private void PayAndClose()
    {
        if (m_Amount is { } amount)
        {
            m_Amount = null;
            EventSystem.S.Send(TaskEventId.DailyTimesAdd, (int)ETaskDailyType.Online);
            OwnedBoosters.Add(BoosterOf(m_Type), amount);
            AudioMgr.S.PlaySound(FeatureSounds.COLLECT);
        }

        CloseSelfPanel();
    }
}
