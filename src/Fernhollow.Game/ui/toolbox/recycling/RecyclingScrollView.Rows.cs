namespace Kavrin;

// Each of the four row operations returns the length that the content gained or lost.
public abstract partial class RecyclingScrollView
{
    private float? m_ContentSpacing;
    private int? m_ContentConstraintCount;

    /// <summary>The gap between two rows, as the content's layout has it when first asked.</summary>
    public float contentSpacing =>
        m_ContentSpacing ??= gridLayout is { } grid ? GetDimension(grid.Spacing) : content.Get<LinearLayout>()?.Spacing ?? 0;

    /// <summary>The cells in one row, as the content's layout has it when first asked.</summary>
    public int contentConstraintCount => m_ContentConstraintCount ??= ReadConstraintCount();

    protected GridLayout? gridLayout => Content?.Get<GridLayout>();

    private int cellCount => content.Children.Count;

    private bool hasRowBefore => totalCount < 0 || itemTypeStart >= contentConstraintCount;

    private bool hasRowAfter => totalCount < 0 || itemTypeEnd < totalCount;

    // At either end of the list rows stay for the spring back from a pull past it, but not so many that jumps pile them up.
    private bool hasSurplus => GetDimension(ContentBounds.Size - ViewBounds.Size) > 2 * threshold;

    protected float NewItemAtEnd()
    {
        var size = 0f;
        var missing = contentConstraintCount - cellCount % contentConstraintCount;
        for (; missing > 0 && hasRowAfter && InstantiateNextItem(itemTypeEnd) is { } cell; missing--)
        {
            size = MathF.Max(size, GetSize(cell));
            itemTypeEnd++;
        }

        return ShiftIf(reverseDirection, -size);
    }

    protected float DeleteItemAtEnd()
    {
        if ((!hasRowBefore && !hasSurplus) || cellCount == 0)
            return 0;

        var size = 0f;
        do
        {
            size = MathF.Max(size, RemoveCell(content.Children[^1]));
            itemTypeEnd--;
        }
        while (cellCount % contentConstraintCount != 0);

        return ShiftIf(reverseDirection, size);
    }

    protected float NewItemAtStart()
    {
        if (!hasRowBefore)
            return 0;

        var size = 0f;
        for (var i = 0; i < contentConstraintCount && InstantiateNextItem(itemTypeStart - 1) is { } cell; i++)
        {
            cell.SetAsFirstSibling();
            size = MathF.Max(size, GetSize(cell));
            itemTypeStart--;
        }

        return ShiftIf(!reverseDirection, size);
    }

    protected float DeleteItemAtStart()
    {
        if (totalCount >= 0 && itemTypeEnd >= totalCount - 1 && !hasSurplus)
            return 0;

        var size = 0f;
        for (var i = 0; i < contentConstraintCount && cellCount > 0; i++)
        {
            size = MathF.Max(size, RemoveCell(content.Children[0]));
            itemTypeStart++;
        }

        return ShiftIf(!reverseDirection, -size);
    }

    private float RemoveCell(SceneObject cell)
    {
        var size = GetSize(cell);
        ReturnObjectAndSendMessage(cell);
        return size;
    }

    private float ShiftIf(bool isAnchoredEnd, float distance)
    {
        if (isAnchoredEnd)
            ShiftContent(GetVector(distance));
        return MathF.Abs(distance);
    }

    private int ReadConstraintCount()
    {
        if (gridLayout?.Constraint == GridConstraint.Flexible)
            Log.w("[RecyclingScrollView] Flexible not supported yet");
        return Math.Max(gridLayout?.ConstraintCount ?? 1, 1);
    }
}
