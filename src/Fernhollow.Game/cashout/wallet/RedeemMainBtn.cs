namespace Torvane.Game;

/// <summary>A button that opens the wallet.</summary>
public sealed class RedeemMainBtn : Component
{
    public Button m_Btn = null!;

    protected override void Awake() => m_Btn.Clicked.Add(OpenWallet);

    private static void OpenWallet()
    {
        DataAnalysisMgr.S.CustomEvent("ClickButton", "Redeem");
        UIMgr.S.OpenTopPanel(UIID.RedeemPanel);
    }
}
