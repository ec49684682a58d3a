namespace Marrowby.Game.Common;

/// <summary>
/// Opens the task panel. As the tasks change it asks whether a reward waits, but the tile stays as it is: the panel itself
/// shows what can be claimed.
/// </summary>
public sealed class BtnTask : Component
{
    public Button m_BtnMain = null!;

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
        m_Listener ??= (_, _) => HasReward();
        foreach (var change in s_Changes)
            EventSystem.S.Register(change, m_Listener);
        HasReward();
    }

    protected override void OnDisable()
    {
        foreach (var change in s_Changes)
            EventSystem.S.UnRegister(change, m_Listener!);
    }

    private static bool HasReward() => TaskDataMgr.isLoaded && TaskDataMgr.data.CheckExistReward();
}
