namespace Kavrin;

/// <summary>The direction in which a <see cref="ListView"/> scrolls.</summary>
public enum eDirection
{
    kVertical,
    kHorizontal,
}

/// <summary>A recycling list in one direction, over a linear layout or a grid with a fixed number of cells in each row.</summary>
public class ListView : RecyclingScrollView
{
    private const float THRESHOLD_MARGIN = 1.1f;
    private const float VERTICAL_TOLERANCE = 1;

    public eDirection direction { get; set; }

    protected override Axis scrollAxis => direction == eDirection.kHorizontal ? Axis.Horizontal : Axis.Vertical;

    protected override void Awake()
    {
        var supported = direction == eDirection.kHorizontal ? GridConstraint.FixedRowCount : GridConstraint.FixedColumnCount;
        if (gridLayout is { } grid && grid.Constraint != supported)
            Log.e($"[ListView] The grid constraint {grid.Constraint} is unsupported in {scrollAxis} mode.");
    }

    protected override float GetSize(SceneObject item) =>
        contentSpacing + (gridLayout is { } grid ? GetDimension(grid.CellSize) : LinearSize(item));

    protected override bool UpdateItems(Rect viewBounds, Rect contentBounds)
    {
        var least = direction == eDirection.kVertical ? VERTICAL_TOLERANCE : 0;
        var (start, end) = Overhang(viewBounds, contentBounds);
        var atEnd = end < least ? Added(NewItemAtEnd()) : end > threshold ? DeleteItemAtEnd() : 0;
        var atStart = start < least ? Added(NewItemAtStart()) : start > threshold ? DeleteItemAtStart() : 0;
        return atEnd > 0 || atStart > 0;
    }

    /// <summary>The length that the content's layout will give a cell.</summary>
    private float LinearSize(SceneObject item) => Content?.Get<LinearLayout>() is { SizeChildren: true }
        ? Layouts.PreferredSize(item, scrollAxis)
        : GetDimension(item.Size);

    /// <summary>Keeps the threshold above the longest row, or a row just added would be removed again at once.</summary>
    private float Added(float size)
    {
        if (size > threshold)
            threshold = size * THRESHOLD_MARGIN;
        return size;
    }
}
