namespace Kavrin;

/// <summary>
/// Shows the store edition's splash for a second, when its picture ships, and then its login screen. The channels that
/// have no login screen skip it. Nothing in the game starts this step.
/// </summary>
[TMonoSingleton("[App]/PlatformLoginMgr")]
public sealed class PlatformLoginMgr : TMonoSingleton<PlatformLoginMgr>
{
    public const string SPLASH_TEMPLATE = "UI/Panels/ChsPanel/PlatformPanel";
    public const string SPLASH_PICTURE = "platform_logo.png";
    public const string LOGIN_TEMPLATE = "UI/Panels/ChsPanel/LoginPanel";
    public const string CHANNEL_EXIT_KEY = "channel_exit_key";

    private const float SPLASH_SECONDS = 1;

    private static readonly string[] s_ChannelsWithoutLogin = ["taptap", "toutiao", "bytedance", "xiaomi", "kuaishou", "uc", "wifi"];

    private readonly ResLoader m_Loader = ResLoader.Allocate("PlatformLoginMgr");

    public SceneObject? m_TrsUIPanelRoot;
    private Action? m_LoginShowedCB;

    public void InitPlatformLogin(Action? callback)
    {
        DataAnalysisMgr.S.CustomEventDailySingle("InitPlatform", "start", true);
        m_LoginShowedCB = callback;
        Show();
        DataAnalysisMgr.S.CustomEventDailySingle("InitPlatform", "end", true);
    }

    public void Show()
    {
        var splash = m_Loader.LoadSync(InternalRes.PREFIX_KEY + SPLASH_TEMPLATE) as Template;
        if (!FileMgr.S.FileExists(SPLASH_PICTURE) || splash == null || m_TrsUIPanelRoot == null)
        {
            LoadLoginPanel();
            return;
        }

        var shown = splash.Instantiate(m_TrsUIPanelRoot);
        this.CallWithDelay(() =>
        {
            shown.Destroy();
            LoadLoginPanel();
        }, SPLASH_SECONDS);
    }

    public void LoadLoginPanel()
    {
        var login = m_Loader.LoadSync(InternalRes.PREFIX_KEY + LOGIN_TEMPLATE) as Template;
        if (login == null || m_TrsUIPanelRoot == null || s_ChannelsWithoutLogin.Contains(Services.Ads.Channel))
        {
            Preferences.SetInt(CHANNEL_EXIT_KEY, 1);
            m_LoginShowedCB?.Invoke();
            return;
        }

        login.Instantiate(m_TrsUIPanelRoot);
    }

    /// <summary>Ends the step for a login screen that the player has passed.</summary>
    internal void OnLoginScreenDone() => m_LoginShowedCB?.Invoke();

    protected override void Awake() => m_TrsUIPanelRoot ??= UIMgr.S.uiRoot.panelRoot;

    protected override void OnDestroy()
    {
        m_TrsUIPanelRoot = null;
        m_LoginShowedCB = null;
        m_Loader.Recycle2Cache();
    }
}
