/*
 * Keeps a batch in m_ResArray, where each entry stands for one AddRef that Drop pays back.
 * Add2Load fetches a resource from ResMgr, brings in its dependencies and queues it in
 * m_WaitLoadList unless it is ready. LoadSync drains that queue, while LoadAsync moves entries to
 * m_RunningList until they end. Releasing takes a resource out of all three lists and asks ResMgr
 * for a sweep, which spares resources that others still reference.
 */
namespace Kavrin;

/// <summary>
/// A pooled batch of resources that holds one reference on each: allocate it, add names, load them at once or across
/// frames, and call <see cref="Recycle2Cache"/> when the assets are no longer needed.
/// </summary>
public partial class ResLoader : DisposableObject, IResLoader, ICacheAble
{
    private static readonly List<ResLoader> s_ActiveLoaderList = [];

    private readonly List<IRes> m_ResArray = [];
    private readonly LinkedList<IRes> m_WaitLoadList = [];
    /// <summary>
    /// Pairs of resource and listener from Add2Load, kept so that RemoveCallbacks can unregister
    /// exactly these from resources that may outlive the batch.
    /// </summary>
    private readonly List<CallBackWrap> m_CallbackRecardList = [];
    private IResLoaderStrategy m_Strategy = defaultStrategy;

    static ResLoader() => Statics.OnReset(s_ActiveLoaderList.Clear);

    public static IResLoaderStrategy defaultStrategy { get; } = new DefaultLoaderStrategy();

    public static int activeResLoaderCount => s_ActiveLoaderList.Count;

    public string? loaderName { get; private set; }

    public bool cacheFlag { get; set; }

    public static ResLoader Allocate(string? name = null, IResLoaderStrategy? strategy = null)
    {
        var loader = ObjectPool<ResLoader>.S.Allocate();
        loader.loaderName = name;
        // Set on every allocation, since a loader from the pool may still carry the strategy of
        // its last use.
        loader.SetStrategy(strategy);
        s_ActiveLoaderList.Add(loader);
        return loader;
    }

    public static void DumpAllResLoaderState() => Log.i(
        $"## BEGIN DUMP ALL ResLoader State\n# ActiveCount:{activeResLoaderCount}\n"
        + string.Concat(s_ActiveLoaderList.Select(loader => $"    #LoaderName:{loader.loaderName}\n"))
        + "## END DUMP ALL ResLoader State");

    public void SetStrategy(IResLoaderStrategy? strategy) => m_Strategy = strategy ?? defaultStrategy;

    /// <summary>Adds a resource after those it depends on. False when no kind of resource knows the name.</summary>
    public bool Add2Load(string? name, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.e("Res Name Is Null.");
            return false;
        }

        if (ResMgr.S.GetRes(name, createNew: true) is not { } res)
        {
            return false;
        }

        if (!m_ResArray.Contains(res))
        {
            // Dependencies go to the front of the queue and the requested resource to its end. If
            // a needs b and c, which need nothing themselves, an empty queue becomes c, b, a.
            foreach (string depend in res.GetDependResList() ?? [])
            {
                Add2Load(depend, lastOrder: false);
            }

            AddRes2Array(res, lastOrder);
        }

        // Last, because the listener of a ready resource runs at once and may release this loader.
        if (listener != null)
        {
            m_CallbackRecardList.Add(new CallBackWrap(res, listener));
            res.RegisteResListener(listener);
        }

