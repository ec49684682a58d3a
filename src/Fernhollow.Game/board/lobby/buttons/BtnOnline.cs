namespace Marrowby.Game.Common;

/// <summary>Opens the online gifts.</summary>
public sealed class BtnOnline : Component
{
    public Button m_BtnMain = null!;

    protected override void Awake()
    {
        // The first call of a run starts the gifts' countdown.
        if (OnlineDataMgr.isLoaded)
            OnlineDataMgr.GetRewardData().IsCanOpenActivity();
        m_BtnMain.Clicked.Clear();
        m_BtnMain.Clicked.Add(OpenGifts);
    }

    void OpenGifts()
    {
        UIMgr.S.OpenTopPanel(OnlineUIID.MainPanel);
        DataAnalysisMgr.S.CustomEvent(DefineOnlineDot.Welfare_click_icon, "pp");
    }
}
