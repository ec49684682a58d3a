namespace Kavrin;

/// <summary>Lets a pooled scene object reset itself when it goes back to its pool.</summary>
public class PoolObjectComponent : Behaviour
{
    public virtual void OnReset2Cache()
    {
    }
}
