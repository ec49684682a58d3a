/*
 * Runs the task panel once Build has filled its fields. OnUIInit connects the buttons and hands
 * the panel to both groups, and OnOpen and OnClose pass the panel's opening and closing on to
 * them. Tab changes all go through ClickSelectBtn, from the two tab buttons and from OnPanelOpen,
 * so the tabs and the visible group stay in step.
 */
namespace Torvane.Game;

/// <summary>The daily tasks and the one-off tasks on two tabs; it always opens on the daily one.</summary>
public sealed partial class TaskPanel : AbstractAnimPopPanel
{
    private const float DAILY_TAB_X = -129.4f;
    private const float ONCE_TAB_X = 117.5f;
    private const float CHOSEN_TAB_Y = -50;
    private const float OTHER_TAB_Y = -43.5f;

    [Wired] private Button m_BtnClose = null!;
    [Wired] private TaskBase[] m_ArrTaskBase = [];
    [Wired] private TaskSelectBtn m_SelectDaily = null!;
    [Wired] private TaskSelectBtn m_SelectAchievenent = null!;

    /// <summary>The daily group, then the one-off group.</summary>
    public IReadOnlyList<TaskBase> Groups => m_ArrTaskBase;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked.Add(OnCloseWithAnim);
        m_SelectDaily.BtnSelf.Clicked.Add(() => ClickSelectBtn(true));
        m_SelectAchievenent.BtnSelf.Clicked.Add(() => ClickSelectBtn(false));
        foreach (var group in m_ArrTaskBase)
            group.OnInit(this);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        DataAnalysisMgr.S.CustomEvent(DefineTaskDot.Task_panel_open, "0");
        base.OnPanelOpen(args);
        ClickSelectBtn(true);
    }

    protected override void OnOpen()
    {
        // Both groups are told, including the one whose tab is not showing, so switching tabs
        // needs no further open call.
        foreach (var group in m_ArrTaskBase)
            group.OnOpen();
        base.OnOpen();
    }

    protected override void OnClose()
    {
        foreach (var group in m_ArrTaskBase)
            group.OnClose();
        base.OnClose();
    }

    /// <summary>
    /// The back key closes the panel the same way as the close button, animation included.
    /// </summary>
    public override BackKeyCodeResult OnBackKeyDown()
    {
        OnCloseWithAnim();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    /// <summary>Shows one tab. The chosen tab sits a little lower and can't be pressed again.</summary>
    public void ClickSelectBtn(bool isDaily)
    {
        // For the daily tab, isDaily is true: the daily button is disabled, the other enabled, and
        // group 0 shown while group 1 is hidden.
        m_SelectDaily.SetEnable(!isDaily);
        m_SelectAchievenent.SetEnable(isDaily);
        m_ArrTaskBase[0].Owner.SetActive(isDaily);
        m_ArrTaskBase[1].Owner.SetActive(!isDaily);
        // The positions are absolute, so choosing the same tab repeatedly doesn't shift it
        // further.
        m_SelectDaily.Owner.LocalPosition = new Vector3(DAILY_TAB_X, isDaily ? CHOSEN_TAB_Y : OTHER_TAB_Y, 0);
        m_SelectAchievenent.Owner.LocalPosition = new Vector3(ONCE_TAB_X, isDaily ? OTHER_TAB_Y : CHOSEN_TAB_Y, 0);
    }
}
