namespace Marrowby.Game.Common;

/// <summary>Opens the task panel.</summary>
public sealed class BtnTask : Component
{
    public Button m_BtnMain = null!;

    public void OnClickBtn() => UIMgr.S.OpenTopPanel(TaskUIID.MainPanel);

    protected override void Awake()
    {
        m_BtnMain.Clicked.Clear();
        m_BtnMain.Clicked.Add(OnClickBtn);
    }

    // PENDING(TaskData): while enabled, listen to TaskEventId 10101002-4; then and in OnEnable ask TaskData.CheckExistReward() (nothing on screen changes)
}
