namespace Torvane.Game;

public sealed partial class RewardCashPanel
{
    /// <summary>The slip rises out of the packet, and the notes fan out behind it.</summary>
    private static readonly AnimationClip s_Open = Motions.Open("Open")
        .MoveY("Background/Contents", (0, -190), (0.15f, -190), (0.6f, 0, Ease.OutBack))
        .Scale("Background/Contents/Notes", (0, 0.4f), (0.35f, 0.4f), (0.75f, 1, Ease.OutBack));

    [Template("UI/Panels/RewardPanel/RewardCashPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<RewardCashPanel>();
        root.Add<CanvasGroup>();
        root.Add<Animator>().WithDefault(s_Open);
        root.Dim();

        var packet = root.Node("Background", width: 560, height: 900, y: 30);
        packet.Halo(y: 230, size: 900);
        packet.Picture("Back", "cashout/packet_back", y: 150);

        var contents = packet.Node("Contents");
        var notes = contents.Node("Notes", y: 250);
        foreach (int side in (int[])[-2, 2, -1, 1, 0])
            notes.Picture($"Note{side + 2}", "cashout/note", x: side * 82, y: 72 - side * side * 15).Owner.Tilt(90 - side * 22);
        var slip = contents.Picture("Slip", "cashout/slip", y: 100).Owner;
        slip.Label("Title", Phrase("RedPacketTitle"), Theme.Heading.Sized(42), y: 150, width: 300);
        panel.tmpRewardNum = slip.Label("Amount", "", Theme.Gold.Sized(88), y: 38, width: 400);

        var pocket = packet.Picture("Pocket", "cashout/packet_front", y: -165).Owner;
        pocket.Picture("Seal", "coin", y: 150, size: 124);
        pocket.Label("BalanceCaption", Phrase("WalletBalance"), Theme.Light.Sized(28), y: 62, width: 360);
        panel.tmpRewardCur = pocket.CounterBar("Balance", "cash", width: 270, x: 10, y: 4);
        panel.m_BtnAds = pocket.PillButton("CollectButton", Phrase("RedPacketCollect"), Theme.Go, y: -108);
        panel.m_BtnAds.Owner.Picture("Sparkle", "ui/sparkle", x: 146, y: 38, size: 46).Owner.Pulse(0.3f);

        packet.Sparkles(width: 620, height: 420, y: 260);
        panel.m_BtnClose = packet.CloseButton();
        // Across from the close button, as on the other panels that have one. It has no page to open, so it stays hidden
        // rather than answer a press with nothing, as the slot machine's does.
        panel.m_BtnHelp = packet.RoundButton("HelpButton", "help", Theme.Neutral, x: -258, y: 442, size: 84);
        panel.m_BtnHelp.Owner.Hidden();
        var notice = packet.Plaque("PlayMoney", width: 560, height: 124, y: -482);
        notice.Paragraph("Text", Phrase("PlayMoneyNote"), Theme.Note, y: 6, width: 500, height: 80);
    }
}
