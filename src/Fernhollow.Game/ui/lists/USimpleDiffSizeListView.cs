/*
 * Finds positions by adding up cell lengths from row 0 whenever asked, as nothing is cached. A
 * refresh sets the content size first, because the anchor positions are measured from it. Cells
 * already in view keep their place until SetDataCount, so call that when row sizes change.
 */
namespace Kavrin;

/// <summary>One row or column of cells whose sizes the template's item view reports row by row.</summary>
public class USimpleDiffSizeListView : IUListView
{
    public Alignment alignment;

    private IUListItemView itemView = null!;

    public override Vector2 GetItemSize(int index) => itemView.GetItemSize(index);

    public override Vector2 GetContentSize() =>
        scrollAxis.Vector(LengthOfFirst(lstCount), scrollRectSize.Along(scrollAxis.Other()));

    public override Vector2 GetItemAnchorPos(int index)
    {
        var size = GetItemSize(index);
        // The sum ends at the cell's far edge. With three 40-long cells and gaps of 10, row 0
        // gives 50 - (150 + 40) / 2 = -45, negated when vertical because Y points up.
        var fromCentre = LengthOfFirst(index + 1) - (content.Size + size).Along(scrollAxis) / 2;
        var across = alignment.Offset(layout, content.Size - size);
        return scrollAxis.Vector(layout == Layout.Vertical ? -fromCentre : fromCentre, across);
    }

    public override int GetStartIndex()
    {
        var reach = layout == Layout.Vertical ? spacing.Y : -spacing.X;
        for (var index = 0; index < lstCount; index++)
        {
            reach += StepOf(index);
            if (reach > scrolled)
                return index;
        }

        // Reached when the list is empty or scrolled beyond the last row.
        return 0;
    }

    public override int GetMaxShowItemNum()
    {
        var (start, count) = (GetStartIndex(), 0);
        for (var covered = 0f; start + count < lstCount && covered < scrollRectSize.Along(scrollAxis); count++)
            covered += StepOf(start + count);
        // The extra cell makes up for a first row partly scrolled out; callers cap the count at
        // the rows left.
        return count + 1;
    }

    protected override void Init()
    {
        base.Init();
        itemView = templateView;
    }

    /// <summary>The length of a cell and of the gap before it.</summary>
    private float StepOf(int index) => (GetItemSize(index) + spacing).Along(scrollAxis);

    private float LengthOfFirst(int count)
    {
        var length = 0f;
        for (var index = 0; index < count; index++)
            length += StepOf(index);
        return length;
    }
}
