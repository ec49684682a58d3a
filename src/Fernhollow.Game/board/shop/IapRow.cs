/*
 * Shows one purchasable amount of coins and passes a press on its button to the popup that owns
 * the row. Build lays out the widgets with empty texts, and Fill then writes an item into them and
 * remembers it. Both Fill and the assignment of buyCoinsPopup must come before the first press,
 * since the handler reads them unchecked.
 */
namespace Marrowby.Game.Common;

/// <summary>One coin pack in the coin shop.</summary>
public sealed class IapRow : Component
{
    public const string TemplateName = "Popups/IapRow";

    public BuyCoinsPopup buyCoinsPopup = null!;

    SceneObject mostPopular = null!;
    SceneObject bestValue = null!;
    SceneObject discount = null!;
    Text discountText = null!;
    Text numCoinsText = null!;
    Text priceText = null!;
    Image coinsImage = null!;
    Sprite[] coinIcons = [];
    IapItem cachedItem = null!;

    public void Fill(IapItem item)
    {
        cachedItem = item;
        numCoinsText.Value = $"{item.numCoins:n0}";
        discountText.Value = $"{item.discount}%";
        // A discount of 0 hides the badge, so its "0%" is not seen.
        discount.SetActive(item.discount >= 1);
        mostPopular.SetActive(false);
        bestValue.SetActive(false);
        coinsImage.Sprite = coinIcons[(int)item.coinIcon];
        // Must follow the sprite's assignment, because the size is taken from the picture now set.
        coinsImage.SetNativeSize();
        priceText.Value = "免费";
    }

    public void OnPurchaseButtonPressed() => buyCoinsPopup.OnBuyButtonPressed(cachedItem.numCoins);

    [Template(TemplateName)]
    static void Build(SceneObject root)
    {
        var row = root.Add<IapRow>();
        root.SizeDelta = new Vector2(572, 132);
        // Fill indexes this array by the enum's number, so the values must run from 0 without
        // gaps. Value 2, for instance, sits at index 2 and loads "coins_3".
        row.coinIcons = [.. Enum.GetValues<CoinIcon>().Select(icon => Theme.Sprite($"coins_{(int)icon + 1}"))];

        var plate = root.Row("Plate", width: 572, height: 132);
        row.coinsImage = plate.Picture("Coins", "coins_1", x: -195, y: 3);
        row.coinsImage.Owner.LocalScale = new Vector3(0.88f);
        row.numCoinsText = plate.Label("Amount", "", Theme.Gold.Sized(46), x: -15, y: 4, width: 190);
        row.priceText = plate.PillButton(
            "BuyButton", "", Theme.Go, y: 2, row.OnPurchaseButtonPressed, x: 182, width: 176, height: 88).Caption;
        row.discountText = plate.Badge("Discount", "", x: -238, y: 42, width: 84);
        // Badge returns its text, so the parent is kept instead: switching that off hides the
        // plate along with the words.
        row.discount = row.discountText.Owner.Parent!.Tilt(12);
        row.mostPopular = plate.Badge("MostPopular", Phrase("MostPopular"), y: 56, width: 200, tone: Theme.Neutral).Owner.Parent!;
        row.bestValue = plate.Badge("BestValue", Phrase("BestValue"), y: 56, width: 200, tone: Theme.Offer).Owner.Parent!;
    }
}
