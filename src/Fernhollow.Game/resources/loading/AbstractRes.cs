namespace Kavrin;

/// <summary>The load states, listeners and dependencies that every kind of resource shares.</summary>
public class AbstractRes : RefCounter, IRes, ICacheAble, IEnumeratorTask
{
    private short m_ResState = eResState.kWaiting;
    private Action<bool, IRes>? m_ResListener;
    private Action<bool, IRes>? m_LoaderListener;

    public string name { get; protected set; } = "";

    public short resState
    {
        get => m_ResState;
        set
        {
            m_ResState = value;
            if (value == eResState.kReady)
            {
                NotifyResEvent(true);
            }
        }
    }

    public Asset? asset { get; set; }

    public virtual object? rawAsset => null;

    public bool cacheFlag { get; set; }

    public float progress => m_ResState switch
    {
        eResState.kLoading => CalculateProgress(),
        eResState.kReady => 1,
        _ => 0,
    };

    /// <summary>Whether a loader still holds this resource, so that loading it is worth while.</summary>
    protected bool isWanted => refCount > 0;

    public void RegisteResListener(Action<bool, IRes>? listener) => Listen(ref m_ResListener, listener);

    public void UnRegisteResListener(Action<bool, IRes>? listener) => m_ResListener -= listener;

    public void LoaderRegisteListener(Action<bool, IRes>? listener) => Listen(ref m_LoaderListener, listener);

    public void LoaderUnRegisteListener(Action<bool, IRes>? listener) => m_LoaderListener -= listener;

    public virtual bool UnloadImage(bool flag) => false;

    public virtual bool LoadSync() => false;

    public virtual void LoadAsync() { }

    public void OnResLoadFaild()
    {
        m_ResState = eResState.kWaiting;
        NotifyResEvent(false);
    }

    public virtual string[]? GetDependResList() => null;

    public bool IsDependResLoadFinish() =>
        Array.TrueForAll(GetDependResList() ?? [], depend => ResMgr.S.GetRes(depend)?.resState == eResState.kReady);

    public bool ReleaseRes()
    {
        m_ResListener = null;
        m_LoaderListener = null;
        if (m_ResState == eResState.kLoading)
        {
            return false;
        }

        if (m_ResState == eResState.kReady)
        {
            OnReleaseRes();
            m_ResState = eResState.kWaiting;
        }

        return true;
    }

    public virtual void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public virtual void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public virtual void Recycle2Cache() { }

    public virtual void OnCacheReset()
    {
        name = "";
        m_ResListener = null;
    }

    public IEnumerator StartIEnumeratorTask(Action finishCallback)
    {
        try
        {
            if (!isWanted)
            {
                OnResLoadFaild();
                yield break;
            }

            for (var steps = LoadSteps(); steps.MoveNext();)
            {
                yield return steps.Current;
            }
        }
        finally
        {
            // A listener that throws must not cost the queue a slot for good.
            finishCallback();
        }
    }

    /// <summary>Takes a resource of a kind from that kind's pool.</summary>
    protected static T Allocate<T>(string name) where T : AbstractRes, new()
    {
        var res = ObjectPool<T>.S.Allocate();
        res.name = name;
        return res;
    }

    /// <summary>The kind's load across frames, run from the queue; it ends the load as ready or as failed.</summary>
    protected virtual IEnumerator LoadSteps()
    {
        yield break;
    }

    protected virtual float CalculateProgress() => 0;

    protected virtual void OnReleaseRes() { }

    protected override void OnZeroRef()
    {
        if (m_ResState != eResState.kLoading)
        {
            ReleaseRes();
        }
    }

    protected bool CheckLoadAble() => m_ResState == eResState.kWaiting;

    /// <summary>Marks the resource as loading and queues its <see cref="LoadSteps"/>.</summary>
    protected void QueueLoad()
    {
        resState = eResState.kLoading;
        ResMgr.S.PostIEnumeratorTask(this);
    }

    /// <summary>Ends the load: ready with the asset, or failed with the error logged when there is none.</summary>
    protected bool FinishLoad(Asset? loaded, string error)
    {
        if (loaded == null)
        {
            Log.e(error);
            OnResLoadFaild();
            return false;
        }

        asset = loaded;
        resState = eResState.kReady;
        return true;
    }

    protected void HoldDependRes() => Array.ForEach(GetDependResList() ?? [], depend => ResMgr.S.GetRes(depend)?.AddRef());

    protected void UnHoldDependRes() => Array.ForEach(GetDependResList() ?? [], depend => ResMgr.S.GetRes(depend)?.SubRef());

    private void Listen(ref Action<bool, IRes>? listeners, Action<bool, IRes>? listener)
    {
        if (m_ResState == eResState.kReady)
        {
            listener?.Invoke(true, this);
        }
        else
        {
            listeners += listener;
        }
    }

    private void NotifyResEvent(bool result)
    {
        // Each list is detached before it runs, so that a listener may register for the next load.
        Interlocked.Exchange(ref m_ResListener, null)?.Invoke(result, this);
        Interlocked.Exchange(ref m_LoaderListener, null)?.Invoke(result, this);
    }
}
