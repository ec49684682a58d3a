namespace Torvane.Game;

/// <summary>The wallet. The balance stops below the smallest payout, so its two buttons only ever name that minimum.</summary>
public sealed partial class RedeemPanel : AbstractAnimPopPanel
{
    private const string MINIMUM_MESSAGE = "Kamu perlu Rp 100 untuk bisa menarik uang";
    private const int TEST_CASH = 1000;

    [Wired] private Text m_TmpNum = null!;
    [Wired] private Button m_BtnClose = null!;
    [Wired] private Button m_BtnPayPal = null!;
    [Wired] private Button m_BtnAmazon = null!;
    [Wired] private Button m_TestAddCashBtn = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        OnCloseWithAnim();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked.Add(OnClickClose);
        m_BtnPayPal.Clicked.Add(OnClickCashOut);
        m_BtnAmazon.Clicked.Add(OnClickExchange);
        m_TestAddCashBtn.Clicked.Add(() => PlayerInfoMgr.data.AddCashCount(TEST_CASH));
        m_TestAddCashBtn.Owner.SetActive(false);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        RegisterEvent(EventID.OnCashCountAdd, OnCashCountAdd);
        ShowBalance();
    }

    protected override void OnClose()
    {
        base.OnClose();
        EventSystem.S.Send(EventID.LevelSceneBtnReset);
    }

    private void OnCashCountAdd(int key, params object[] args) => ShowBalance();

    private void ShowBalance() => m_TmpNum.Value = $"<b>{PlayerInfoMgr.data.CashCount / 100m:f2}</b> <size=35>IDR</size>";

    private void OnClickClose()
    {
        OnCloseWithAnim();
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.GET_CLOSED);
    }

    private static void OnClickCashOut()
    {
        FloatMessage.S.ShowMsg(MINIMUM_MESSAGE);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.GET_CASHOUT_TAP);
    }

    private static void OnClickExchange()
    {
        DataAnalysisMgr.S.CustomEvent("ClickButton", "Amazon");
        FloatMessage.S.ShowMsg(MINIMUM_MESSAGE);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.GET_EXCHANGE_TAP);
    }
}
