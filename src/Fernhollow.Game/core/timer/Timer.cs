namespace Kavrin;

/// <summary>Runs callbacks after a delay in real or game time, telling them how often they have run. Main thread only.</summary>
[TMonoSingleton("[Tools]/Timer")]
public sealed partial class Timer : TMonoSingleton<Timer>
{
    /// <summary>The id that stands for no timer.</summary>
    public const int NONE = -1;

    /// <summary>The repeat count of a timer that never runs out.</summary>
    public const int FOREVER = -1;

    private const int HEAP_SLOTS = 128;
    private const float DAY_CHECK_SECONDS = 60;

    private readonly BinaryHeap<TimeItem> m_UnScaleTimeHeap = new(HEAP_SLOTS, eBinaryHeapSortMode.kMin);
    private readonly BinaryHeap<TimeItem> m_ScaleTimeHeap = new(HEAP_SLOTS, eBinaryHeapSortMode.kMin);
    private int m_LastDay4Year;

    /// <summary>Real time at the timer's last update; real-time delays count from it.</summary>
    public float currentUnScaleTime { get; private set; } = -1;

    /// <summary>Game time at the timer's last update; game-time delays count from it.</summary>
    public float currentScaleTime { get; private set; } = -1;

    public override void OnSingletonInit()
    {
        ResetMgr();
        StartMgr();
        m_LastDay4Year = Clock.Now.DayOfYear;
        Post2Really(CheckDay, DAY_CHECK_SECONDS, FOREVER);
    }

    /// <summary>Drops every pending timer without firing it.</summary>
    public void ResetMgr()
    {
        Drain(m_UnScaleTimeHeap);
        Drain(m_ScaleTimeHeap);
    }

    /// <summary>Reads both clocks again.</summary>
    public void StartMgr()
    {
        currentUnScaleTime = Time.Real;
        currentScaleTime = Time.Scaled;
    }

    /// <summary>How many timed calls are waiting, on either clock.</summary>
    public int pendingCount => m_UnScaleTimeHeap.Count + m_ScaleTimeHeap.Count;

    /// <summary>Posts a real-time timer and returns its id.</summary>
    public int Post2Really(Run<int>? callback, float delay, int repeat = 1) =>
        Schedule(m_UnScaleTimeHeap, currentUnScaleTime, TimeItem.Allocate(callback, delay, repeat));

    /// <summary>Posts a timer that fires once at a local date and time, to the second.</summary>
    public int Post2Really(Run<int>? callback, DateTime toTime)
    {
        var seconds = (toTime - Clock.Now).Ticks / TimeSpan.TicksPerSecond;
        if (seconds < 0)
            Log.w("Timer Set Pass Time...");
        return Post2Really(callback, Math.Max(seconds, 0));
    }

    /// <summary>Posts a timer that follows the game's time scale and returns its id.</summary>
    public int Post2Scale(Run<int>? callback, float delay, int repeat = 1) =>
        Schedule(m_ScaleTimeHeap, currentScaleTime, TimeItem.Allocate(callback, delay, repeat));

    /// <summary>Stops a timer; false if the id is unknown or its timer has finished.</summary>
    public bool Cancel(int id)
    {
        var item = TimeItem.GetTimeItemByID(id);
        item?.Cancel();
        return item != null;
    }

    protected override void Update()
    {
        StartMgr();
        FireDue(m_UnScaleTimeHeap, currentUnScaleTime);
        FireDue(m_ScaleTimeHeap, currentScaleTime);
    }

    private static int Schedule(BinaryHeap<TimeItem> heap, float now, TimeItem item)
    {
        // Only earlier due times fire, so a delay that is never negative keeps a timer from firing twice in a frame.
        item.sortScore = now + Math.Max(item.DelayTime(), 0);
        heap.Insert(item);
        return item.id;
    }

    private static void FireDue(BinaryHeap<TimeItem> heap, float now)
    {
        while (heap.Top() is { } item && (!item.isEnable || item.sortScore < now))
        {
            heap.Pop();
            item.OnTimeTick();
            if (item.isEnable && item.NeedRepeat())
                Schedule(heap, now, item);
            else
                item.Recycle2Cache();
        }
    }

    private static void Drain(BinaryHeap<TimeItem> heap)
    {
        while (heap.Pop() is { } item)
            item.Recycle2Cache();
    }

    private void CheckDay(int tick)
    {
        var today = Clock.Now.DayOfYear;
        if (today == m_LastDay4Year)
            return;
        m_LastDay4Year = today;
        EventSystem.S.Send(EngineEventID.OnDateUpdate);
    }
}
