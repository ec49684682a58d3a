namespace Kavrin;

/// <summary>
/// One row or column of equal cells. It keeps one cell more than fit whole, so make the view a whole number of cell
/// steps long: otherwise the last cell appears a little late.
/// </summary>
public class USimpleListView : UniformListView
{
    public Alignment alignment;

    protected override int cellsPerLine => 1;

    protected override int usedItemCount => GetCurrentShowItemNum();

    public override int GetMaxShowItemNum() => (int)(scrollRectSize.Along(scrollAxis) / pitch.Along(scrollAxis)) + 1;

    public override Vector2 GetContentSize() => base.GetContentSize() + scrollAxis.Vector(2 * padding.Along(scrollAxis));

    public override Vector2 GetItemAnchorPos(int index) => scrollAxis.Vector(
        base.GetItemAnchorPos(index).Along(scrollAxis),
        alignment.Offset(layout, content.Size - itemSize) + padding.Along(scrollAxis.Other()));

    /// <summary>Centres a list that is smaller than its view, by shrinking the viewport around it.</summary>
    protected override void AdjustViewportSize(Vector2 contentSize)
    {
        if (viewPort is null || alignment != Alignment.Mid || Vector2.GreaterThanOrEqualAll(contentSize, scrollRectSize))
            return;
        viewPort.SizeDelta = contentSize;
        viewPort.AnchoredPosition = new Vector2(-contentSize.X, contentSize.Y) / 2;
    }
}
