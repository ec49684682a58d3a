namespace Marrowby.Game.Common;

/// <summary>Opens the online gifts.</summary>
public sealed class BtnOnline : Component
{
    public Button m_BtnMain = null!;

    protected override void Awake()
    {
        // PENDING(OnlineDataMgr): OnlineDataMgr.S.GetRewardData().IsCanOpenActivity(); // the first call starts the gifts' countdown
        m_BtnMain.Clicked.Clear();
        m_BtnMain.Clicked.Add(OpenGifts);
    }

    void OpenGifts()
    {
        UIMgr.S.OpenTopPanel(OnlineUIID.MainPanel);
        DataAnalysisMgr.S.CustomEvent("welfare_click_icon", "pp");
    }
}
