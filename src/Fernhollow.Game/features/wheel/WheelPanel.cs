namespace Torvane.Game;

/// <summary>
/// The lucky wheel. The first spins of a refill are free and the later ones each cost a rewarded ad; a spin draws a cell by
/// weight, turns the wheel until that cell rests under the pointer and opens the reward panel, which pays it.
/// </summary>
public sealed partial class WheelPanel : AbstractPanel
{
    /// <summary>Spins while more than this many are left need no ad.</summary>
    public const int FREE_ABOVE = 7;

    public const int wheelCellCount = 8;

    public const float CELL_DEGREES = 360f / wheelCellCount;

    private const float TURN_SECONDS = 2;
    private const float FULL_TURNS_DEGREES = 1800;
    private const float FULL_TURN_DEGREES = 360;

    /// <summary>The cells are laid half a cell round, so that this turn brings a cell's middle under the pointer.</summary>
    private const float HALF_CELL_DEGREES = CELL_DEGREES / 2;

    [Wired] private Button m_BtnClose = null!;
    [Wired] private Button m_BtnWheel = null!;
    [Wired] private Button m_BtnWheel2 = null!;
    [Wired] private SceneObject m_TransWheelBg = null!;
    [Wired] private SceneObject m_TransWheelBg_New = null!;
    [Wired] private Text m_TxtCount = null!;
    [Wired] private Text m_TxtRefresh = null!;
    [Wired] private WheelNode m_WheelNode = null!;

    private Action? onClickBtnClose;
    private Action? onClickBtnWheel;
    private ResLoader? m_Loader;
    private bool m_HoldsDisplays;

    /// <summary>The cells in the order of the table's rows.</summary>
    public List<WheelNode> Cells { get; } = [];

    /// <summary>The absolute turn of the wheel at which cell <paramref name="reward"/> rests under the pointer.</summary>
    public static float RestingAngle(int reward) => CELL_DEGREES * (wheelCellCount - reward) + FULL_TURNS_DEGREES + HALF_CELL_DEGREES;

    public void OnClickBtnClose() => onClickBtnClose?.Invoke();

    public void OnClickBtnWheel() => onClickBtnWheel?.Invoke();

    public void OnclickWheel()
    {
        int count = PlayerInfoMgr.data.CurWheelCount();
        if (count <= 0)
        {
            FloatMessage.S.ShowMsg("you have 0 remaining ");
            return;
        }

        if (count > FREE_ABOVE)
        {
            StartWheel();
            return;
        }

        GameExtension.PlayAd("WheelReward", _ => StartWheel());
    }

    public void StartWheel()
    {
        // The ad that paid for the spin may end after the panel has gone.
        if (!this.IsAlive())
            return;

        EnableWheelBtn(false);
        PlayerInfoMgr.Wheel();

        // Paid with the spin, so that both are saved together: a game ended while the wheel turns neither loses the prize
        // nor gives the spin back to be drawn again.
        ComfirmReward(DrawAndPay());
        UpdateCount();
        EventSystem.S.Send(TaskEventId.DailyTimesAdd, (int)ETaskDailyType.Wheel);
    }

    /// <summary>
    /// Draws a cell and pays it at once. The coin and lives displays keep what they show until the reward panel shows the
    /// prize, so that the turning wheel is not given away.
    /// </summary>
    private int DrawAndPay()
    {
        HoldDisplays(true);
        int reward = TDWheelTable.RandomReward();
        if (TDWheelTable.GetData(reward) is { } row)
            WheelRewardPanel.GetReward(row.type, row.num);
        return reward;
    }

    private void HoldDisplays(bool hold)
    {
        if (hold == m_HoldsDisplays || PuzzleGameManager.instance is not { } manager)
            return;

        m_HoldsDisplays = hold;
        foreach (var display in (ReadOnlySpan<DisplayHold>)[manager.coinsSystem.Display, manager.livesSystem.Display])
        {
            if (hold)
                display.Hold();
            else
                display.Release();
        }
    }

