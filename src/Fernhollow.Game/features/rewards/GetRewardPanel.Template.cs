/*
 * Builds the prize stage: a halo, wreath and banner around the prize icon, with the claim, double
 * and close buttons. The amount and icon are filled in when the panel opens. Three empty nodes
 * mark where the icon flies once the prize is paid.
 */
namespace Torvane.Game;

public sealed partial class GetRewardPanel
{
    private const float PRIZE_Y = 110;

    [Template("UI/Panels/GetRewardPanel/GetRewardPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddAnimPanel<GetRewardPanel>();
        root.Dim();

        var stage = root.Node("Background", width: 620, height: 920);
        stage.Halo(y: PRIZE_Y, size: 1100);
        stage.Picture("Wreath", "prize_stage/wreath", y: PRIZE_Y - 10).Owner.Pulse(0.015f, seconds: 2.4f);
        stage.Title(Phrase("PrizeTitle"), Theme.Offer);
        panel.m_CountTxt = stage.Picture("Banner", "prize_stage/banner", y: -140).Owner
            .Label("Amount", "", Theme.Gold.Sized(78), y: 14, width: 340);
        panel.m_GetAdRewardBtn = stage.AdButton("DoubleButton", Phrase("PrizeDouble"), y: -310, width: 440, height: 120);
        panel.m_GetRewardBtn = stage.PillButton("ClaimButton", Phrase("Collect"), Theme.Go, y: -440);
        panel.m_BtnClose = stage.RoundButton("CloseButton", "close", Theme.Stop, x: 300, y: 350, size: 84);

        panel.m_Burst = stage.Burst("Burst", "star", y: PRIZE_Y);
        panel.m_Burst.Direction = (0, 360);
        panel.m_Burst.Speed = (600, 1100);
        // The coin is a provisional sprite, which ShowIcon replaces with that of the reward and
        // resizes.
        panel.m_ImageRewardType = stage.Picture("Icon", $"{ICON_ATLAS}/GetReward_Coin", y: PRIZE_Y);
        panel.m_ImageRewardType.Owner.Sway(degrees: 3);
        stage.Sparkles(width: 560, height: 480, y: PRIZE_Y).Rate = 8;

        // Where the lobby shows each of them.
        panel.m_CoinTarget = stage.Node("CoinTarget", x: 120, y: 598);
        panel.m_CashTarget = stage.Node("CashTarget", x: 292, y: -250);
        panel.m_PuzzleTarget = stage.Node("PuzzleTarget", x: -292, y: 95);
        root.Confetti();
    }
}
