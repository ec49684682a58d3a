namespace Kavrin;

// Loading across frames: a resource starts once those it depends on have ended, and fails when one of them failed.
public partial class ResLoader
{
    private readonly List<IRes> m_RunningList = [];
    private Action? m_Listener;
    private bool m_IsStartingLoads;

    /// <summary>How much of the batch has loaded, from 0 to 1.</summary>
    public float progress => loadingCount == 0
        ? 1
        : (m_ResArray.Count - loadingCount + m_WaitLoadList.Concat(m_RunningList).Sum(res => res.progress)) / m_ResArray.Count;

    private int loadingCount => m_WaitLoadList.Count + m_RunningList.Count;

    /// <summary>Loads everything queued; the listener runs when all of it has ended, in success or not.</summary>
    public void LoadAsync(Action? listener = null)
    {
        m_Listener = listener;
        if (loadingCount == 0)
        {
            CallBatchListener();
        }
        else
        {
            DoLoadAsync();
        }
    }

    private void DoLoadAsync()
    {
        // A load may end inside its own start; the walk further up the stack then carries on.
        if (m_IsStartingLoads)
        {
            return;
        }

        m_IsStartingLoads = true;
        try
        {
            while (m_WaitLoadList.FirstOrDefault(HaveDependenciesEnded) is { } res)
            {
                StartLoad(res);
            }
        }
        finally
        {
            m_IsStartingLoads = false;
        }

        if (loadingCount == 0)
        {
            m_CallbackRecardList.Clear();
            m_Strategy.OnAllTaskFinish(this);
            CallBatchListener();
        }
    }

    private bool HaveDependenciesEnded(IRes res) => !Array.Exists(res.GetDependResList() ?? [], IsPending);

    private bool IsPending(string name) => m_WaitLoadList.Concat(m_RunningList).Any(res => res.name == name);

    private void StartLoad(IRes res)
    {
        m_WaitLoadList.Remove(res);
        if (eResState.isReady(res.resState))
        {
            return;
        }

        m_RunningList.Add(res);
        res.LoaderRegisteListener(OnResLoadFinish);
        if (res.IsDependResLoadFinish())
        {
            res.LoadAsync();
        }

        bool neverBegan = res.resState == eResState.kWaiting && m_RunningList.Contains(res);
        if (neverBegan)
        {
            res.OnResLoadFaild();
        }
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        // Another loader's listener may have released this one in the same notification.
        if (m_RunningList.Remove(res))
        {
            res.AcceptLoaderStrategyAsync(this, m_Strategy);
            DoLoadAsync();
        }
    }

    private void CallBatchListener() => Interlocked.Exchange(ref m_Listener, null)?.Invoke();
}
