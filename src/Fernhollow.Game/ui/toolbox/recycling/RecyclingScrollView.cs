namespace Kavrin;

/// <summary>
/// A scroll view whose content holds only the cells near the view. Rows that leave at one end go back to a pool, rows for
/// the next data indexes come in at the other, and the content shifts so that nothing on the screen jumps. The content
/// needs a layout group and a size fitter.
/// </summary>
public abstract partial class RecyclingScrollView : ScrollView
{
    /// <summary>The object that cells are cloned from, unless <see cref="cellPrefabDelegate"/> is set.</summary>
    public SceneObject? m_PrefabGameObject;

    public CellPrefabDelegate? cellPrefabDelegate;
    public CellUpdateDelegate? cellUpdateDelegate;

    /// <summary>The number of data rows; negative for a list without ends.</summary>
    public int totalCount;

    /// <summary>How far content may reach beyond the view before a row is removed. It grows with the rows.</summary>
    public float threshold = 100;

    /// <summary>For content that is anchored at its end, like a chat.</summary>
    public bool reverseDirection;

    /// <summary>A factor on the pull of an elastic end.</summary>
    public float rubberScale = 1;

    /// <summary>Names the pool and gives the template for the cell of a data index.</summary>
    public delegate (string PoolName, SceneObject? Template) CellPrefabDelegate(int index);

    /// <summary>Fills the cell <paramref name="root"/> with data row <paramref name="index"/>.</summary>
    public delegate void CellUpdateDelegate(SceneObject root, int index);

    /// <summary>The data index of the first cell.</summary>
    public int itemTypeStart { get; private set; }

    /// <summary>The data index after the last cell.</summary>
    public int itemTypeEnd { get; private set; }

    /// <summary>Set by every drag, for the owner to read and clear.</summary>
    public bool hasCustomDrag { get; set; }

    protected abstract Axis scrollAxis { get; }

    protected override float RubberScale => rubberScale;

    private SceneObject content => Content ?? throw new InvalidOperationException($"The list '{Owner.Name}' has no content.");

    private bool hasMeasurableCells => totalCount > 0 && itemTypeEnd > itemTypeStart;

    public override void OnDrag(PointerEvent pointer)
    {
        hasCustomDrag = true;
        base.OnDrag(pointer);
    }

    /// <summary>0 at the first row and 1 at the last, going by the mean length of the present cells; 0.5 without ends.</summary>
    public override float GetNormalized(Axis axis) => hasMeasurableCells ? ShareOf(Scrolled(axis), ScrollRange(axis)) : 0.5f;

    public override void SetNormalized(Axis axis, float value)
    {
        if (!hasMeasurableCells || axis != scrollAxis)
            return;
        UpdateBounds();
        Jump(axis, GetVector(value * MathF.Max(ScrollRange(axis), 0) - Scrolled(axis)).Along(axis));
    }

    /// <summary>The length that a cell adds to the content.</summary>
    protected abstract float GetSize(SceneObject item);

    protected float GetDimension(Vector2 vector) => vector.Along(scrollAxis);

    /// <summary>The move of the content that scrolls <paramref name="value"/> towards the end of the list.</summary>
    protected Vector2 GetVector(float value) => scrollAxis.Vector(scrollAxis == Axis.Horizontal ? -value : value);

    /// <summary>Adds or removes at most one row at each end; true if any cell came or went.</summary>
    protected abstract bool UpdateItems(Rect viewBounds, Rect contentBounds);

    /// <summary>How far the content reaches beyond the view at the list's start and end; negative where it falls short.</summary>
    protected (float Start, float End) Overhang(Rect view, Rect bounds) => scrollAxis == Axis.Horizontal
        ? (view.Left - bounds.Left, bounds.Right - view.Right)
        : (bounds.Top - view.Top, view.Bottom - bounds.Bottom);

    protected override float TotalLength(Axis axis) =>
        hasMeasurableCells ? MeanRowLength(axis) * WholeRows(totalCount) - contentSpacing : 0;

    protected override void UpdateBounds()
    {
        // One step keeps up with ordinary scrolling. After a fling or a jump more follow, until the view has no gap.
        while (UpdateItems(ViewBounds, ContentBounds))
        {
            Layouts.Rebuild(content);
            if (!CanFillGap())
                return;
        }
    }

    private bool CanFillGap()
    {
        var (beforeStart, afterEnd) = Overhang(ViewBounds, ContentBounds);
        return (beforeStart < 0 && hasRowBefore) || (afterEnd < 0 && hasRowAfter);
    }

    private int WholeRows(int cells) => (cells + contentConstraintCount - 1) / contentConstraintCount;

    private float MeanRowLength(Axis axis) =>
        (ContentBounds.Size.Along(axis) + contentSpacing) / WholeRows(itemTypeEnd - itemTypeStart);

    private float ScrollRange(Axis axis) => TotalLength(axis) - ViewBounds.Size.Along(axis);

    private float Scrolled(Axis axis) =>
        axis == scrollAxis ? MeanRowLength(axis) * WholeRows(itemTypeStart) + Overhang(ViewBounds, ContentBounds).Start : 0;
}
