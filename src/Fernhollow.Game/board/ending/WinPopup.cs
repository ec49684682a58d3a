namespace Marrowby.Game.Common;

/// <summary>A won level: its stars and coins, two offers for an ad, and the way on.</summary>
public sealed class WinPopup : EndGamePopup
{
    const int CoinsBesideRedPacket = 500;
    const int CoinsAlone = 1000;
    const int ExtraStarAdScene = 19;
    const float PostcardDelay = 0.5f;

    public Image[] stars = [];

    /// <summary>For each star, the object that holds its two effects.</summary>
    public SceneObject[] starParticles = [];
    public Sprite disabledStarSprite = null!;
    public Sprite StarSprite = null!;
    public Text coinsText = null!;

    /// <summary>The win offers a red packet, whose ad takes the place of the interstitial.</summary>
    bool m_viewAD;

    public int CurrentStar { get; private set; }

    /// <summary>Shows the stars, and counts those that are new to this popup for the player.</summary>
    public void SetStars(int count)
    {
        CountStars(count - CurrentStar);
        CurrentStar = count;

        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].Sprite = i < count ? StarSprite : disabledStarSprite;
            starParticles[i].SetActive(i < count);
        }
    }

    /// <summary>The stars that the win has counted already, before the popup opened; they are not counted again.</summary>
    public void TakeCountedStars(int count) => CurrentStar = Math.Max(CurrentStar, count);

    /// <summary>Adds stars to the player's count and to the slot machine's star task.</summary>
    public static void CountStars(int gained)
    {
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.CollectStar, gained);
        PlayerInfoMgr.data.AddStar(gained);
    }

    /// <summary>Pays the coins of the win.</summary>
    /// <param name="coin">The red-packet amount on offer; 0 for none.</param>
    public void SetCoin(int coin)
    {
        PayCoins(coin);
        ShowCoin(coin);
    }

    /// <summary>Shows the coins of a win that has paid them already.</summary>
    public void ShowCoin(int coin)
    {
        m_viewAD = coin != 0;
        coinsText.Value = $"+{CoinsFor(coin)}";
    }

    public static void PayCoins(int coin) => PuzzleGameManager.instance.coinsSystem.BuyCoins(CoinsFor(coin));

    /// <summary>Fewer coins when a red packet is on offer beside them.</summary>
    static int CoinsFor(int coin) => coin != 0 ? CoinsBesideRedPacket : CoinsAlone;

    /// <summary>Goes on: to the cash reward while there is one, else straight to the next level.</summary>
    public void ShowNextReward()
    {
        Report(Define.FINISH_PLAY_TAP);
        if (BounsMgr.S.CalcRandomRedpacketItem() is { } row && PlayerInfoMgr.data.CashCount < PlayerInfoData.MAX_CASH)
        {
            Close();
            EventSystem.S.Send(EventID.OnCloseWinPopPanel);
            UIMgr.S.OpenTopPanel(UIID.RewardCashPanel, null, new RewardStrategy_LevelPass(row.GetPassNum(), row.missionID));
            return;
        }

        LevelFlow.StartNextLevel(takesALife: true);
        if (!m_viewAD)
            LevelFlow.OfferInterstitial();
    }

    public void OnClickWithdraw() => UIMgr.S.OpenTopPanel(UIID.RedeemPanel);

    public void OnCloseBtnClick() => Report(Define.FINSH_CLOSED);

    public void OnAdStarBtnClick()
    {
        bool hasAll = CurrentStar >= LevelRecords.MaxStars;
        MopubListener.SetAdScene(hasAll ? (int)AdScene.WinPanel : ExtraStarAdScene);
        if (hasAll)
            FloatMessage.S.ShowMsg("Kamu sudah punya 3 bintang");
        else
            AdHelper.S.ShowRewardAD(GrantExtraStar, "WinAddStar", () => Report(Define.EXTRASTARS_AD_FAILED));
    }

    public void OnAdPuzzleProgressBtnClick()
    {
        MopubListener.SetAdScene(AdScene.WinPanel);
        AdHelper.S.ShowRewardAD(GrantPostcardProgress, "FirstTry", () => Report(Define.FIRSTTRY_AD_FAILED));
    }

    protected override void Awake()
    {
        base.Awake();
        DataAnalysisMgr.S.CustomEvent("congratulation_popup");
        EventSystem.S.Send(EventID.OnFirstOpenWinPop);
    }

    static void Report(string analyticsEvent) => DataAnalysisMgr.S.CustomEventWithAppsflyer(analyticsEvent);

    static void GrantPostcardProgress()
    {
        int progress = TDPuzzleRewardTable.GetCurrentData(LevelRecords.NextLevel)?.GetProgress() ?? 0;
        PlayerInfoMgr.data.puzzleData.AddProgress(progress);
        FloatMessage.S.ShowMsg($"Naikkan sebanyak {progress} kemajuan");
        Timer.S.Post2Really(_ => UIMgr.S.OpenTopPanel(UIID.PuzzlePanel), PostcardDelay);
        Report(Define.FIRSTTRY_AD_WATCHED);
    }

    /// <summary>The star is shown and counted, but is not saved as one of the level's.</summary>
    void GrantExtraStar()
    {
        if (CurrentStar < LevelRecords.MaxStars)
            SetStars(CurrentStar + 1);
        Report(Define.EXTRASTARS_AD_WATCHED);
    }
}
