namespace Torvane.Game;

/// <summary>Sets up what a running game needs, leads from the title scene to the lobby, and notices a new day.</summary>
public class GameplayMgr : TMonoSingleton<GameplayMgr>
{
    private const float LOGIN_DELAY = 0.8f;
    private const float LOBBY_FADE_SECONDS = 1;
    private const float CLEAR_INTER_SECONDS = 90;

    private bool m_IsControl = true;
    private float m_ClearInterTimer;

    /// <summary>Holds the sprites and atlases that stay loaded for the whole run.</summary>
    public ResLoader ResLoader => field ??= ResLoader.Allocate("Game");

    public SpritesHandler GameSprHandler { get; } = new();

    public bool isInit { get; private set; }

    /// <summary>Whether the cool-down since the last rewarded ad is over.</summary>
    public bool clearInterReady => m_ClearInterTimer >= CLEAR_INTER_SECONDS;

    /// <summary>Whether the lobby shows its cash, diamond, wheel and sign-in groups.</summary>
    public bool IsControl() => m_IsControl || LaunchOptions.Current.AllFeatures;

    public void InitGameplay()
    {
        GameDataMgr.S.Init();
        m_IsControl = false;
        Preferences.SetInt(ADPopup.CloseCountKey, 0);
        UIMgr.S.uiRoot.Owner.KeepAcrossScenes();
        GlobalListener.S.Init();
        SpriteControl.S.Init();

        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnGamePauseChange);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnGameFocusChange);
        EventSystem.S.Register(SDKEventID.OnSDKConfSuccFetched, OnAfConversionDataSuccess);

        GameMgr.S.StartRoutine(StartGamePlay());
        bool isReturning = !string.IsNullOrEmpty(CreditLocalInfoMgr.data.userId);
        if (isReturning)
        {
            CreditMgr.S.Init(null);
            CheckTime();
        }

        UIMgr.S.ClosePanelAsUIID(UIID.LogoPanel);
        if (isReturning)
        {
            CustomExtensions.RequestSensitivePermissions();
        }

        GameMgr.S.StartGuide();
        isInit = true;
    }

    /// <summary>Called by the title scene as it starts, and again with the code of a WeChat login. Leads to the lobby.</summary>
    public void LoginCallBack(string? wechatCode) => Timer.S.Post2Scale(_ => EnterLobby(wechatCode), LOGIN_DELAY);

    /// <summary>
    /// Records this moment as the last play time, and starts a new day if the one before lay on another date. The
    /// whole date counts: a return a year later to the day is a new day too.
    /// </summary>
    public void CheckTime()
    {
        DateTime? dayBefore = LastPlayDay();
        PlayerInfoMgr.RecordLastPlayTime();
        if (dayBefore != LastPlayDay())
        {
            GameDataMgr.S.NewDay();
        }
    }

    public void ResetClearInterCD() => m_ClearInterTimer = 0;

    protected override void Update()
    {
        BounsMgr.S.Tick(Time.Delta);
        SaveNoticeBox.ShowPending();
        PlayerTrail.Update();
        if (!clearInterReady)
        {
            m_ClearInterTimer += Time.Delta;
        }
    }

    private static IEnumerator StartGamePlay()
    {
        yield return null;
        Scenes.Load("HomeScene", additive: true);
        ZarrowHttpHandler.PostLogin();
    }

    private static DateTime? LastPlayDay() =>
        PlayerInfoMgr.data.lastPlayTime is { Length: > 0 } stamp ? stamp.GetTimeFromTimestamp().Date : null;

    private static void OnGamePauseChange(int key, params object[] args)
    {
        if (args is [false])
        {
            Log.i("Game Unpause.");
        }
    }

    private static void OnGameFocusChange(int key, params object[] args)
    {
        if (args is [false])
        {
            PlayerInfoMgr.RecordLastPlayTime();
        }
    }

    private void EnterLobby(string? wechatCode)
    {
        CreditMgr.S.Init(wechatCode);
        CheckTime();
        Transition.LoadLevel("LevelScene", LOBBY_FADE_SECONDS, Color.Black);
    }

    private void OnAfConversionDataSuccess(int key, params object[] args)
    {
        m_IsControl = false;
        EventSystem.S.Send(EventID.OnIsControlChanged);
    }
}
