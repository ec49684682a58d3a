namespace Kavrin;

/// <summary>What the lists whose cells all have the template's size have in common.</summary>
public abstract class UniformListView : IUListView
{
    protected Vector2 itemSize;

    /// <summary>The distance from one cell to the next.</summary>
    protected Vector2 pitch => itemSize + spacing;

    /// <summary>The cells side by side across the scroll direction.</summary>
    protected abstract int cellsPerLine { get; }

    public override Vector2 GetItemSize(int index) => itemSize;

    public override int GetStartIndex()
    {
        var start = cellsPerLine * (int)(scrolled / pitch.Along(scrollAxis));
        return IsIntInRange(start, 0, lstCount) ? start : 0;
    }

    public override Vector2 GetContentSize()
    {
        var lines = (Math.Max(lstCount, 0) + cellsPerLine - 1) / cellsPerLine;
        var length = itemSize.Along(scrollAxis) * lines + spacing.Along(scrollAxis) * Math.Max(lines - 1, 0);
        return scrollAxis.Vector(length, scrollRectSize.Along(scrollAxis.Other()));
    }

    /// <summary>The position of a cell when the lines start in the content's top left corner.</summary>
    public override Vector2 GetItemAnchorPos(int index)
    {
        var (line, place) = Math.DivRem(index, cellsPerLine);
        var rightAndDown = scrollAxis.Vector(line, place) * pitch - (content.Size - itemSize) / 2;
        return new Vector2(rightAndDown.X, -rightAndDown.Y) + padding;
    }

    protected override void Init()
    {
        base.Init();
        itemSize = templateView.GetItemSize(-1);
    }
}
