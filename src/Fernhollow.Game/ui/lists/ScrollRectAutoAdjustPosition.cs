namespace Kavrin;

/// <summary>Snaps a scroll view to whole pages when a drag ends, looking ahead by the length of the drag.</summary>
public sealed class ScrollRectAutoAdjustPosition : Behaviour, IBeginDragHandler, IEndDragHandler
{
    private static readonly Vector2 s_LookAheadPerPixel = new(0.002f, 0.001f);

    public Layout m_Layout;
    public ScrollView m_ScrollRect = null!;

    private Tween? m_AdjustTween;
    private int m_Count;
    private float m_CellPrecent;
    private Vector2 m_BeginPosition;

    private float position => m_ScrollRect.GetNormalized(m_Layout.ToAxis());

    /// <summary>Sets the number of pages; until then every snap goes to position 0.</summary>
    public void EnableAutoAdjust(int count) => (m_Count, m_CellPrecent) = (count, PageSnap.Step(count));

    public void Move2Next() => Move2Target(position + m_CellPrecent);

    public void Move2Pre() => Move2Target(position - m_CellPrecent);

    public void Move2Target(float precent)
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = PageSnap.Glide(m_ScrollRect, m_Layout, precent, m_Count);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = null;
        m_BeginPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer) =>
        Move2Target(position + ((m_BeginPosition - pointer.Position) * s_LookAheadPerPixel).Along(m_Layout.ToAxis()));
}
