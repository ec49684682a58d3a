namespace Kavrin;

/// <summary>Places an object between two local positions.</summary>
public sealed class ProgressPositionSetter : Behaviour
{
    public SceneObject? m_Target;
    public Vector3 m_StartLocalPosition;
    public Vector3 m_EndLocalPosition;

    [Wired] private float m_Progress;

    /// <summary>0 at the start and 1 at the end; other values carry on along the line.</summary>
    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = value;
            m_Target?.LocalPosition = Vector3.Lerp(m_StartLocalPosition, m_EndLocalPosition, value);
        }
    }
}
