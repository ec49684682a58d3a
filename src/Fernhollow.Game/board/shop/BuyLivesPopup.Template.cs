/*
 * Builds two templates of the lives popup from one layout. Both go through Compose, which creates
 * the card, keeps the controls in the popup's fields and wires the buttons; they differ in the
 * title and in the sort order of the level's form. A change in Compose therefore shows in both.
 */
namespace Marrowby.Game.Common;

public sealed partial class BuyLivesPopup
{
    [Template(TemplateName)]
    static void Build(SceneObject root) => Compose(root, Phrase("MoreLives"));

    /// <summary>The level's form of the popup, which opens above the lose popup.</summary>
    [Template("Popups/BuyLivesPopup_In")]
    static void BuildInLevel(SceneObject root)
    {
        Compose(root, Phrase("OutOfLives"));
        // Raises the whole popup, card and burst alike, because the order is set on the root that
        // holds them.
        root.SortAt(SortOrder.PopupOverPopup);
    }

    static void Compose(SceneObject root, string title)
    {
        var popup = root.AddPopup<BuyLivesPopup>();

        var card = root.Card("Background", width: 620, height: 820, y: CardBelowAd).Ribbon(title);
        // CloseButton returns the button it made, so a press reaches both the inherited
        // OnClickClose and this popup's own handler.
        card.CloseButton(popup.OnClickClose).Clicked.Add(popup.OnCloseButtonPressed);
        popup.m_TxtCoin = card.CoinBalance();

        card.Halo(y: 205, size: 400);
        var heart = card.Picture("Heart", "heart", y: 205, size: 220).Owner.Pulse();
        // A child of the heart and not of the card, so the number stays on the heart while it
        // pulses.
        popup.m_TxtLives = heart.Label("Lives", "", Theme.Stop.Lettering(96), y: 8);

        var countdown = card.Inset("Countdown", width: 500, height: 100, y: 20);
        countdown.Picture("Clock", "clock", x: -195, size: 70);
        countdown.Label("Caption", Phrase("NextLife"), Theme.Body.Left, x: -35, width: 220);
        popup.timeToNextLifeText = countdown.Label("Time", "", Theme.Heading.Sized(44), x: 155, width: 150);

        var refill = card.PillFace("RefillButton", Phrase("Refill"), Theme.Go, y: -130, width: 460);
        // Price gives back the text it adds to the pill. It is blank until the popup writes the
        // cost into it, as are the coins, the lives and the time.
        popup.refillCostText = refill.Price("");
        popup.refillButton = refill.AsAnimatedButton(popup.OnRefillButtonPressed);
        popup.refillButtonImage = refill.Require<Image>();
        card.AdButton("AdButton", Phrase("FreeRefill"), y: -265, popup.OnADButtonPressed, width: 460);
        // Placed on the root, so it adds the card's offset to the heart's 205 and bursts from the
        // heart wherever CardBelowAd puts the card.
        popup.lifeParticles = root.Burst("LifeParticles", "heart", y: 205 + CardBelowAd);
    }
}
