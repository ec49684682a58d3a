/*
 * Keeps the link between a plain part and its actor, and turns the actor's calls into hooks that
 * subclasses override. The link is set before the first hook runs.
 */
namespace Kavrin;

/// <summary>A plain-object part of an actor; the actor forwards its frames to it.</summary>
public class AbstractCom : ICom
{
    private AbstractActor? m_Actor;

    public AbstractActor? actor => m_Actor;

    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public void AwakeCom(AbstractActor actor)
    {
        m_Actor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public virtual void OnComStart() { }

    public void OnComEnable() { }

    public virtual void OnComUpdate(float dt) { }

    public virtual void OnComLateUpdate(float dt) { }

    public void OnComDisable() { }

    public void DestroyCom()
    {
        // The hook runs before the link is cut, so a subclass can still reach its actor while it
        // cleans up.
        OnComDestroy();
        m_Actor = null;
    }

    protected virtual void OnActorBind(AbstractActor actor) { }

    protected virtual void OnComAwake() { }

    protected virtual void OnComDestroy() { }
}
