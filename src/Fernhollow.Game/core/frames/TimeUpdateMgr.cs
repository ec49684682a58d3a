namespace Kavrin;

/// <summary>Once started, ticks time observers each at its own interval and tells them when their time is up.</summary>
public sealed class TimeUpdateMgr : TSingleton<TimeUpdateMgr>
{
    private readonly List<ITimeObserver> m_Observers = [];
    private readonly List<ITimeObserver> m_FinishedObservers = [];
    private int m_TimerId = Timer.NONE;

    public void AddObserver(ITimeObserver ob)
    {
        if (m_Observers.Contains(ob))
        {
            Log.w("This time observer has been added before");
            return;
        }
        m_Observers.Add(ob);
        ob.OnStart();
    }

    public void RemoveObserver(ITimeObserver ob)
    {
        if (!m_Observers.Remove(ob))
            Log.w("This time observer can't be found");
    }

    public void Start()
    {
        Timer.S.Cancel(m_TimerId);
        m_TimerId = Timer.S.Post2Really(Tick, 1, Timer.FOREVER);
    }

    /// <summary>Tells every observer that it has finished. They stay registered and the ticks go on.</summary>
    public void End() => ForEachObserver(ob => ob.OnFinished());

    public void Pause() => ForEachObserver(ob => ob.OnPause());

    public void Resume() => ForEachObserver(ob => ob.OnResume());

    public void Tick(int count)
    {
        ForEachObserver(ob =>
        {
            var interval = ob.GetTickInterval();
            if (count >= 1 && interval != 0 && count % interval == 0)
                ob.OnTick(count);
            if (ob.GetTotalSeconds() is > 0 and var total && ob.GetTickCount() >= total)
                m_FinishedObservers.Add(ob);
        });

        foreach (var ob in m_FinishedObservers)
        {
            if (m_Observers.Remove(ob))
                ob.OnFinished();
        }
        m_FinishedObservers.Clear();
    }

    /// <summary>Walks a copy, so that an observer may add and remove observers.</summary>
    private void ForEachObserver(Action<ITimeObserver> visit)
    {
        foreach (var ob in m_Observers.ToArray())
        {
            if (m_Observers.Contains(ob))
                visit(ob);
        }
    }
}
