/*
 * Loads the booster pictures and lays out the card that sells one of them. Build leaves the name,
 * description, amount and cost blank and shows a hammer; SetBooster replaces all of these for the
 * button that was pressed, and Start fills in the coins.
 */
namespace Marrowby.Game.Common;

public sealed partial class BuyBoostersPopup
{
    /// <summary>
    /// These load with each new popup, before any method can run on it, so Describe can pick from
    /// them as soon as SetBooster is called.
    /// </summary>
    readonly Sprite horizontalBombSprite = Art.Get("BoostersAltas/HorizontalBomb");
    readonly Sprite verticalBombSprite = Art.Get("BoostersAltas/VerticalBomb");
    readonly Sprite dynamiteSprite = Art.Get("BoostersAltas/Dynamite");
    readonly Sprite colorBombSprite = Art.Get("BoostersAltas/ColorBomb");
    readonly Sprite m_HammerSprite = Art.Get("BoostersAltas/Hammer");
    readonly Sprite m_MagicSprite = Art.Get("BoostersAltas/RubikCube");
    readonly Sprite m_CrossBomb = Art.Get("BoostersAltas/CrossBomb");

    [Template("Popups/BuyBoostersPopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<BuyBoostersPopup>();

        var card = root.Card("Background", width: 620, height: 820, y: CardBelowAd);
        popup.boosterNameText = card.Title("", Theme.Neutral);
        // One button gets two handlers: the inherited OnClickClose, and Close, which takes the
        // popup off the scene's stack.
        card.CloseButton(popup.OnClickClose).Clicked.Add(popup.Close);
        popup.numCoinsText = card.CoinBalance();

        card.Halo(y: 215, size: 400);
        popup.boosterImage = card.Picture("Booster", "BoostersAltas/Hammer", y: 215, size: 200);
        popup.boosterImage.Owner.Sway();
        popup.boosterAmountText = card.Badge("Amount", "", x: 105, y: 145, size: 64);
        popup.boosterDescriptionText = card.Inset("Description", width: 520, height: 136, y: 20)
            .Paragraph("Text", "", width: 480, height: 120);

        var buy = card.PillButton("BuyButton", Phrase("Buy"), Theme.Go, y: -140, popup.OnBuyButtonPressed, width: 440);
        popup.boosterCostText = buy.Owner.Price("");
        card.AdButton("AdButton", Phrase("Free"), y: -272, popup.OnADButtonPressed, width: 440);
        // The burst hangs on the root, not on the card, so the card's own offset is added to the
        // picture's 215 to bring the coins to the picture.
        popup.coinParticles = root.Burst("CoinParticles", "coin", y: 215 + CardBelowAd);
    }
}
