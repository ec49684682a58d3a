namespace Kavrin;

public abstract partial class IUListView
{
    private readonly List<CellHandler> m_CellHandlerList = [];
    private readonly List<SceneObject> lstItems = [];
    private int lastStartInex = -1;
    private int m_PreDataIndexMin = int.MaxValue;
    private int m_PreDataIndexMax = int.MinValue;

    /// <summary>How many objects of <see cref="GetItemGameObject"/> are in use.</summary>
    protected virtual int usedItemCount => lstCount;

    /// <summary>Renders the rows that have come into view since the last refresh.</summary>
    public void ForceUpdateList()
    {
        if (!initialized)
            return;
        RefreshListView();
        lastStartInex = GetStartIndex();
    }

    /// <summary>The cell that shows a row, or null while the row is out of view.</summary>
    public SceneObject? GetCellRootByIndex(int index) =>
        index < 0 ? null : m_CellHandlerList.Find(cell => cell.dataIndex == index)?.root;

    /// <summary>An object per index, for an owner that places cells itself instead of using the recycled ones.</summary>
    public virtual SceneObject GetItemGameObject(SceneObject parent, int index)
    {
        var item = index < lstItems.Count ? lstItems[index] : itemPrefab.Clone(parent);
        if (index >= lstItems.Count)
            lstItems.Add(item);
        item.SetActive(true);
        return item;
    }

    /// <summary>Hides the objects of <see cref="GetItemGameObject"/> that no row needs.</summary>
    public virtual void HideNonuseableItems()
    {
        for (var i = Math.Max(usedItemCount, 0); i < lstItems.Count; i++)
            lstItems[i].SetActive(false);
    }

    private void OnValueChanged(Vector2 position)
    {
        var start = GetStartIndex();
        if (start >= 0 && start != lastStartInex)
            ForceUpdateList();
    }

    private void FreeAllCells()
    {
        foreach (var cell in m_CellHandlerList)
            cell.dataIndex = CellHandler.FREE;
        (m_PreDataIndexMin, m_PreDataIndexMax) = (int.MaxValue, int.MinValue);
        lastStartInex = -1;
    }

    private void RefreshListView()
    {
        var size = GetContentSize();
        AdjustViewportSize(size);
        content.SizeDelta = size;

        var start = Math.Max(GetStartIndex(), 0);
        var capacity = GetMaxShowItemNum();
        RenderWindow(start, start + Math.Min(capacity, lstCount - start));
        foreach (var cell in m_CellHandlerList)
            cell.UpdateActivityState();

        OnProgress(Math.Clamp((start + 1f) / Math.Max(GetDataCount() - capacity + 2, 1), 0, 1));
    }

    private void RenderWindow(int start, int end)
    {
        foreach (var cell in m_CellHandlerList)
        {
            if (!IsIntInRange(cell.dataIndex, start, end))
                cell.dataIndex = CellHandler.FREE;
        }

        for (var index = start; index < end; index++)
        {
            if (index >= m_PreDataIndexMin && index <= m_PreDataIndexMax)
                continue;
            var cell = GetUnUseCell();
            cell.dataIndex = index;
            cell.UpdatePosition(GetItemAnchorPos(index));

            // A cell cloned from a hidden template must wake before the renderer fills it.
            cell.UpdateActivityState();
            m_CellRenderer?.Invoke(cell.root, index);
        }

        (m_PreDataIndexMin, m_PreDataIndexMax) = (start, end - 1);
    }

    private CellHandler GetUnUseCell()
    {
        var cell = m_CellHandlerList.Find(static cell => cell.dataIndex < 0);
        if (cell is null)
            m_CellHandlerList.Add(cell = new CellHandler(itemPrefab.Clone(content)));
        return cell;
    }
}