    public void ComfirmReward(int reward)
    {
        m_BtnWheel2.Interactable = false;
        AudioMgr.S.PlaySound(FeatureSounds.CLUNK);
        m_TransWheelBg.KillTweens();

        // The resting angle is absolute, so the turn left from the last spin is wound back first: every spin then turns
        // the wheel several times round, also when it lands on the cell it rests on already.
        m_TransWheelBg.Rotation = (m_TransWheelBg.Rotation % FULL_TURN_DEGREES + FULL_TURN_DEGREES) % FULL_TURN_DEGREES;
        m_TransWheelBg.TweenRotate(RestingAngle(reward), TURN_SECONDS).WithEase(Ease.InOutCubic).OnComplete(() =>
        {
            m_BtnWheel2.Interactable = true;
            WheelComplete(reward);
        });
    }

    public void WheelComplete(int reward)
    {
        DataAnalysisMgr.S.CustomEvent(DefineDot.WHEEL_ROLL, reward.ToString(System.Globalization.CultureInfo.InvariantCulture));
        EnableWheelBtn(true);
        UIMgr.S.OpenTopPanel(UIID.WheelRewardPanel, null, reward);
        HoldDisplays(false);
    }

    public void EnableWheelBtn(bool enable)
    {
        m_BtnWheel.Enabled = enable;
        m_BtnClose.Enabled = enable;
    }

    public void UpdateCount()
    {
        int count = PlayerInfoMgr.data.CurWheelCount();
        m_TxtCount.Value = string.Format("Remaining:{0}", count);
        m_BtnWheel.SetTone(count > FREE_ABOVE ? Theme.Go : count > 0 ? Theme.Offer : Theme.Disabled);
    }

    /// <summary>
    /// The answer to a mission count that the cash-out client never asks for: a turn that costs no spin and counts no
    /// task, and pays its cell as a spin does.
    /// </summary>
    public void OnQuriedComplete(int key, object[] args)
    {
        Log.e($"{args.ElementAtOrDefault(0)}--{args.ElementAtOrDefault(1)}");
        ComfirmReward(DrawAndPay());
    }

    protected override void OnUIInit()
    {
        m_Loader = ResLoader.Allocate(nameof(WheelPanel));
        m_BtnWheel2.Clicked.Add(OnclickWheel);
        onClickBtnClose = CloseSelfPanel;
        onClickBtnWheel = OnclickWheel;
        m_BtnClose.Clicked.Add(OnClickBtnClose);
        m_BtnWheel.Clicked.Add(OnClickBtnWheel);
        var atlas = m_Loader.LoadSync(WheelNode.ATLAS) as SpriteAtlas;

        m_WheelNode.SetReward(atlas, 0);
        Cells.Add(m_WheelNode);
        for (int index = 1; index < wheelCellCount; index++)
        {
            var cell = m_WheelNode.Owner.Clone(m_TransWheelBg_New);
            cell.LocalPosition = Vector3.Zero;
            cell.LocalEulerAngles = new Vector3(0, 0, index * CELL_DEGREES);
            var node = cell.Require<WheelNode>();
            node.m_ImgIcon.Owner.LocalScale = new Vector3(index is 4 or 6 ? 1.15f : 1);
            node.SetReward(atlas, index);
            Cells.Add(node);
        }

        m_TxtRefresh.Value = string.Format("Refresh time:{0}", string.Concat(Define.TIME_REFRESH_WHEEL.Select(hour => $"{hour}:00")));
    }

    protected override void OnOpen()
    {
    }

    protected override void OnClose() => HoldDisplays(false);

    protected override void OnPanelOpen(params object[] args)
    {
        UpdateCount();
        RegisterEvent(CreditEventID.OnCreditMissionCompletionQueried, OnQuriedComplete);
        DataAnalysisMgr.S.CustomEvent(DefineDot.WHEEL_ENTER);
    }

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        HoldDisplays(false);
        m_Loader?.ReleaseAllRes();
        m_Loader?.Recycle2Cache();
        m_Loader = null;
    }
}
