namespace Kavrin;

/// <summary>Turns an object endlessly at an even pace.</summary>
public sealed class RotateForever : Behaviour
{
    private const float FULL_TURN = 360;

    /// <summary>What turns; this object unless set.</summary>
    public SceneObject? m_object;

    /// <summary>Seconds per turn.</summary>
    public float m_Duration = 5;

    public bool clockwise = true;

    private Tween? m_Spin;

    public void StartAnim(SceneObject? target)
    {
        // Each showing starts a spin, and they must not pile up.
        m_Spin?.Kill();
        m_Spin = (target ?? Owner).TweenSpin(clockwise ? -FULL_TURN : FULL_TURN, m_Duration);
    }

    protected override void OnEnable() => StartAnim(m_object);
}
