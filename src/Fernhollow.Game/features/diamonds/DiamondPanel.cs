namespace Torvane.Game;

/// <summary>The diamond bar, the dividend of the day and the way to the wallet.</summary>
public sealed partial class DiamondPanel : AbstractAnimPanel
{
    [Wired] private Button m_BtnClose = null!;
    [Wired] private Text m_TxtDiamondValue = null!;
    [Wired] private Button m_BtnWithDraw = null!;
    [Wired] private Button m_BtnProgress = null!;
    [Wired] private Button m_BtnRule = null!;
    [Wired] private Image m_ImgSliderDiamod = null!;
    [Wired] private Text m_TxtProgress = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        HideSelfWithAnim();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked.Add(HideSelfWithAnim);
        m_BtnWithDraw.Clicked.Add(() => UIMgr.S.OpenTopPanel(UIID.RedeemPanel));
        m_BtnProgress.Clicked.Add(CloseSelfPanel);

        // The rules are written on the panel, so this only keeps a tap on them from falling through.
        m_BtnRule.Clicked.Add(() => { });
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        DataAnalysisMgr.S.CustomEvent(DefineDot.DIAMOND_PANEL_OPEN);
        m_TxtDiamondValue.Value = "$ " + DiamondMgr.S.GetDiamondValue();
        m_TxtProgress.Value = DiamondMgr.S.GetProgressStr();
        m_ImgSliderDiamod.FillAmount = DiamondMgr.S.GetProgress();
    }

    protected override void OnPanelOpen(params object[] args)
    {
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }
}
