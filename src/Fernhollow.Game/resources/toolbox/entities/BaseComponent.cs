namespace Kavrin;

/// <summary>One part of an <see cref="EntityBase"/>.</summary>
public class BaseComponent
{
    protected EntityBase m_Owner = null!;

    public virtual void InitComponent(EntityBase owner) => m_Owner = owner;

    public virtual void Start()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void OnDestory()
    {
    }

    /// <summary>For a debugging view to call.</summary>
    public virtual void OnDrawGizmos()
    {
    }
}
