namespace Marrowby.Game.Common;

/// <summary>Opens the task panel, and shows a dot while some task can be claimed.</summary>
public sealed class BtnTask : Component
{
    public Button m_BtnMain = null!;
    public SceneObject? m_RedPoint;

    private static readonly TaskEventId[] s_Changes =
        [TaskEventId.OnceTimesAdd, TaskEventId.TaskRefreshDaily, TaskEventId.TaskRefreshOnce];

    private OnEvent? m_Listener;

    public void OnClickBtn() => UIMgr.S.OpenTopPanel(TaskUIID.MainPanel);

    protected override void Awake()
    {
        m_BtnMain.Clicked.Clear();
        m_BtnMain.Clicked.Add(OnClickBtn);
    }

    protected override void OnEnable()
    {
        m_Listener ??= (_, _) => ShowRedPoint();
        foreach (var change in s_Changes)
            EventSystem.S.Register(change, m_Listener);
        ShowRedPoint();
    }

    protected override void OnDisable()
    {
        foreach (var change in s_Changes)
            EventSystem.S.UnRegister(change, m_Listener!);
    }

    private void ShowRedPoint() => m_RedPoint?.SetActive(TaskDataMgr.isLoaded && TaskDataMgr.data.CheckExistReward());
}
