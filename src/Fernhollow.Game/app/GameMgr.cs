namespace Torvane.Game;

/// <summary>
/// The root of the running game. It owns the modules, and starts gameplay when splash and start-up have both ended.
/// </summary>
public class GameMgr : AbstractModuleMgr
{
    private const int GAMEPLAY_PRECONDITIONS = 2;
    private const int MINUTES_PER_DAY = 1440;

    private static readonly int[] s_ReminderHours = [12, 18];
    private static GameMgr? s_Instance;

    private int m_GameplayInitSchedule;

    static GameMgr() => Statics.OnReset(() => s_Instance = null);

    /// <summary>Made on first access, unless the application is quitting.</summary>
    public static GameMgr S => s_Instance.IsAlive() || MonoSingleton.isApplicationQuit
        ? s_Instance!
        : MonoSingleton.CreateComponentOnGameObject<GameMgr>("[Game]/GameMgr", dontDestroy: true);

    private bool hasGameplayStarted => m_GameplayInitSchedule >= GAMEPLAY_PRECONDITIONS;

    public void InitGameMgr() => Log.i("Init[GameMgr]");

    public void StartGuide()
    {
        GetCom<GuideModule>()!.StartGuide();
    }

    protected override void OnActorAwake()
    {
        s_Instance = this;
        UIDataModule.RegisterStaticPanel();
        GameDataModule.S.InitModule();
        TipsModuleMgr.S.Init();
        CreditMgr.S.InitInfo();
        UIMgr.S.OpenPanel(UIID.LogoPanel, (Action)OnLogoPanelFinish);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.GAME_START);
    }

    protected override void OnActorStart() => AddMonoCom<StartProcessModule>().SetFinishListener(OnStartProcessFinish);

    protected override void OnApplicationQuit()
    {
        // During the splash there is no record to save, and the tables may still be on their way.
        if (!hasGameplayStarted)
        {
            return;
        }

        PlayerInfoMgr.RecordLastPlayTime();
        GameDataMgr.S.Save();
        Array.ForEach(s_ReminderHours, SendRandomNotification);
    }

    private static void SendRandomNotification(int hour)
    {
        if (TDNotificatorTable.GetRandomData() is { } row)
        {
            NotificationMgr.S.SendNotification(row.title, row.msg, hour, isRepeatDay: true, MINUTES_PER_DAY);
        }
    }

    private void OnLogoPanelFinish() => OnPreconditionMet();

    private void OnStartProcessFinish() => OnPreconditionMet();

    private void OnPreconditionMet()
    {
        m_GameplayInitSchedule++;
        TryStartGameplay();
    }

    private void TryStartGameplay()
    {
        if (!hasGameplayStarted)
        {
            return;
        }

        Log.i("TryStartGameplay");
        GameDataModule.S.InitData();
        GameplayMgr.S.InitGameplay();
        AdsMgr.S.PreloadAllAd();

        // The reminders are scheduled at quit, when no singleton can be made any more.
        _ = NotificationMgr.S;
    }
}
