/*
 * Builds the booster popup on the shared reward stage, with the icon, amount and buttons that the
 * panel's other half uses.
 */
namespace Torvane.Game;

public sealed partial class RewardPropPanel
{
    [Template("UI/Panels/OnlinePanel/RewardPropPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<RewardPropPanel>();
        panel.m_ADView = AdMixViewView.AddTo(root);
        var stage = OnlineRewardStage.Build(root, Phrase("BoosterRewardTitle"));
        stage.Picture("Socket", "ui/socket", y: OnlineRewardStage.PRIZE_Y, size: 280);
        // This first icon stays if OnPanelOpen finds no sprite; it is also the booster that
        // BoosterOf falls back to.
        panel.m_ImgIcon = stage.Picture("Icon", "BoostersAltas/HorizontalBomb", y: OnlineRewardStage.PRIZE_Y, size: 230);
        panel.m_ImgIcon.Owner.Sway(degrees: 4);
        panel.m_TxtNum = OnlineRewardStage.Amount(stage);
        panel.m_BtnOk = stage.PillButton("OkButton", Phrase("Collect"), Theme.Go, y: -330);
        panel.m_BtnClose = OnlineRewardStage.Close(stage);
    }
}
