namespace Kavrin;

/// <summary>
/// Shows any number of data rows in a scroll view with only as many cell objects as can be seen at once. Subclasses say
/// where the cells go; the owner gives a renderer and a row count.
/// </summary>
public abstract partial class IUListView : Behaviour, IPointerClickHandler
{
    private static readonly Color s_MaskColor = new(0, 0, 0, 5 / 255f);

    /// <summary>The object that cells are cloned from; it carries an <see cref="IUListItemView"/>.</summary>
    public SceneObject itemPrefab = null!;

    public Layout layout;
    public Vector2 padding;
    public Vector2 spacing;

    /// <summary>Clips the cells to the list's rectangle.</summary>
    public bool needMask;

    /// <summary>The one on the list's own object unless set.</summary>
    public ScrollView m_ScrollRect = null!;

    /// <summary>The parent of the cells; made on first use unless set.</summary>
    public SceneObject content = null!;

    public SceneObject? viewPort;
    public CellRenderer? m_CellRenderer;

    protected Vector2 scrollRectSize;
    protected int lstCount;

    private bool initialized;

    /// <summary>Fills the cell <paramref name="root"/> with data row <paramref name="index"/>.</summary>
    public delegate void CellRenderer(SceneObject root, int index);

    public Vector2 normalizedPosition => m_ScrollRect.NormalizedPosition;

    protected Axis scrollAxis => layout.ToAxis();

    /// <summary>How far the content has moved from its start.</summary>
    protected float scrolled => layout == Layout.Vertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;

    protected IUListItemView templateView => itemPrefab.Get<IUListItemView>()
        ?? throw new InvalidOperationException($"The list cell '{itemPrefab.Name}' has no item view.");

    public void SetCellRenderer(CellRenderer? renderer) => m_CellRenderer = renderer;

    /// <summary>Sets the number of rows and renders every visible one afresh.</summary>
    public void SetDataCount(int count)
    {
        if (!initialized)
        {
            Init();
            initialized = true;
        }

        cellPrecent = PageSnap.Step(count);
        lstCount = count;
        FreeAllCells();
        RefreshListView();
    }

    public virtual int GetDataCount() => lstCount;

    public int GetCurrentShowItemNum() => Math.Min(GetMaxShowItemNum(), lstCount - GetStartIndex());

    public static bool IsIntInRange(int value, int start, int end) => value >= start && value < end;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!initialized || pointer.IsDragging)
            return;

        var point = pointer.PositionIn(content) - content.Rect.Center;
        var start = Math.Max(GetStartIndex(), 0);
        for (int index = start, end = start + GetCurrentShowItemNum(); index < end; index++)
        {
            var beyondEdge = Vector2.Abs(point - GetItemAnchorPos(index)) - GetItemSize(index) / 2;
            if (beyondEdge is { X: <= 0, Y: <= 0 })
            {
                OnClick(index);
                return;
            }
        }
    }

    /// <summary>The most cells that can be in view at the current position.</summary>
    public abstract int GetMaxShowItemNum();

    public abstract Vector2 GetContentSize();

    /// <summary>The centre of a row's cell, counted from the content's centre.</summary>
    public abstract Vector2 GetItemAnchorPos(int index);

    /// <summary>The first row in view.</summary>
    public abstract int GetStartIndex();

    public abstract Vector2 GetItemSize(int index);

    protected virtual void Init()
    {
        m_ScrollRect ??= Owner.Get<ScrollView>() ?? throw new InvalidOperationException($"'{Owner.Name}' has no scroll view.");
        m_ScrollRect.ValueChanged.Add(OnValueChanged);
        m_ScrollRect.DragBegan.Add(OnBeginDrag);
        m_ScrollRect.DragEnded.Add(OnEndDrag);
        m_ScrollRect.Vertical = layout == Layout.Vertical;
        m_ScrollRect.Horizontal = layout == Layout.Horizontal;

        if (content is null)
        {
            content = Owner.AddChild("content");
            content.Layer = Layers.UI;
        }

        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        content.LocalPosition = Vector3.Zero;
        content.AnchoredPosition = Vector2.Zero;
        content.LocalScale = Vector3.One;
        m_ScrollRect.Content = content;
        scrollRectSize = m_ScrollRect.Owner.Size;

        if (needMask)
        {
            Owner.Add<Image>().Color = s_MaskColor;
            Owner.Add<Mask>();
        }
    }

    protected virtual void AdjustViewportSize(Vector2 contentSize) { }

    /// <summary>Called with the row whose cell was clicked.</summary>
    protected virtual void OnClick(int index) { }

    /// <summary>Called after each refresh with how far through the rows the view is, from 0 to 1.</summary>
    protected virtual void OnProgress(float progress) { }
}
