/*
 * Centres a box on the pointer plus an offset, then picks each axis's pivot so that it opens
 * inwards where this object's rectangle has room.
 */
namespace Kavrin;

/// <summary>Opens a box at the pointer, towards the middle of the screen and within this object's rectangle.</summary>
public sealed class PositionAdjuster : Behaviour
{
    private static readonly Vector2 s_CenterVec = new(0.5f);

    /// <summary>The box.</summary>
    public SceneObject m_Root = null!;

    public Vector2 m_Offset;
    public float m_AnimTime = 0.2f;
    public Ease m_AnimEase = Ease.OutQuint;

    private Rect m_ParentRect;

    public void AdjustPosition()
    {
        // A killed tween can leave the box part-grown, so its scale is put back to one.
        m_Root.KillTweens();
        m_Root.LocalScale = Vector3.One;
        m_Root.Pivot = s_CenterVec;
        m_Root.Position = ScreenSpace.ToWorld(ScreenSpace.CameraOf(m_Root), Input.PointerPosition).WithZ();
        var position = (m_Root.LocalPosition.XY() + m_Offset).WithZ();
        m_Root.LocalPosition = position;

        var viewport = Input.PointerPosition / Screen.Size;
        // The lowest corner that pivot 1 would give: a 200-wide box centred at 300 starts at 200,
        // and would start at 100.
        var farCorner = m_Root.OffsetMin - m_Root.Size / 2;
        m_Root.Pivot = new Vector2(
            viewport.X > s_CenterVec.X && farCorner.X >= m_ParentRect.Left ? 1 : 0,
            viewport.Y > s_CenterVec.Y && farCorner.Y >= m_ParentRect.Bottom ? 1 : 0);
        m_Root.LocalPosition = position;

        if (m_AnimTime > 0)
            m_Root.TweenScale(1, m_AnimTime).From(0).WithEase(m_AnimEase);
    }

    protected override void Awake() => m_ParentRect = Owner.Rect;
}
