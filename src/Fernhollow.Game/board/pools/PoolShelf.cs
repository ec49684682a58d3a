namespace Marrowby.Game.Common;

/// <summary>Builds the pools below a <see cref="GamePools"/> object, each with its template as a hidden child.</summary>
sealed class PoolShelf(SceneObject parent)
{
    public ObjectPool Add(string name, int initialSize, Action<SceneObject> buildTemplate)
    {
        var pool = parent.AddChild(name + "Pool").Add<ObjectPool>();
        pool.initialSize = initialSize;
        pool.prefab = pool.Owner.AddChild(name);
        pool.prefab.SetActive(false);
        buildTemplate(pool.prefab);
        return pool;
    }
}