        return true;
    }

    public void Add2Load(IReadOnlyList<string> names)
    {
        // Walks backwards, so the names a, b, c without dependencies are queued as c, b, a.
        for (int i = names.Count - 1; i >= 0; i--)
        {
            Add2Load(names[i]);
        }
    }

    /// <summary>Loads everything queued, now.</summary>
    public void LoadSync()
    {
        // The head is read anew each turn, because a listener or the strategy may add or release
        // entries during a load. Loads that LoadAsync has already started are no longer in this
        // queue and are not waited for.
        while (m_WaitLoadList.First?.Value is { } res)
        {
            m_WaitLoadList.RemoveFirst();
            if (res.LoadSync())
            {
                res.AcceptLoaderStrategySync(this, m_Strategy);
            }
        }

        m_Strategy.OnAllTaskFinish(this);
    }

    /// <summary>Adds one name, loads everything queued and returns that name's asset.</summary>
    public Asset? LoadSync(string name)
    {
        Add2Load(name);
        LoadSync();
        var res = ResMgr.S.GetRes(name);
        if (res == null)
        {
            Log.e("Failed to Load Res:" + name);
        }

        return res?.asset;
    }

    /// <summary>
    /// Also true for an empty batch.
    /// </summary>
    public bool IsAllResLoadSuccess() => m_ResArray.TrueForAll(res => eResState.isReady(res.resState));

    /// <summary>
    /// Gives back the named resource only; dependencies that came in with it stay held.
    /// </summary>
    public void ReleaseRes(string? name)
    {
        if (m_ResArray.Find(held => held.name == name) is not { } res)
        {
            return;
        }

        Drop(res);
        // With nothing left to load, the batch listener is forgotten without being called.
        if (loadingCount == 0)
        {
            m_Listener = null;
        }
    }

    public void ReleaseRes(IReadOnlyList<string> names)
    {
        for (int i = names.Count - 1; i >= 0; i--)
        {
            ReleaseRes(names[i]);
        }
    }

    public void ReleaseAllRes()
    {
        if (MonoSingleton.isApplicationQuit)
        {
            return;
        }

        m_Listener = null;
        while (m_ResArray.Count > 0)
        {
            Drop(m_ResArray[0]);
        }

        RemoveCallbacks(_ => true);
    }

    /// <summary>Drops the bundles of the batch; with <paramref name="flag"/> their assets are unloaded with them.</summary>
    public void UnloadImage(bool flag)
    {
        // Runs from the end, so that dropping entry i leaves the lower indexes valid.
        for (int i = m_ResArray.Count - 1; i >= 0; i--)
        {
            var res = m_ResArray[i];
            if (res.UnloadImage(flag))
            {
                RemoveCallbacks(record => record.Res == res);
                Drop(res);
            }
        }
    }

    public void Dump() => m_ResArray.ForEach(res => Log.i(res.name));

    public void OnCacheReset()
    {
        // Done here because ReleaseAllRes returns at once while the application quits.
        s_ActiveLoaderList.Remove(this);
        ReleaseAllRes();
    }

    public void Recycle2Cache() => ObjectPool<ResLoader>.S.Recycle(this);

    public override void Dispose()
    {
        ReleaseAllRes();
        base.Dispose();
    }

    private void AddRes2Array(IRes res, bool lastOrder)
    {
        res.AddRef();
        m_ResArray.Add(res);
        // A ready resource is held but not queued, so progress counts it as loaded.
        if (eResState.isReady(res.resState))
        {
            return;
        }

        if (lastOrder)
        {
            m_WaitLoadList.AddLast(res);
        }
        else
        {
            m_WaitLoadList.AddFirst(res);
        }
    }

    /// <summary>
    /// Undoes AddRes2Array at any stage of loading. Unregistering keeps a load that ends later from
    /// reaching this loader. SubRef must run once for each AddRef, which holds because Add2Load
    /// checks m_ResArray before adding.
    /// </summary>
    private void Drop(IRes res)
    {
        m_ResArray.Remove(res);
        m_WaitLoadList.Remove(res);
        m_RunningList.Remove(res);
        res.LoaderUnRegisteListener(OnResLoadFinish);
        res.SubRef();
        ResMgr.S.SetResMapDirty();
    }

    private void RemoveCallbacks(Predicate<CallBackWrap> match)
    {
        m_CallbackRecardList.FindAll(match).ForEach(record => record.Res.UnRegisteResListener(record.Listener));
        m_CallbackRecardList.RemoveAll(match);
    }

    private readonly record struct CallBackWrap(IRes Res, Action<bool, IRes> Listener);
}
