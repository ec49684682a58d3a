/*
 * Shows the coin balance above a scrolling list with one row for each pack in the configuration. A
 * purchase goes through OnBuyButtonPressed to the wallet, and the popup hears of a new total by
 * its subscription, not from the purchase call. The subscription lasts from Start to OnDestroy.
 */
namespace Marrowby.Game.Common;

/// <summary>Lists the coin packs of the game configuration. They cost nothing.</summary>
public sealed class BuyCoinsPopup : Popup
{
    SceneObject iapItemsParent = null!;
    Template iapRowPrefab = null!;
    Text numCoinsText = null!;
    ParticleEmitter coinsParticles = null!;

    static CoinsSystem Wallet => PuzzleGameManager.instance.coinsSystem;

    public void OnBuyButtonPressed(int numCoins) => Wallet.BuyCoins(numCoins);

    public void OnCloseButtonPressed() => Close();

    protected override void Start()
    {
        base.Start();
        // Written directly and not through OnCoinsChanged, which would play the purchase sound and
        // the burst on opening. The format groups the digits, so 12500 reads 12,500 in an English
        // culture.
        numCoinsText.Value = $"{Wallet.GetCoins():n0}";
        Wallet.Subscribe(OnCoinsChanged);
        foreach (var item in PuzzleGameManager.instance.gameConfig.iapItems)
        {
            var row = iapRowPrefab.Instantiate<IapRow>(iapItemsParent);
            row.Fill(item);
            // Gives the row its way back to OnBuyButtonPressed on this popup.
            row.buyCoinsPopup = this;
        }
    }

    /// <summary>
    /// The wallet belongs to the game manager, not to the popup, and would otherwise go on calling
    /// a destroyed one.
    /// </summary>
    protected override void OnDestroy() => Wallet.Unsubscribe(OnCoinsChanged);

    void OnCoinsChanged(int total)
    {
        numCoinsText.Value = $"{total:n0}";
        coinsParticles.Play();
        Owner.Require<PlaySound>().Play(BoardSounds.Purchase);
    }

    [Template("Popups/BuyCoinsPopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<BuyCoinsPopup>();
        // OnCoinsChanged requires this component on the popup's object, so without it the first
        // change of the balance would fail.
        root.Add<PlaySound>();
        popup.iapRowPrefab = Templates.Get(IapRow.TemplateName);

        var card = root.Card("Background", width: 680, height: 1020, y: -50).Ribbon(Phrase("Coins"), Theme.Offer);
        card.CloseButton(popup.OnCloseButtonPressed);
        popup.numCoinsText = card.CoinBalance();
        popup.iapItemsParent = card.ScrollList("Packs", width: 600, height: 870, y: -18).Content!;
        popup.coinsParticles = root.Burst("CoinsParticles", "coin", y: 560);
    }
}
