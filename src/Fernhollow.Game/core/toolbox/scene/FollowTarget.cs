namespace Kavrin;

/// <summary>Keeps its object at an offset from another, after everything else has moved.</summary>
public sealed class FollowTarget : Behaviour
{
    public SceneObject? m_Target;
    public Vector3 m_Offset;

    /// <summary>How much of the target's position counts on each axis.</summary>
    public Vector3 m_Axis = Vector3.One;

    public bool m_LookAtTarget;

    /// <summary>Changes the target and catches up with it at once.</summary>
    public SceneObject? target
    {
        set
        {
            m_Target = value;
            LateUpdate();
        }
    }

    protected override void LateUpdate()
    {
        if (!m_Target.IsAlive())
            return;
        Owner.Position = m_Target.Position * m_Axis + m_Offset;
        if (m_LookAtTarget)
            Owner.LookAlong(-m_Offset);
    }
}
