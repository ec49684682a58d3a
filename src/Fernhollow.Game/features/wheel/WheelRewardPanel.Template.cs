/*
 * Builds the prize display and fills the panel's fields. The halo, burst, icon and sparkles share
 * PRIZE_Y as their centre, so the prize moves as one. The amount is empty until OnPanelOpen writes
 * it.
 */
namespace Torvane.Game;

public sealed partial class WheelRewardPanel
{
    private const float PRIZE_Y = 60;

    [Template("UI/Panels/RedpacketPanel/WheelRewardPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<WheelRewardPanel>();
        root.Dim();
        panel.m_ADView = AdMixViewView.AddTo(root);

        var stage = root.Node("Background", width: 620, height: 860, y: -60);
        stage.Halo(y: PRIZE_Y, size: 1000);
        stage.Picture("Wreath", "prize_stage/wreath", y: PRIZE_Y - 10).Owner.Pulse(0.015f, seconds: 2.4f);
        stage.Title(Phrase("PrizeTitle"), Theme.Offer, y: 330);
        panel.m_TxtNum = stage.Picture("Banner", "prize_stage/banner", y: -190).Owner
            .Label("Amount", "", Theme.Gold.Sized(78), y: 14, width: 340);
        panel.m_BtnGet = stage.PillButton("CollectButton", Phrase("Collect"), Theme.Go, y: -350);
        panel.m_TimeClose = stage.RoundButton("CloseButton", "close", Theme.Stop, x: 290, y: 250, size: 84);

        panel.m_Burst = stage.Burst("Burst", "star", y: PRIZE_Y);
        // The range covers the full circle, so particles fly out on all sides.
        panel.m_Burst.Direction = (0, 360);
        panel.m_Burst.Speed = (600, 1100);
        // The coins, like the burst's star, are only a starting picture: OnPanelOpen replaces both
        // with the won cell's sprite when the atlas has it.
        panel.m_ImgIcon = stage.Picture("Icon", "coins_2", y: PRIZE_Y, size: 260);
        panel.m_ImgIcon.Owner.Sway(degrees: 3);
        stage.Sparkles(width: 520, height: 420, y: PRIZE_Y).Rate = 8;
        root.Confetti();
    }
}
