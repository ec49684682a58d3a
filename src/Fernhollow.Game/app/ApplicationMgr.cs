namespace Torvane.Game;

/// <summary>
/// The game's application object. It sets the engine and the services up and hands over to <see cref="GameMgr"/>.
/// </summary>
[TMonoSingletonAttribute("[App]/ApplicationMgr")]
public class ApplicationMgr : AbstractApplicationMgr<ApplicationMgr>
{
    private const int FRAME_RATE = 60;

    private MopubListener? m_MopubListener;

    protected override void InitThirdLibConfig()
    {
        Application.TargetFrameRate = FRAME_RATE;
        Tween.DefaultEase = Ease.Linear;
        SDKMgr.S.Init();
    }

    protected override void InitAppEnvironment() => Application.KeepScreenAwake = true;

    protected override void StartGame()
    {
        Services.Ads.SetImpressionListener(m_MopubListener = new MopubListener());
        GameMgr.S.InitGameMgr();
    }
}
