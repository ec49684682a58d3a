namespace Torvane.Game;

/// <summary>
/// One row of the task panel: the task's title, its coin reward, its progress and the claim button, which only a claimable
/// task can press. A claim pays the coins through the coin reward panel and marks the task claimed.
/// </summary>
public abstract class TaskItem<TRow> : Behaviour where TRow : class, ITaskRow
{
    public Text m_TxtDesc = null!;
    public Text m_TxtTitle = null!;
    public Text m_TxtProgress = null!;
    public Text m_BtnDesc = null!;
    public Image m_ImgProgress = null!;
    public Button m_BtnMain = null!;
    public Image m_ImgBtn = null!;

    private static readonly (string Caption, string Sprite, Tone Tone)[] s_Looks =
    [
        ("Unfinished", TaskDefine.BUTTON_UNFINISHED, Theme.Neutral),
        ("Receive", TaskDefine.BUTTON_CLAIMABLE, Theme.Go),
        ("Already Received", TaskDefine.BUTTON_CLAIMED, Theme.Disabled),
    ];

    protected TaskPanel? m_Panel;
    protected TaskItemData m_TaskItemData = null!;
    protected TRow m_Conf = null!;

    public TRow Conf => m_Conf;

    protected abstract TaskListData Tasks { get; }

    /// <summary>How far the task has got, which may pass its target.</summary>
    protected abstract int Progress { get; }

    private int Id => m_Conf.id;

    private int TargetTimes => m_Conf.targetTimes;

    private int MaxReward => m_Conf.maxReward;

    public void OnInit(TaskPanel panel, TRow row)
    {
        m_Panel = panel;
        m_Conf = row;
        m_TaskItemData = Tasks.GetTaskItemData(Id);
        m_TxtTitle.Value = TDLanguageTable.GetFormat(row.desc, TargetTimes);
        m_TxtDesc.Value = string.Format("{0}", MaxReward);
        m_BtnMain.Clicked.Add(OnClickBtnOk);
        RefreshUI();
    }

    public void UpdateItem() => RefreshUI();

    public TaskState GetTaskState() => m_TaskItemData.StateAt(Progress, TargetTimes);

    public void RefreshUI()
    {
        int target = TargetTimes;
        int shown = Math.Min(Progress, target);
        m_TxtProgress.Value = $"{shown}/{target}";
        m_ImgProgress.FillAmount = target <= 0 ? 1 : (float)shown / target;

        var state = GetTaskState();
        var (caption, sprite, tone) = s_Looks[(int)state];
        m_BtnDesc.Value = caption;
        m_BtnDesc.OutlineColor = tone.Outline;
        m_BtnMain.Interactable = state == TaskState.Claimable;
        if (GameplayMgr.S.ResLoader.LoadSync(TaskDefine.ATLAS) is SpriteAtlas atlas && atlas.Find(sprite) is { } face)
            m_ImgBtn.Sprite = face;
    }

    /// <summary>Pays a claimable task once; the row is drawn as claimed straight after, so a second press does nothing.</summary>
    public void OnClickBtnOk()
    {
        if (GetTaskState() != TaskState.Claimable)
            return;

        UIMgr.S.OpenTopPanel(OnlineUIID.RewardCoinPanel, null, MaxReward);
        Tasks.SetTaskComplete(Id);
    }
}
