namespace Marrowby.Game.Common;

/// <summary>The pieces that the popups which sell something share.</summary>
public static class ShopWidgets
{
    /// <summary>A plaque above the card for the player's coins. Returns its number.</summary>
    public static Text CoinBalance(this SceneObject card)
    {
        var plaque = card.Plaque("Balance", width: 290, height: 86, y: card.Size.Y / 2 + 106);
        plaque.Picture("Icon", "coin", x: -102, y: 6, size: 56);
        return plaque.Label("Amount", "", Theme.Heading, x: 26, y: 7, width: 190);
    }
}
