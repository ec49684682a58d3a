namespace Kavrin;

public abstract partial class IUListView
{
    private const float JUMP_MARGIN = 0.001f;

    private Tween? m_AdjustTween;

    /// <summary>Snaps to a whole cell step when a drag ends.</summary>
    public bool autoAdjustPosition { get; set; }

    /// <summary>One cell step as a fraction of the whole scroll range.</summary>
    public float cellPrecent { get; private set; }

    private float axisPosition => m_ScrollRect.GetNormalized(scrollAxis);

    /// <summary>Sets the vertical position to the row's fraction of the list, which counts from the bottom.</summary>
    public void Jump2Index(int index)
    {
        if (lstCount > 0)
            m_ScrollRect.SetNormalized(Axis.Vertical, Math.Clamp(index / (float)lstCount, JUMP_MARGIN, 1 - JUMP_MARGIN));
    }

    /// <summary>Glides to the cell step nearest to the normalised position <paramref name="precent"/>.</summary>
    public void MoveToTarget(float precent) => Move2Target(precent);

    public void MoveByIndex(int index) => Move2Target(cellPrecent * index);

    public void Move2Next() => Move2Target(axisPosition + cellPrecent);

    public void Move2Pre() => Move2Target(axisPosition - cellPrecent);

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = null;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (autoAdjustPosition)
            Move2Target(axisPosition);
    }

    protected void Move2Target(float precent)
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = PageSnap.Glide(m_ScrollRect, layout, precent, lstCount);
    }
}
