namespace Marrowby.Core;

/// <summary>Shortcuts for the everyday uses of pools.</summary>
public static class PoolExtensions
{
    public static ObjectPool Pool(this SceneObject instance) => instance.Get<PooledObject>()!.pool;

    public static void ReturnToPool(this SceneObject instance) => instance.Pool().ReturnObject(instance);

    public static T Take<T>(this ObjectPool pool) where T : Component => pool.GetObject().Get<T>()!;
}
