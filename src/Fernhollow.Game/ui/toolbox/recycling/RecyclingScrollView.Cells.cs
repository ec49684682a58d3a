namespace Kavrin;

public abstract partial class RecyclingScrollView
{
    private const string DEFAULT_POOL = "abs";

    private GameObjectPoolGroup? m_PoolGroup;

    /// <summary>Restarts the list at a data index, counted from the end for <see cref="reverseDirection"/>.</summary>
    public void RefillCells(int startIdx = 0)
    {
        StopMovement();
        itemTypeStart = itemTypeEnd = reverseDirection ? totalCount - startIdx : startIdx;

        // Cells of several templates can't stand in for each other.
        if (cellPrefabDelegate is null)
            RefillInPlace();
        else
            ReturnCellsFrom(0);

        content.AnchoredPosition = content.AnchoredPosition.WithElement((int)scrollAxis, 0);
        Layouts.Rebuild(content);
    }

    /// <summary>Fills the present cells again, after their data have changed.</summary>
    public void RefreshCells()
    {
        if (!IsActive)
            return;
        itemTypeEnd = itemTypeStart;
        RefillInPlace();
        Layouts.Rebuild(content);
    }

    public void ClearCells()
    {
        itemTypeStart = itemTypeEnd = totalCount = 0;
        ReturnCellsFrom(0);
        Layouts.Rebuild(content);
    }

    /// <summary>The cell that shows a data index, or null while there is none.</summary>
    public SceneObject? GetCellAtIndex(int index) =>
        index >= itemTypeStart && index - itemTypeStart < cellCount ? content.Children[index - itemTypeStart] : null;

    protected override void OnDestroy()
    {
        m_PoolGroup?.RemoveAllPool(destroyPrefab: false);
        m_PoolGroup = null;
    }

    private void RefillInPlace()
    {
        var used = 0;
        for (; used < cellCount && hasRowAfter; used++)
            SendMessageToNewObject(content.Children[used], itemTypeEnd++);
        ReturnCellsFrom(used);
    }

    private void ReturnCellsFrom(int first)
    {
        for (var i = cellCount - 1; i >= first; i--)
            ReturnObjectAndSendMessage(content.Children[i]);
    }

    /// <summary>Appends the filled cell of a data index to the content; null if the index has no template.</summary>
    private SceneObject? InstantiateNextItem(int index)
    {
        var (poolName, template) = cellPrefabDelegate?.Invoke(index) ?? (DEFAULT_POOL, m_PrefabGameObject);
        if (template is null)
            return null;

        m_PoolGroup ??= GameObjectPoolMgr.S.CreatePoolGroup(UIPoolStrategy.S);
        if (!m_PoolGroup.HasPool(poolName))
            m_PoolGroup.AddPool(poolName, template, maxCount: -1, initCount: 1);

        var cell = m_PoolGroup.Allocate(poolName)!;
        cell.SetParent(content);

        // The pool lies outside the canvas, and its cells come back scaled and turned to that.
        cell.CopyPlacementFrom(template);
        cell.SetActive(true);
        SendMessageToNewObject(cell, index);
        return cell;
    }

    private void SendMessageToNewObject(SceneObject cell, int index) => cellUpdateDelegate?.Invoke(cell, index);

    private void ReturnObjectAndSendMessage(SceneObject cell) => m_PoolGroup?.Recycle(cell);
}
