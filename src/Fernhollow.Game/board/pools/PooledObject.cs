namespace Marrowby.Core;

/// <summary>Ties an instance to the pool that made it.</summary>
public sealed class PooledObject : Component
{
    public ObjectPool pool = null!;

    /// <summary>True while the object waits in its pool.</summary>
    public bool IsPooled { get; internal set; }
}
