/*
 * Hands the binding the object itself rather than a position, so each placement reads where the
 * object is by then.
 */
namespace Kavrin;

/// <summary>Keeps a UI element over a moving object of the world.</summary>
public class WorldUIBindTransform : WorldUI
{
    [Wired] private SceneObject? m_FollowObject;

    public SceneObject? followTransform
    {
        get => m_FollowObject;
        set => Rebind(ref m_FollowObject, value);
    }

    protected override void OnWorldUIBinding()
    {
        if (m_FollowObject.IsAlive())
            (m_Binding ??= new WorldUIBinding()).Set(targetUI, followTransform, uiOffset, worldOffset);
    }

    /// <summary>
    /// The alive check comes first because the view test reads the object's position.
    /// </summary>
    protected override bool IsNeedUpdate() => m_FollowObject.IsAlive() && IsWorldPositionInView(m_FollowObject.Position);
}
