namespace Kavrin;

/// <summary>Holds the application's group of object pools, which outlives every scene.</summary>
[TMonoSingletonAttribute("[Tools]/PoolMgr")]
public class GameObjectPoolMgr : TMonoSingleton<GameObjectPoolMgr>
{
    public GameObjectPoolGroup group => field ??= CreatePoolGroup();

    public void AddPool(string poolName, Prefab prefab, int maxCount, int initCount) =>
        group.AddPool(poolName, prefab, maxCount, initCount);

    public void RemovePool(string poolName, bool destroyPrefab) => group.RemovePool(poolName, destroyPrefab);

    public void RemoveAllPool(bool destroyPrefab) => group.RemoveAllPool(destroyPrefab);

    public SceneObject? Allocate(string poolName) => group.Allocate(poolName);

    public void Recycle(string poolName, SceneObject? obj) => group.Recycle(poolName, obj);

    public void Recycle(SceneObject obj) => group.Recycle(obj);

    /// <summary>Makes a pool that belongs to the caller and is not entered in the group.</summary>
    public GameObjectPool CreatePool(
        string poolName, Prefab prefab, int maxCount, int initCount, IGameObjectPoolStrategy? strategy = null)
    {
        var pool = new GameObjectPool();
        pool.InitPool(poolName, Owner, prefab, maxCount, initCount, strategy);
        return pool;
    }

    public GameObjectPoolGroup CreatePoolGroup(IGameObjectPoolStrategy? strategy = null) => new(Owner, strategy);
}
