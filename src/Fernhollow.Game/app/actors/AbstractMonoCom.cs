/*
 * Gives a scene component the same bind, wake and destroy sequence as a plain part, but leaves its
 * frames to the engine.
 */
namespace Kavrin;

/// <summary>A part of an actor that sits on the actor's scene object and takes its frames from the engine.</summary>
public class AbstractMonoCom : Behaviour, ICom
{
    private AbstractActor? m_AbstractActor;

    public AbstractActor? actor => m_AbstractActor;

    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public void AwakeCom(AbstractActor actor)
    {
        m_AbstractActor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public virtual void OnComStart() { }

    public void OnComEnable() { }

    /// <summary>
    /// The actor keeps scene components out of its update list, so its walk does not get here; a
    /// direct call fails loudly.
    /// </summary>
    public void OnComUpdate(float dt) => throw new NotSupportedException("A scene component overrides Update instead.");

    public void OnComLateUpdate(float dt) => throw new NotSupportedException("A scene component overrides LateUpdate instead.");

    public void OnComDisable() { }

    public void DestroyCom()
    {
        OnComDestroy();
        m_AbstractActor = null;
        // Removing the part from its actor thus destroys the component too, after the hook has run
        // and the link is cut.
        Destroy();
    }

    protected virtual void OnActorBind(AbstractActor actor) { }

    protected virtual void OnComAwake() { }

    protected virtual void OnComDestroy() { }
}
