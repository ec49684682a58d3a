/*
 * Tops up the player's lives by a fixed amount, paid for either with coins or by watching a
 * rewarded ad. Both routes first go through RefuseWhenFull and both end in Refill, which adds the
 * lives and plays the effects. Between Start and OnDestroy the popup is subscribed to the lives
 * and coins systems, whose callbacks rewrite the labels.
 */
namespace Marrowby.Game.Common;

/// <summary>Shows the time to the next life and sells a refill for coins or for a rewarded ad.</summary>
public sealed partial class BuyLivesPopup : ADPopup
{
    public const string TemplateName = "Popups/BuyLivesPopup";

    const int RefillAmount = 5;
    const string RefilledMessage = "Kamu ada 5 nyawa";

    Text m_TxtCoin = null!;
    Text refillCostText = null!;
    Text timeToNextLifeText = null!;
    Text m_TxtLives = null!;
    ParticleEmitter lifeParticles = null!;
    AnimatedButton refillButton = null!;
    Image refillButtonImage = null!;

    static PuzzleGameManager Game => PuzzleGameManager.instance;

    public void OnRefillButtonPressed()
    {
        if (RefuseWhenFull())
            return;

        int cost = Game.gameConfig.livesRefillCost;
        // Having exactly the cost is enough: with a cost of 100, a balance of 100 buys and 99 is
        // turned away. The refusal closes the popup without taking coins or adding lives.
        if (Game.coinsSystem.GetCoins() < cost)
        {
            parentScene.CloseCurrentPopup();
            BoardSounds.Play(BoardSounds.Refused);
            FloatMessage.S.ShowMsg("Kamu tidak cukup uang");
            return;
        }

        PlayerInfoMgr.data.AddCoinCount(-cost);
        OnCoinsChanged(Game.coinsSystem.GetCoins());
        Refill();
        DataAnalysisMgr.S.CustomEvent("strength_coins");
        FloatMessage.S.ShowMsg(RefilledMessage);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.ADD_LIFE);
        Close();
    }

    public void OnADButtonPressed()
    {
        if (RefuseWhenFull() || !AdHelper.S.IsADRewardReady())
            return;

        MopubListener.SetAdScene(AdScene.BuyLivesPanel);
        AdHelper.S.ShowRewardAD(OnAdSuccess, "BuyLives", null, "Reward0");
        // Closes without waiting for the ad's outcome, so OnAdSuccess may run on a popup that is
        // already gone.
        Close();
    }

    /// <summary>Pays although the popup closed when the ad began.</summary>
    public void OnAdSuccess()
    {
        FloatMessage.S.ShowMsg(RefilledMessage);
        Refill();
    }

    public void DisableRefillButton()
    {
        refillButton.interactable = false;
        refillButtonImage.Sprite = Theme.Disabled.Pill;
    }

    public void OnCloseButtonPressed() => Close();

    protected override void Start()
    {
        base.Start();
        Game.livesSystem.Subscribe(OnLivesCountdownUpdated, OnLivesCountdownFinished);
        refillCostText.Value = $"{Game.gameConfig.livesRefillCost}";
        m_TxtCoin.Value = $"{Game.coinsSystem.GetCoins():N0}";
        Game.coinsSystem.Subscribe(OnCoinsChanged);
    }

    protected override void OnDestroy()
    {
        // Has to mirror the subscriptions in Start, or the systems would go on calling a destroyed
        // popup and its labels.
        Game.livesSystem.Unsubscribe(OnLivesCountdownUpdated, OnLivesCountdownFinished);
        Game.coinsSystem.Unsubscribe(OnCoinsChanged);
        base.OnDestroy();
    }

    /// <summary>
    /// Tells the caller to stop, and shows the player why, so that neither coins nor an ad are
    /// spent on lives that cannot be used.
    /// </summary>
    static bool RefuseWhenFull()
    {
        if (LivesSystem.IsFull)
            FloatMessage.S.ShowMsg("Reached Maximum Health");
        return LivesSystem.IsFull;
    }

    void Refill()
    {
        Game.livesSystem.AddLives(RefillAmount);
        // After an ad the emitter may have been destroyed with the popup; the lives are added
        // before this, so they don't depend on it.
        lifeParticles.OrNull()?.Play();
        BoardSounds.Play(BoardSounds.LivesBought);
    }

    void OnLivesCountdownUpdated(TimeSpan remaining, int lives) => ShowLives(lives, LivesSystem.CountdownText(remaining));

    void OnLivesCountdownFinished(int lives) => ShowLives(lives, "FULL");

    void OnCoinsChanged(int total) => m_TxtCoin.Value = $"{total}";

    void ShowLives(int lives, string countdown)
    {
        m_TxtLives.Value = $"{lives}";
        timeToNextLifeText.Value = countdown;
    }
}
