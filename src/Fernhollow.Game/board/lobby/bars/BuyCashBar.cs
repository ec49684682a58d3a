namespace Marrowby.Game.Common;

/// <summary>Shows the player's cash, and opens the redeem panel when it is given a button of its own.</summary>
public sealed class BuyCashBar : Behaviour
{
    public Text numCashText = null!;
    public Button? m_BtnCoinBg;

    public void OnClickBG() => UIMgr.S.OpenTopPanel(UIID.RedeemPanel);

    protected override void Start()
    {
        m_BtnCoinBg?.Clicked.Add(OnClickBG);
        ShowCash();
        Owner.Listen(CreditEventID.OnCreditCashUpdate, (_, _) => ShowCash());
        Owner.Listen(EventID.OnCashCountAdd, (_, _) => ShowCash());
    }

    void ShowCash() => numCashText.Value = $"{PlayerInfoMgr.data.CashCount * 0.01m:f2}";
}
