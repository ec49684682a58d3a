namespace Kavrin;

/// <summary>
/// Reuses the copies of one object or template. Idle copies wait under the pool's container, and all bear the pool's name.
/// </summary>
public class GameObjectPool
{
    private readonly Stack<SceneObject> m_CacheStack = [];
    private SceneObject? m_Root;
    private Prefab m_Prefab;
    private IGameObjectPoolStrategy m_Strategy = DefaultPoolStrategy.S;
    private int m_MaxCount = 10;
    private int m_CreateCount;

    public string poolName { get; private set; } = "";

    /// <summary>How many instances are idle.</summary>
    public int currentCount => m_CacheStack.Count;

    /// <summary>The most idle instances kept; below 1 there is no limit.</summary>
    public int maxCacheCount
    {
        get => m_MaxCount;
        set
        {
            m_MaxCount = value;
            while (value > 0 && m_CacheStack.Count > value)
            {
                m_CacheStack.Pop();
            }
        }
    }

    /// <summary>The most instances ever created; below 1 there is no limit.</summary>
    public int maxCreateCount { get; set; } = -1;

    public void InitPool(
        string poolName, SceneObject? parent, Prefab prefab, int maxCount, int initCount,
        IGameObjectPoolStrategy? strategy = null)
    {
        if (m_Prefab.exists)
        {
            Log.e("Already Init GameObjectPool.");
            return;
        }

        if (!prefab.exists)
        {
            return;
        }

        this.poolName = poolName;
        m_Prefab = prefab;
        m_MaxCount = maxCount;
        m_Strategy = strategy ?? m_Strategy;
        m_Root = new SceneObject(poolName);
        m_Root.SetParent(parent);
        m_Strategy.ProcessContainer(m_Root);

        int count = maxCount > 0 ? Math.Min(maxCount, initCount) : initCount;
        for (int i = 0; i < count; i++)
        {
            Recycle(CreateNewGameObject());
        }
    }

    /// <summary>An instance, still under the container for the caller to move; null at the creation limit.</summary>
    public SceneObject? Allocate()
    {
        var obj = m_CacheStack.Count > 0 ? m_CacheStack.Pop() : CreateNewGameObject();
        if (obj != null)
        {
            m_Strategy.OnAllocate(obj);
        }

        return obj;
    }

    public void Recycle(SceneObject? obj)
    {
        if (!obj.IsAlive())
        {
            return;
        }

        bool isFull = m_MaxCount > 0 && m_CacheStack.Count >= m_MaxCount;
        if (!isFull)
        {
            obj.SetParent(m_Root, keepWorldPlacement: true);
            m_Strategy.OnRecycle(obj);
            m_CacheStack.Push(obj);
        }

        obj.Get<PoolObjectComponent>()?.OnReset2Cache();
        if (isFull)
        {
            obj.Destroy();
        }
    }

    /// <summary>Destroys the idle instances, and on request the container and the object that the pool copies.</summary>
    public void RemoveAllObject(bool destroySelf, bool destroyPrefab)
    {
        if (destroyPrefab)
        {
            m_Prefab.Destroy();
            m_Prefab = default;
        }

        while (m_CacheStack.TryPop(out var idle))
        {
            idle.Destroy();
        }

        if (destroySelf)
        {
            m_Root?.Destroy();
        }
    }

    private SceneObject? CreateNewGameObject()
    {
        if (!m_Prefab.exists)
        {
            Log.e("GameObjectPool Not Init With Prefab.");
            return null;
        }

        if (maxCreateCount > 0 && m_CreateCount >= maxCreateCount)
        {
            return null;
        }

        m_CreateCount++;
        var obj = m_Prefab.Instantiate(m_Root);
        obj.Name = poolName;
        return obj;
    }
}
