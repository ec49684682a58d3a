namespace Torvane.Game;

/// <summary>
/// The rows of one task table, built once from the row template. Only the shown tab listens, and it redraws every row
/// when it comes into view and whenever its tasks change.
/// </summary>
public abstract class TaskGroup<TItem, TRow> : TaskBase where TItem : TaskItem<TRow> where TRow : class, ITaskRow
{
    public TItem m_ItemBase = null!;
    public SceneObject m_TrsParent = null!;

    private readonly List<TItem> m_LstItems = [];
    private OnEvent? m_Listener;

    public IReadOnlyList<TItem> Items => m_LstItems;

    /// <summary>The event after which the rows are redrawn.</summary>
    protected abstract TaskEventId RefreshEvent { get; }

    protected abstract IEnumerable<TRow> Rows { get; }

    public override void OnInit(TaskPanel panel)
    {
        base.OnInit(panel);
        CreatTaskItem();
    }

    public void UpdateItems(int key, params object[] args) => m_LstItems.ForEach(item => item.UpdateItem());

    protected override void OnEnable()
    {
        UpdateItems(0);
        EventSystem.S.Register(RefreshEvent, m_Listener ??= UpdateItems);
    }

    protected override void OnDisable()
    {
        if (m_Listener is not null)
            EventSystem.S.UnRegister(RefreshEvent, m_Listener);
    }

    private void CreatTaskItem()
    {
        for (int i = m_LstItems.Count - 1; i >= 0; i--)
            m_LstItems[i].Owner.Destroy();
        m_LstItems.Clear();

        foreach (var (index, row) in Rows.Index())
        {
            var item = m_ItemBase.Owner.Clone(m_TrsParent);
            item.Name = $"{m_ItemBase.Owner.Name}{index}";
            item.SetActive(true);
            item.ResetTrans();
            var view = item.Require<TItem>();
            m_LstItems.Add(view);
            view.OnInit(m_TaskPanel!, row);
        }

        m_ItemBase.Owner.SetActive(false);
    }
}
