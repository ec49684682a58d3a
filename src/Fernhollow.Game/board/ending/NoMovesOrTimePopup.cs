namespace Marrowby.Game.Common;

/// <summary>The offer to play on when the moves or the time have run out: for coins, or with a bonus for an ad.</summary>
public sealed class NoMovesOrTimePopup : ADPopup
{
    public const float GoalScale = 0.5f;

    /// <summary>The moves or seconds that the ad gives on top of what coins buy.</summary>
    public const int AdBonus = 5;

    public Text numCoinsText = null!;
    public SceneObject movesGroup = null!;
    public SceneObject timeGroup = null!;
    public Text title1Text = null!;
    public Text title2Text = null!;
    public Text numExtraMovesText = null!;
    public Text costText = null!;
    public ParticleEmitter coinParticles = null!;
    public SceneObject goalGroup = null!;
    public Template goalPrefab = null!;

    GameScene gameScene = null!;

    static CoinsSystem Wallet => PuzzleGameManager.instance.coinsSystem;

    bool IsTimed => gameScene.level.limitType == LimitType.Time;

    int Price => IsTimed ? gameScene.gameConfig.extraTimeCost : gameScene.gameConfig.extraMovesCost;

    public void SetGameScene(GameScene scene)
    {
        gameScene = scene;
        var config = scene.gameConfig;
        movesGroup.SetActive(!IsTimed);
        timeGroup.SetActive(IsTimed);
        title1Text.Value = IsTimed ? "NO TIME!" : "NO MOVES!";
        title2Text.Value = IsTimed ? $"Win {config.numExtraTime} second" : $"Win {config.numExtraMoves} moves";
        numExtraMovesText.Value = $"+{config.numExtraMoves}";
        costText.Value = Price.ToString();
    }

    /// <summary>Shows how far the player has got with each of the level's collect goals.</summary>
    public void LoadLevelData(Level level)
    {
        foreach (var goal in level.goals.OfType<CollectGoal>())
        {
            var icon = goalPrefab.Instantiate<GoalUiElement>(goalGroup);
            icon.Owner.LocalScale = new Vector3(GoalScale, GoalScale, 1);
            icon.FailedFill(goal, gameScene.GetGameState());
        }

        goalGroup.Parent!.SetActive(goalGroup.Children.Count > 0);
    }

    public void OnPlayButtonPressed()
    {
        if (Wallet.GetCoins() < Price)
        {
            BoardSounds.Play(BoardSounds.Refused);
            OpenCoinsPopup();
            return;
        }

        Wallet.SpendCoins(Price);
        PlayOn();
    }

    public void OnADButtomPressed() => AdHelper.S.ShowRewardAD(OnAdSuccess, IsTimed ? "NoTime" : "NoMoves", OnAdFailed);

    public void OnExitButtonPressed()
    {
        Close();
        gameScene.OpenLosePopup();
    }

    public void OnAdSuccess()
    {
        PlayOn();
        gameScene.OnAddCurrentLimit(AdBonus);

        // The colour bomb goes the way of a booster chosen before the level, which takes it from the stock again.
        Define.CHOOSE_BOOSTER[BoosterType.ColorBomb - BoosterType.VerticalBomb] = 1;
        OwnedBoosters.Add(BoosterType.ColorBomb, 1);
        gameScene.StartRoutine(gameScene.SetFirstBoom());
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.ADD3_AD_WATCHED);
    }

    protected override void Start()
    {
        base.Start();
        numCoinsText.Value = Wallet.GetCoins().ToString("n0");
    }

    static void OnAdFailed() => DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.ADD3_AD_FAILED);

    static void OpenCoinsPopup() => FloatMessage.S.ShowMsg("Insufficient gold coins");

    void PlayOn()
    {
        coinParticles.Play();
        BoardSounds.Play(BoardSounds.Purchase);
        Close();
        gameScene.Continue();
    }
}
