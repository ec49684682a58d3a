/*
 * Builds the diamond panel's scene tree in code: a dimmed backdrop and a card with the dividend,
 * the progress bar, the rules and the withdraw button. Build stores the buttons, texts and fill
 * image in the panel's wired fields, through which the panel attaches its clicks and fills in the
 * values.
 */
namespace Torvane.Game;

public sealed partial class DiamondPanel
{
    [Template("UI/Panels/RedpacketPanel/DiamondPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddAnimPanel<DiamondPanel>();
        root.Dim();

        var card = root.Card("Background", width: 640, height: 1000).Ribbon(Phrase("DiamondTitle"), Theme.Neutral);
        panel.m_BtnClose = card.CloseButton();
        WinningTips.AddTo(card, width: 550, y: 340);

        var vault = card.Inset("Vault", width: 550, height: 400, y: 80);
        vault.Halo(y: 40, size: 460);
        vault.Picture("Diamond", "diamond", y: 60, size: 230).Owner.Bob().Sparkles(width: 260, height: 200);
        vault.Label("Caption", Phrase("DiamondDividend"), Theme.Body, y: -100);
        // Left blank here, like the progress text, because OnOpen writes the current value each
        // time.
        panel.m_TxtDiamondValue = vault.Label("Value", "", Theme.Gold.Sized(70), y: -160);

        panel.m_BtnProgress = card.Node("Progress", width: 550, height: 110, y: -190).AsButton();
        var progress = panel.m_BtnProgress.Owner;
        panel.m_ImgSliderDiamod = progress.Meter("Slider", width: 460, x: 30, y: -12, height: 54, color: "blue");
        progress.Picture("Gem", "diamond", x: -232, y: -12, size: 96);
        // Attached to the fill image's parent, so the percentage is a sibling of the fill and not
        // its child.
        panel.m_TxtProgress = panel.m_ImgSliderDiamod.Owner.Parent!.Label("Text", "", Theme.Outlined.Sized(30), y: 1);

        panel.m_BtnRule = card.Node("Rule", width: 520, height: 90, y: -290).AsButton();
        panel.m_BtnRule.Owner.Paragraph("Text", Phrase("DiamondRule"), Theme.Note, width: 520, height: 90);

        panel.m_BtnWithDraw = card.PillButton("WithdrawButton", Phrase("DiamondWithdraw"), Theme.Go, y: -400, width: 360);
    }
}
