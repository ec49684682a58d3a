namespace Marrowby.Game.Common;

/// <summary>The level scene: it owns the board and plays one level on it. This file holds its state and its life cycle.</summary>
public sealed partial class GameScene : BaseScene
{
    public const string SceneName = "GameScene";

    public GamePools gamePools = null!;
    public GameUi gameUi = null!;
    public Template goalPrefab = null!;
    public ObjectPool scoreTextPool = null!;
    public Button m_BtnSetting = null!;

    /// <summary>Read from the selected level's file, unless a tool has put one here before the scene starts.</summary>
    public Level level = null!;
    public GameConfiguration gameConfig = null!;

    readonly GameState gameState = new();
    Camera mainCamera = null!;

    public bool gameStarted { get; private set; }
    public bool gameFinished { get; private set; }

    public GameState GetGameState() => gameState;

    /// <summary>Sets the level up from its beginning and shows its goals; play starts when that popup closes.</summary>
    public void ResetLevelData()
    {
        StopPlay();
        gameState.Reset();
        CountNeededCollectables();
        gameUi.ResetFor(level);
        m_LeftPanel.SetActive(false);

        BuildBoard();
        FitCamera();
        StartRoutine(ShowGoalsOnceUncovered());
    }

    // A level started from the lobby is still under its loading picture here, and one reached by Next under the fade
    // from black. The goals wait for either to go, so that their popup springs in where it is seen and its clock runs
    // only while it shows.
    IEnumerator ShowGoalsOnceUncovered()
    {
        while (UIMgr.Existing?.FindPanel(UIID.LogoPanel) is not null || Transition.IsRunning)
            yield return null;
        OpenPopup<LevelGoalsPopup>("Popups/LevelGoalsPopup", popup => popup.SetGoals(level.goals));
    }

    public void RestartGame() => ResetLevelData();

    /// <summary>Begins play. Whatever <see cref="currentLimit"/> already holds is a bonus on top of the level's limit.</summary>
    public void StartGame()
    {
        if (gameStarted)
            return;

        currentLimit += level.limit;
        UpdateLimitText();
        gameUi.HideLimitIcons();
        RestartCountdown();

        gameUi.SetGoals(level.goals, goalPrefab);
        BounsMgr.S.StartNewGame();
        gameStarted = true;
        IgnoreStrayClick();
        RefreshAllBlockTypes();
        StartRoutine(SetFirstBoom());

        LevelAnalytics.PlayStarted(level.id);
        EventSystem.S.Send(EventID.OnCloseGoalPanel, level.id);
    }

    protected override void Start()
    {
        mainCamera = Camera.Main!;
        gameConfig = GameConfiguration.Load();
        int number = PuzzleGameManager.instance.lastSelectedLevel;
        if ((level ?? Level.Load(number)) is not { } loaded)
        {
            ApologiseForLevel();
            return;
        }

        level = loaded;
        m_BtnSetting.Clicked.Add(() => UIMgr.S.OpenTopPanel(UIID.SettingMenuPanel));
        ResetLevelData();
        CreateBackgroundTiles();
        SetUpBoosterBar();
        RegisterListeners();
        LevelAnalytics.SceneOpened(number);
        if (OnlineDataMgr.isLoaded)
            OnlineDataMgr.GetRewardData().IsCanOpenActivity(); // the first call of a run starts the gifts' countdown
    }

    protected override void OnDestroy()
    {
        CancelBoosterHold();
        // A level left before its win's popup opened keeps the whole win. At a quit it was paid already, and what the
        // payment needs may be gone by now.
        if (!Application.IsQuitting)
            SettleWin();
        PlayOut.Require(null);
        Saving.Release();

        // The level may be left in the middle of a sweep, which speeds the clock up.
        Time.Scale = 1;
    }

    void RegisterListeners()
    {
        Owner.Listen(EventID.OnCloseLevelPassRedpacket, OnCloseLevelPassRedpacket);
        Owner.Listen(EventID.OnDestroyPanel, DestroyPanel);
        Owner.Listen(EventID.OnShowTimeBomb, OnShowTimeBombEffect);
        Owner.Listen(EngineEventID.OnFinishGuide, FinishGuid);
        Owner.Listen(EngineEventID.OnStartGuide, StartGuide);
        Owner.Listen(EventID.OnCloseWinPopPanel, CloseWinPopPanel);
        Owner.Listen(EventID.OnExitBtnClick, OnExitBtnClick);
        Owner.Listen(EngineEventID.BackKeyDown, OnBackKeyDown);
        Owner.Listen(EngineEventID.OnApplicationPauseChange, OnApplicationPauseChange);
        Owner.Listen(EngineEventID.OnApplicationQuit, OnQuit);
    }

    /// <summary>Drops whatever an earlier attempt still has under way.</summary>
    void StopPlay()
    {
        StopAllRoutines();
        CancelBoosterHold();
        PutBoosterAway();
        m_GuideDimsBoard = false;
        WithdrawHint();
        Time.Scale = 1;
        gameStarted = gameFinished = false;
        isPlayEffect = isApplyGravity = currentlyAwardingBoosters = applyingPenalty = m_IsShufflePending = false;
        m_RunningSettles = m_RunningBlasts = m_CreateTileCount = currentLimit = 0;
        m_CurCoroutine = null;
    }

    void ApologiseForLevel()
    {
        gameUi.Owner.SetActive(false);
        OpenPopup<AlertPopup>(AlertPopup.TemplateName, popup =>
        {
            popup.SetText(Phrase("LevelUnreadable"));
            popup.onClose.Add(LevelFlow.LeaveForLobby);
        });
    }

}
