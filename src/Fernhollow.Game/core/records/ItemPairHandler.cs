namespace Kavrin;

/// <summary>A saved list of item counts, looked up by item id.</summary>
public class ItemPairHandler : DataDirtyHandler
{
    /// <summary>The pairs in the order they were added, under the name that the file gives them.</summary>
    public List<ItemPair>? a;

    private Dictionary<int, ItemPair>? m_ItemMap;

    /// <summary>The pairs by id. Of a stored id that occurs twice, the later pair counts.</summary>
    public Dictionary<int, ItemPair> GetItemMap()
    {
        if (m_ItemMap != null)
            return m_ItemMap;

        m_ItemMap = [];
        foreach (var pair in a ??= [])
        {
            pair.SetDirtyRecorder(m_Recorder);
            m_ItemMap[pair.GetItemID()] = pair;
        }
        return m_ItemMap;
    }

    public ItemPair? GetItemPair(int id) => GetItemMap().GetValueOrDefault(id);

    public int GetItemCount(int id) => GetItemPair(id)?.GetItemCount() ?? 0;

    public void AddItemCount(int id, int count) => (GetItemPair(id) ?? AddItemPair(id)).AddItemCount(count);

    /// <summary>Adds an empty pair for an id that has none yet.</summary>
    public ItemPair AddItemPair(int id)
    {
        var pair = new ItemPair();
        pair.SetDirtyRecorder(m_Recorder);
        pair.SetItemID(id);
        GetItemMap().Add(id, pair);
        a!.Add(pair);
        return pair;
    }
}
