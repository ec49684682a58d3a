/*
 * Shows the coin balance as a counting number on a clickable plate. AddTo builds the plate and
 * hands its parts to the component. Start sets the first figure and subscribes to the wallet;
 * wallet changes and two balance events then meet in OnCoinsChanged, which counts to the new
 * total.
 */
namespace Marrowby.Game.Common;

/// <summary>Shows the player's coins and opens the coin shop.</summary>
public sealed class BuyCoinsBar : Behaviour
{
    BaseScene levelScene = null!;
    Text numCoinsText = null!;
    Button m_BtnCoinBg = null!;

    static CoinsSystem Wallet => PuzzleGameManager.instance.coinsSystem;

    public static void AddTo(SceneObject screen, BaseScene scene, float x, float y)
    {
        var amount = screen.CounterBar("CoinsBar", "coin", width: 250, x, y);
        amount.Owner.SizeDelta = amount.Owner.SizeDelta with { X = 134 };
        amount.Owner.AnchoredPosition = amount.Owner.AnchoredPosition with { X = 0 };
        // Start and OnCoinsChanged require this Counter on the text's object and would fail
        // without it.
        amount.Owner.Add<Counter>();

        var plate = amount.Owner.Parent!;
        plate.RoundFace("Add", "plus", Theme.Go, x: 102, size: 62);
        var bar = plate.Add(new BuyCoinsBar { levelScene = scene, numCoinsText = amount, m_BtnCoinBg = plate.AsButton() });
        // The handler belongs to the bar, so it can be added only once the bar exists.
        bar.m_BtnCoinBg.Clicked.Add(bar.OnBuyButtonPressed);
    }

    public void OnBuyButtonPressed() => levelScene.OpenPopup<BuyCoinsPopup>("Popups/BuyCoinsPopup");

    protected override void Awake() => Owner.Listen(EventID.OnCoinCountAdd, OnBalanceEvent);

    /// <summary>
    /// Paired with OnDisable, so credit updates reach the bar only while it is enabled.
    /// </summary>
    protected override void OnEnable() => EventSystem.S.Register(CreditEventID.OnCreditPtUpdate, OnBalanceEvent);

    protected override void Start()
    {
        numCoinsText.Owner.Require<Counter>().Set(Wallet.GetCoins());
        Wallet.Subscribe(OnCoinsChanged);
    }

    protected override void OnDisable() => EventSystem.S.UnRegister(CreditEventID.OnCreditPtUpdate, OnBalanceEvent);

    protected override void OnDestroy() => Wallet.Unsubscribe(OnCoinsChanged);

    void OnBalanceEvent(int key, params object[] args) => OnCoinsChanged(Wallet.GetCoins());

    void OnCoinsChanged(int total)
    {
        // While the wallet's Display is on, the number is left alone and the total is not stored.
        if (!Wallet.Display.IsOn)
            numCoinsText.Owner.Require<Counter>().CountTo(total);
    }
}
