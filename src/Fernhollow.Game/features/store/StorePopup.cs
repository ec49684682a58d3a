/*
 * Trades a rewarded ad for coins and then holds the button for a waiting time kept in Preferences.
 * OnWatchAd hands OnAdSuccess to the ad helper and closes at once, so the payout and the saved
 * time must work without a live popup. RefresShow reads or writes the end time and leads either to
 * a countdown or to SetCD(0), which frees the button and forgets the saved time.
 */
namespace Torvane.Game;

/// <summary>Offers coins for a rewarded ad. The popup closes when the ad begins, so paying never depends on it.</summary>
public sealed class StorePopup : Popup
{
    /// <summary>The end of the countdown, in seconds since 1970 on the local clock.</summary>
    const string NextTimeKey = "NextTime";

    /// <summary>
    /// Used for both the amount on the card and the payout, so the two agree.
    /// </summary>
    readonly int m_AddCoinCount = 6000;
    readonly int m_TotalTime = 300;
    Button m_BtnWatch = null!;
    Text m_CoinText = null!;
    Text m_TimeText = null!;
    int m_TimeCD = Timer.NONE;
    /// <summary>
    /// While true the button is held and OnWatchAd returns at once; Hold sets it together with the
    /// button's state.
    /// </summary>
    bool m_CanGetCoin;

    /// <summary>
    /// Checked before a widget is touched, because the ad's callback can arrive after the popup has
    /// gone.
    /// </summary>
    bool IsOpen => !IsDestroyed && !IsClosing;

    public void OnWatchAd()
    {
        if (m_CanGetCoin || !AdHelper.S.IsADRewardReady())
            return;

        MopubListener.SetAdScene(AdScene.BuyCoinPanel);
        AdHelper.S.ShowRewardAD(OnAdSuccess, "BuyCoin", null, "Reward0");
        Close();
    }

    public void OnAdSuccess()
    {
        Hold(true);
        AddCoin();
        RefresShow(click: true);
    }

    public void OnClosePressed() => Close();

    protected override void Start()
    {
        base.Start();
        m_BtnWatch.Clicked.Add(OnWatchAd);
        onClose.Add(CancleCD);
    }

    protected override void OnDestroy() => CancleCD();

    /// <summary>The panel adds the coins when it is closed.</summary>
    void AddCoin() => UIMgr.S.OpenTopPanel(OnlineUIID.RewardCoinPanel, null, m_AddCoinCount);

    void RefresShow(bool click)
    {
        long now = (long)(Clock.Now - DateTime.UnixEpoch).TotalSeconds;
        if (!long.TryParse(Preferences.GetString(NextTimeKey), out long nextTime))
        {
            // Only a claim starts a new wait; a plain refresh with nothing saved changes nothing.
            if (!click)
                return;

            // A claim at second 1000 saves 1300.
            nextTime = now + m_TotalTime;
            Preferences.SetString(NextTimeKey, $"{nextTime}");
        }

        CancleCD();
        if (nextTime > now)
        {
            StartCountdown((int)(nextTime - now));
            return;
        }

        AddCoin();
        SetCD(0);
    }

    void StartCountdown(int seconds)
    {
        if (!IsOpen)
            return;

        Hold(true);
        SetCD(seconds);
        // Counts down from the starting value: at tick 60 of 300 it shows 240. Reaching 0 releases
        // the button through SetCD.
        m_TimeCD = Timer.S.Post2Really(tick => SetCD(seconds - tick), delay: 1, repeat: seconds);
    }

    void SetCD(int time)
    {
        if (IsOpen)
            m_TimeText.Value = time > 0 ? HttpTime.S.FormatTime(time) : "Claim";
        if (time > 0)
            return;

        Hold(false);
        Preferences.DeleteKey(NextTimeKey);
    }

    void CancleCD()
    {
        // Runs on closing and again on destruction; resetting the id makes the second run do
        // nothing. The timer singleton may already be null by then.
        if (m_TimeCD != Timer.NONE)
            Timer.S?.Cancel(m_TimeCD);
        m_TimeCD = Timer.NONE;
    }

    void Hold(bool held)
    {
        m_CanGetCoin = held;
        if (IsOpen)
            m_BtnWatch.Interactable = !held;
    }

    [Template("Popups/StorePopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<StorePopup>();

        var card = root.Card("Background", width: 620, height: 780).Ribbon(Phrase("FreeCoins"), Theme.Offer);
        card.CloseButton(popup.OnClosePressed);
        card.Halo(y: 150, size: 500);
        card.Picture("Coins", "coins_6", y: 165, size: 340).Owner.Bob().Sparkles(width: 300, height: 220);
        popup.m_CoinText = card.Label("Amount", $"+{popup.m_AddCoinCount:n0}", Theme.Gold, y: -20);
        card.Paragraph("Offer", Phrase("FreeCoinsOffer"), y: -125, width: 460, height: 90);
        popup.m_BtnWatch = card.AdButton("WatchButton", "Claim", y: -255, width: 380);
        // The countdown is written over the button's own caption, so "Claim" gives way to the time
        // left.
        popup.m_TimeText = popup.m_BtnWatch.Caption;
    }
}
