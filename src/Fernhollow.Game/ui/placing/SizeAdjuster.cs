namespace Kavrin;

/// <summary>Keeps its object the size of another, plus a margin.</summary>
public sealed class SizeAdjuster : Behaviour
{
    public SceneObject? m_Target;
    public Vector2 m_Offset;

    protected override void Update()
    {
        if (m_Target.IsAlive())
            Owner.SizeDelta = m_Target.Size + m_Offset;
    }
}
