namespace Marrowby.Game.Common;

/// <summary>The pieces that the popups which sell something share.</summary>
public static class ShopWidgets
{
    /// <summary>A bar above the card for the player's coins. Returns its number.</summary>
    public static Text CoinBalance(this SceneObject card) =>
        card.CounterBar("Balance", "coin", width: 270, x: 10, y: card.Size.Y / 2 + 125);
}
