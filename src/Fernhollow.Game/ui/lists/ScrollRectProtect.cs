namespace Kavrin;

/// <summary>Keeps a scroll view from being pulled past its ends.</summary>
public sealed class ScrollRectProtect : Behaviour
{
    /// <summary>The one on the same object unless set.</summary>
    public ScrollView? m_Rect;

    protected override void Start() => m_Rect ??= Owner.Get<ScrollView>();

    protected override void Update()
    {
        if (m_Rect is null)
            return;
        var position = m_Rect.NormalizedPosition;
        var inside = Vector2.Clamp(position, Vector2.Zero, Vector2.One);
        if (inside != position)
            m_Rect.NormalizedPosition = inside;
    }
}
