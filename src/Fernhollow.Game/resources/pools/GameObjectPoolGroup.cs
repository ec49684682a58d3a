/*
 * Routes allocating and recycling to a pool found by name in one dictionary. An instance can come
 * back without naming its pool because pools give their own name to the instances they create, so
 * it must still bear that name when it is recycled that way.
 */
namespace Kavrin;

/// <summary>Pools by name, whose containers hang under one parent and share one strategy.</summary>
public class GameObjectPoolGroup(SceneObject? parent, IGameObjectPoolStrategy? strategy = null)
{
    private readonly Dictionary<string, GameObjectPool> m_PoolMap = [];

    public bool HasPool(string name) => m_PoolMap.ContainsKey(name);

    public void AddPool(string poolName, Prefab prefab, int maxCount, int initCount)
    {
        var pool = new GameObjectPool();
        // The name is claimed before InitPool runs, so a duplicate creates no container and no
        // instances.
        if (TryAdd(poolName, pool))
        {
            pool.InitPool(poolName, parent, prefab, maxCount, initCount, strategy);
        }
    }

    /// <summary>
    /// The pool is filed under the name it has now, and keeps its own container and strategy.
    /// </summary>
    public void AddPool(GameObjectPool pool) => TryAdd(pool.poolName, pool);

    public void RemovePool(string poolName, bool destroyPrefab)
    {
        if (m_PoolMap.Remove(poolName, out var pool))
        {
            pool.RemoveAllObject(destroySelf: true, destroyPrefab);
        }
    }

    public void RemoveAllPool(bool destroyPrefab)
    {
        // Works on a copy of the keys, since RemovePool changes the dictionary.
        foreach (string poolName in m_PoolMap.Keys.ToArray())
        {
            RemovePool(poolName, destroyPrefab);
        }
    }

    public SceneObject? Allocate(string poolName) => FindPool(poolName, "Allocate Not Find Pool:")?.Allocate();

    public void Recycle(string poolName, SceneObject? obj) => FindPool(poolName, "Recycle Not Find Pool:")?.Recycle(obj);

    /// <summary>Returns an instance to the pool whose name it bears.</summary>
    public void Recycle(SceneObject obj) => Recycle(obj.Name, obj);

    private bool TryAdd(string poolName, GameObjectPool pool)
    {
        bool added = m_PoolMap.TryAdd(poolName, pool);
        if (!added)
        {
            Log.w("Already Init GameObjectPool:" + poolName);
        }

        return added;
    }

    /// <summary>
    /// Null after logging when the name is unknown, which makes the callers' own calls do nothing.
    /// </summary>
    private GameObjectPool? FindPool(string poolName, string error)
    {
        if (!m_PoolMap.TryGetValue(poolName, out var pool))
        {
            Log.e(error + poolName);
        }

        return pool;
    }
}
