namespace Kavrin;

/// <summary>A background thread that runs posted work and sleeps when there is none. It never keeps the process alive.</summary>
public sealed class ThreadHandler : IThreadHandler
{
    private readonly TaskLoop m_TaskLoop = new();
    private readonly AutoResetEvent m_ResetEvent = new(false);
    private volatile bool m_IsRunning = true;

    public ThreadHandler(string threadName) => new Thread(Work) { Name = threadName, IsBackground = true }.Start();

    /// <summary>Clearing this ends the thread after the pass in progress.</summary>
    public bool isRunning
    {
        get => m_IsRunning;
        set
        {
            m_IsRunning = value;
            m_ResetEvent.Set();
        }
    }

    public void PostTask(IThreadTask task) => Post(m_TaskLoop.PostTask, task);

    public void PostAction(Action action) => Post(m_TaskLoop.PostAction, action);

    private void Post<T>(Action<T> enqueue, T work)
    {
        if (!m_IsRunning)
        {
            Log.w("Work Thread Not Start.");
            return;
        }
        enqueue(work);
        m_ResetEvent.Set();
    }

    private void Work()
    {
        while (m_IsRunning)
        {
            if (!m_TaskLoop.OnceLoop())
                m_ResetEvent.WaitOne();
        }
    }
}
