namespace Kavrin;

/// <summary>The registry of resources by name. It runs their loads a few at a time and sweeps out the unreferenced.</summary>
[TMonoSingletonAttribute("[Tools]/ResMgr")]
public partial class ResMgr : TMonoSingleton<ResMgr>
{
    private const int MAX_RUNNING_TASKS = 8;

    private readonly Dictionary<string, IRes> m_ResDictionary = [];
    private readonly List<IRes> m_ResList = [];
    private readonly Queue<IEnumeratorTask> m_WaitingTasks = [];
    private int m_CurrentCoroutineCount;
    private bool m_IsResMapDirty;

    public int totalResCount => m_ResList.Count;

    public void InitResMgr()
    {
        Log.i("Init[ResMgr]");
        ReloadABTable();
    }

    public IRes? GetRes(string name, bool createNew = false)
    {
        if (m_ResDictionary.TryGetValue(name, out var res) || !createNew)
        {
            return res;
        }

        res = ResFactory.Create(name);
        if (res != null)
        {
            m_ResDictionary.Add(name, res);
            m_ResList.Add(res);
        }

        return res;
    }

    public T? GetRes<T>(string name) where T : class, IRes => (T?)GetRes(name);

    public T? GetAsset<T>(string name) where T : Asset => GetRes(name)?.asset as T;

    /// <summary>Asks for a sweep in the next frame.</summary>
    public void SetResMapDirty() => m_IsResMapDirty = true;

    /// <summary>Queues a task; tasks start in the order they were posted.</summary>
    public void PostIEnumeratorTask(IEnumeratorTask? task)
    {
        if (task != null)
        {
            m_WaitingTasks.Enqueue(task);
            TryStartNextIEnumeratorTask();
        }
    }

    /// <summary>Starts a routine at once, outside the queue and its limit.</summary>
    public void PostIEnumerator(IEnumerator routine) => StartRoutine(routine);

    /// <inheritdoc cref="PostIEnumerator"/>
    public void PostEnumeratorTask(EnumeratorTask task) => StartRoutine(task());

    public void Dump() => Log.i(
        $"## BEGIN DUMP ALL AssetBundle State# ActiveCount:{AssetBundleRes.activeCount}\n"
        + string.Concat(m_ResList.OfType<AssetBundleRes>().Select(bundle => $"    #ABName:{bundle.name}\n"))
        + "## END DUMP ALL AssetBundle State");

    protected override void Update()
    {
        if (m_IsResMapDirty)
        {
            RemoveUnusedRes();
        }
    }

    private void RemoveUnusedRes()
    {
        m_IsResMapDirty = false;
        for (int i = m_ResList.Count - 1; i >= 0; i--)
        {
            var res = m_ResList[i];
            if (res is { refCount: <= 0, resState: eResState.kLoading })
            {
                // Abandoned on its way: look again until its load has ended.
                m_IsResMapDirty = true;
            }
            else if (res.refCount <= 0 && res.ReleaseRes())
            {
                m_ResList.RemoveAt(i);
                m_ResDictionary.Remove(res.name);
                res.Recycle2Cache();
            }
        }
    }

    private void TryStartNextIEnumeratorTask()
    {
        if (m_CurrentCoroutineCount < MAX_RUNNING_TASKS && m_WaitingTasks.TryDequeue(out var task))
        {
            m_CurrentCoroutineCount++;
            StartRoutine(task.StartIEnumeratorTask(OnIEnumeratorTaskFinish));
        }
    }

    private void OnIEnumeratorTaskFinish()
    {
        m_CurrentCoroutineCount--;
        TryStartNextIEnumeratorTask();
    }
}
