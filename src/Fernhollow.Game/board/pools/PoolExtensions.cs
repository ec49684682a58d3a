namespace Marrowby.Core;

/// <summary>Shortcuts for the everyday uses of pools.</summary>
public static class PoolExtensions
{
    public static ObjectPool Pool(this SceneObject instance) => instance.Get<PooledObject>()!.pool;

    public static void ReturnToPool(this SceneObject instance) => instance.Pool().ReturnObject(instance);

    public static T Take<T>(this ObjectPool pool) where T : Component => pool.GetObject().Get<T>()!;

    /// <summary>Takes an effect and plays it at a world position.</summary>
    public static SceneObject Play(this ObjectPool pool, Vector2 position) => pool.GetObject().PlayAt(position);

    /// <summary>Places an effect and plays every particle emitter under it.</summary>
    public static SceneObject PlayAt(this SceneObject effect, Vector2 position)
    {
        effect.Position = new Vector3(position, 0);
        ParticleEmitter.PlayAll(effect);
        return effect;
    }
}
