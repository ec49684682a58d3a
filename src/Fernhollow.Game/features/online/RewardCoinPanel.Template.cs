/*
 * Builds the coin popup on the shared reward stage and wires the controls that the panel's other
 * half fills and listens to.
 */
namespace Torvane.Game;

public sealed partial class RewardCoinPanel
{
    [Template("UI/Panels/OnlinePanel/RewardCoinPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<RewardCoinPanel>();
        panel.m_ADView = AdMixViewView.AddTo(root);
        var stage = OnlineRewardStage.Build(root, Phrase("CoinRewardTitle"));
        stage.Picture("Coins", "coins_6", y: OnlineRewardStage.PRIZE_Y, size: 330).Owner.Bob();
        panel.m_TxtNum = OnlineRewardStage.Amount(stage);
        panel.m_BtnOk = stage.PillButton("OkButton", Phrase("Collect"), Theme.Go, y: -330);
        panel.m_BtnClose = OnlineRewardStage.Close(stage);
        // Stands at the coins' height; OnPanelOpen plays it once it has a valid amount.
        panel.m_Burst = stage.Burst("Burst", "coin", y: OnlineRewardStage.PRIZE_Y);
    }
}
