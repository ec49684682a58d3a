namespace Kavrin;

/// <summary>A grid of equal cells that fills rows when it scrolls vertically and columns when horizontally.</summary>
public class UGridListView : UniformListView
{
    private const int SPARE_LINES = 2;

    /// <summary>Cells per row; 0 or less for as many as fit.</summary>
    public int m_MaxRow;

    /// <summary>Cells per column; 0 or less for as many as fit.</summary>
    public int m_MaxCol;

    private int numPerRow;
    private int numPerColumn;

    // A view too small for one cell has been reported, and still gets one per line.
    protected override int cellsPerLine => Math.Max(layout == Layout.Vertical ? numPerRow : numPerColumn, 1);

    public override int GetMaxShowItemNum() =>
        cellsPerLine * ((int)(scrollRectSize.Along(scrollAxis) / itemSize.Along(scrollAxis)) + SPARE_LINES);

    protected override void Init()
    {
        base.Init();
        numPerRow = m_MaxRow > 0 ? m_MaxRow : (int)(scrollRectSize.X / pitch.X);
        numPerColumn = m_MaxCol > 0 ? m_MaxCol : (int)(scrollRectSize.Y / pitch.Y);
        if (numPerRow < 1 || numPerColumn < 1)
            EngineLog.Error($"The scroll area of '{Owner.Name}' is too small to contain even one item.");
    }
}
