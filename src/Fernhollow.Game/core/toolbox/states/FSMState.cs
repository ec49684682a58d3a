namespace Kavrin;

/// <summary>One state of an entity. A cached state keeps its fields from visit to visit.</summary>
public class FSMState<T>
{
    public virtual string stateName => GetType().Name;

    public virtual void Enter(T entity)
    {
    }

    public virtual void Execute(T entity, float dt)
    {
    }

    public virtual void Exit(T entity)
    {
    }

    public virtual void OnMsg(T entity, int key, params object[] args)
    {
    }
}
