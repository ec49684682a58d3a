/*
 * Raises the leaderboard tab before opening its panel, then reports the tap; Start attaches the
 * click.
 */
namespace Marrowby.Game.Common;

/// <summary>Opens the leaderboard.</summary>
public sealed class BtnRank : BtnBase
{
    public void OpenRankPanel()
    {
        ShowView(m_Rank);
        UIMgr.S.OpenTopPanel(UIID.RankPanel);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.LEADERBOARD_TAP);
    }

    protected override void Start() => m_Btn.Clicked.Add(OpenRankPanel);
}
