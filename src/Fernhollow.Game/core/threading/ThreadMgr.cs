namespace Kavrin;

/// <summary>Holds the queues of the main thread and of the one worker thread.</summary>
public sealed class ThreadMgr : TSingleton<ThreadMgr>
{
    private static ThreadHandler? s_Worker;

    static ThreadMgr() => Statics.OnReset(() => s_Worker?.isRunning = false);

    public IThreadHandler mainThread { get; } = MainThreadHandler.S;

    public IThreadHandler workThread { get; } = s_Worker = new ThreadHandler("WorkThread");

    /// <summary>
    /// Called at start-up, because the manager makes a scene object and so must come into being on the main thread.
    /// </summary>
    public void Init()
    {
    }
}
