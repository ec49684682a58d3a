namespace Torvane.Game;

/// <summary>The mix-view placements that panels use, by name.</summary>
public enum eMixViewAdsType
{
    MixViewCommon,
}

/// <summary>A panel with a mix view along its top edge, shown only while no other panel covers this one.</summary>
public abstract class AbstractMixViewPanel : AbstractPanel
{
    // The panels that do not count as covering.
    private static readonly int[] whiteArr = [(int)UIID.WorldUIPanel, (int)EngineUI.GuideHandPanel, (int)EngineUI.FloatMessagePanel];

    public AdMixViewView m_ADView = null!;
    public eMixViewAdsType m_eMixViewAdsType;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_ADView.BindAdInterface(m_eMixViewAdsType.ToString());
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, HandPanelUpdate);
        HandPanelUpdate((int)EngineEventID.OnPanelUpdate);
    }

    protected override void OnClose()
    {
        base.OnClose();
        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, HandPanelUpdate);
        m_ADView.HideAd();
    }

    private void HandPanelUpdate(int id, params object[] args)
    {
        if (UIMgr.S.FindTopPanel(whiteArr, false) == uiID)
            m_ADView.ShowAdAtAnchor();
        else
            m_ADView.HideAd();
    }
}
