namespace Kavrin;

/// <summary>The application object: it starts everything, then turns the engine's lifecycle notifications into events.</summary>
public abstract class AbstractApplicationMgr<T> : TMonoSingleton<T> where T : TMonoSingleton<T>, new()
{
    public Action? onApplicationUpdate { get; set; }

    /// <summary>Runs late in each frame, for a developer's overlay to draw on what the frame has made.</summary>
    public Action? onApplicationOnGUI { get; set; }

    protected virtual void InitThirdLibConfig() { }

    protected virtual void InitAppEnvironment() { }

    protected virtual void StartGame() { }

    protected override void Start() => StartApp();

    protected override void Update() => onApplicationUpdate?.Invoke();

    protected override void LateUpdate() => onApplicationOnGUI?.Invoke();

    protected override void OnApplicationPause(bool paused)
    {
        EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, paused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, paused);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, focused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationFocusChange, focused);
    }

    protected override void OnApplicationQuit()
    {
        isApplicationQuit = true;
        EventSystem.S.Send(EngineEventID.OnApplicationQuit);
    }

    private void StartApp()
    {
        ThreadMgr.S.Init();
        I18Mgr.S.Init();
        InitThirdLibConfig();
        InitAppEnvironment();
        StartGame();
    }
}
