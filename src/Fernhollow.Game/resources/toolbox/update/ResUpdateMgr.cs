namespace Kavrin;

/// <summary>Checks a list of packages for newer bundles, all at once, and updates them one after another.</summary>
public sealed class ResUpdateMgr : TSingleton<ResUpdateMgr>
{
    /// <summary>Tells a package's listener that its update has ended.</summary>
    public const int RES_UPDATE_EVENT_FINISH = 1;

    private readonly List<ResPackageWrap> m_UpdatePackageList = [];
    private bool m_IsUpdateing;

    public ResPackageHandler? currentUpdateHandler { get; private set; }

    public bool needUpdate => handlers.Any(handler => handler.needUpdate);

    public float needUpdateFileSize => handlers.Sum(handler => handler.needUpdateFileSize);

    public float alreadyUpdateFileSize => handlers.Sum(handler => handler.alreadyUpdateFileSize);

    public int needUpdateFileCount => handlers.Sum(handler => handler.needUpdateFileCount);

    public int alreadyUpdateFileCount => handlers.Sum(handler => handler.alreadyUpdateFileCount);

    private IEnumerable<ResPackageHandler> handlers => m_UpdatePackageList.Select(wrap => wrap.Handler);

    public void AddPackage(ResPackage? package, Action<ResPackage, int>? listener = null)
    {
        if (package != null)
            m_UpdatePackageList.Add(new ResPackageWrap(new ResPackageHandler(package), listener));
    }

    public void Clear() => m_UpdatePackageList.Clear();

    /// <summary>Tells the listener whether any package needs updating. Ignored while a check or an update runs.</summary>
    public void CheckUpdate(Action<bool>? listener)
    {
        if (m_IsUpdateing)
            return;
        m_IsUpdateing = true;

        var unanswered = m_UpdatePackageList.Count;
        if (unanswered == 0)
        {
            Report(listener);
            return;
        }
        foreach (var handler in handlers.ToArray())
        {
            handler.CheckUpdateList(_ =>
            {
                if (--unanswered == 0)
                    Report(listener);
            });
        }
    }

    /// <summary>Tells the listener whether any package still needs updating, so true is a failure.</summary>
    public void StartUpdate(Action<bool>? listener)
    {
        if (m_IsUpdateing)
            return;
        m_IsUpdateing = true;
        UpdateNextPackage(new Queue<ResPackageWrap>(m_UpdatePackageList.Where(wrap => wrap.Handler.needUpdate)), listener);
    }

    private void UpdateNextPackage(Queue<ResPackageWrap> waiting, Action<bool>? listener)
    {
        if (!waiting.TryDequeue(out var wrap))
        {
            Report(listener);
            return;
        }

        currentUpdateHandler = wrap.Handler;
        wrap.Handler.StartUpdate(handler =>
        {
            wrap.Listener?.Invoke(handler.package, RES_UPDATE_EVENT_FINISH);
            UpdateNextPackage(waiting, listener);
        });
    }

    private void Report(Action<bool>? listener)
    {
        m_IsUpdateing = false;
        currentUpdateHandler = null;
        listener?.Invoke(needUpdate);
    }

    private sealed record ResPackageWrap(ResPackageHandler Handler, Action<ResPackage, int>? Listener);
}
