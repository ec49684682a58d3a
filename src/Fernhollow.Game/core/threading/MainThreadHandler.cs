namespace Kavrin;

/// <summary>Runs posted work on the main thread, once a frame.</summary>
[TMonoSingleton("[App]/AppLoopMgr")]
public sealed class MainThreadHandler : TMonoSingleton<MainThreadHandler>, IThreadHandler
{
    private readonly TaskLoop m_TaskLoop = new();

    public void PostTask(IThreadTask task) => m_TaskLoop.PostTask(task);

    public void PostAction(Action action) => m_TaskLoop.PostAction(action);

    public void Dump() { }

    protected override void Update() => m_TaskLoop.OnceLoop();
}
