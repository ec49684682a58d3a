namespace Kavrin;

/// <summary>Keeps a UI element over a fixed position of the world.</summary>
public class WorldUIBindPos : WorldUI
{
    [Wired] private Vector3 m_FollowPosition;

    public Vector3 followPosition
    {
        get => m_FollowPosition;
        set => Rebind(ref m_FollowPosition, value);
    }

    protected override void OnWorldUIBinding() =>
        (m_Binding ??= new WorldUIBinding()).Set(targetUI, followPosition, uiOffset, worldOffset);

    protected override bool IsNeedUpdate() => IsWorldPositionInView(followPosition);
}
