namespace Torvane.Game;

public sealed partial class RedeemPanel
{
    [Template("UI/Panels/RedeemPanel/RedeemPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddAnimPopPanel<RedeemPanel>();
        root.Dim();

        var card = root.Card("Background", width: 640, height: 960).Ribbon(Phrase("WalletTitle"), Theme.Go);
        panel.m_BtnClose = card.CloseButton();

        var purse = card.Inset("Purse", width: 540, height: 370, y: 205);
        purse.Halo(y: 72, size: 300);
        purse.Picture("Notes", "cash", x: -150, y: 48, size: 124).Owner.Tilt(14);
        purse.Picture("Packet", "red_packet", x: 146, y: 52, size: 128).Owner.Tilt(-10);
        purse.Picture("Wallet", "wallet", y: 78, size: 210).Owner.Bob();
        purse.Label("Caption", Phrase("WalletBalance"), Theme.Body, y: -52);
        panel.m_TmpNum = purse.Label("Balance", "", Theme.Gold.Sized(84), y: -122);

        panel.m_BtnPayPal = BuildOption(card, "CashOut", "cash", Phrase("WalletCashOut"), x: -138);
        panel.m_BtnAmazon = BuildOption(card, "Exchange", "cashout/gift_card", Phrase("WalletExchange"), x: 138);

        card.Picture("Owl", "owl_wink", x: -196, y: -338, size: 136);
        card.Paragraph("PlayMoney", Phrase("PlayMoneyNote"), Theme.Body.Left, x: 78, y: -338, width: 380, height: 130);
        panel.m_TestAddCashBtn = card.RoundButton("TestAddCash", "plus", Theme.Neutral, x: 216, y: 86, size: 80);
    }

    private static Button BuildOption(SceneObject card, string name, string icon, string caption, float x)
    {
        var option = card.Row(name, width: 264, height: 256, x, y: -126);
        option.Picture("Icon", icon, y: 48, size: 132);
        option.Picture("Lock", "lock", x: 62, y: 18, size: 60);
        return option.PillButton("Button", caption, Theme.Neutral, y: -66, width: 228, height: 86);
    }
}
