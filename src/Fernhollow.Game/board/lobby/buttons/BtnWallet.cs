/*
 * Raises the wallet tab and opens the redeem panel; the argument picks which tap is reported.
 */
namespace Marrowby.Game.Common;

/// <summary>Opens the redeem panel.</summary>
public sealed class BtnWallet : BtnBase
{
    public void OnOpenRedeem(bool IsGetBtn)
    {
        ShowView(m_Wallet);
        UIMgr.S.OpenTopPanel(UIID.RedeemPanel);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(IsGetBtn ? Define.GET_TAP : Define.REEDEM_TAP);
    }
}
