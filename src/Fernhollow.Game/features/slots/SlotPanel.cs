/*
 * Carries one slot spin at a time from press to payout. Opening picks the set-up for the player's
 * coin range and fills the reels; a press or a TriggerSlotStart event then runs StartSpin, which
 * fixes the result before any reel moves. Each SlotWheel calls CheckReward as it stops, and the
 * last call pays the prize or reports the miss. m_IsSpining goes up before the routine starts and
 * comes down when the spin is settled, which bars a second spin and the close button in between.
 */
namespace Torvane.Game;

/// <summary>
/// The slot machine. A press with a spin owned uses it, rolls the outcome, turns the reels one after another onto it, and
/// then pays the prize and closes, or shows the failed-spin panel. Without a spin it says how many stars are still needed.
/// </summary>
public sealed partial class SlotPanel : AbstractAnimPanel
{
    public const string LEVER_PULL = "shake";
    public const string LEVER_REST = "idle";
    public const string NO_TASK_TEXT = "Selesai";

    private const float LEVER_PULL_SECONDS = 0.233f;
    private const float REEL_STAGGER_SECONDS = 0.3f;
    private const int TURNING_ROUNDS = 2;
    private const float TURNING_TICK = 0.1f;
    private const int SHINES = 2;
    private const float SHINE_TICK = 0.3f;
    private const float BOX_TICK = 10;
    private const float TASK_FONT = 28;
    private const float DONE_FONT = 24;
    private const string TASK_COLOR = "FFFFFFFF";

    /// <summary>A prize of this kind is counted and shines, and pays nothing.</summary>
    private const int UNPAID_TYPE = 4;

    [Wired] private SlotWheel[] m_Wheels = [];
    [Wired] private Button m_BtnS = null!;
    [Wired] private Button m_CloseBtn = null!;
    [Wired] private Button m_HelpBtn = null!;
    [Wired] private Text m_TxtTaskDesc = null!;
    [Wired] private Text m_TxtProgress = null!;
    [Wired] private Image m_ImgProgress = null!;
    [Wired] private Image m_ImgButtonBreath = null!;
    [Wired] private List<SceneObject> m_LstLight = [];
    [Wired] private SlotNode m_BaseNode = null!;
    [Wired] private SceneObject m_GoGuideTip = null!;
    [Wired] private Rig m_HandleSpine = null!;

    private readonly long targetTimestamp = 0;

    private bool m_IsSpining;
    private bool m_IsLeaving;
    /// <summary>
    /// Reels still turning. CheckReward counts it down and settles the spin at 0.
    /// </summary>
    private int m_SpinningCount;
    private int m_RewardId = SlotMachineMgr.NO_PRIZE;
    /// <summary>
    /// Spins without a prize since the last win. Once it reaches GetSlotBaseTimes, StartSpin draws
    /// a prize by weight whatever IsSucc says.
    /// </summary>
    private int m_SlotSpinFailTimes;
    private TDSlot? m_CurSlotConf;
    private bool m_IsSucc;
    /// <summary>
    /// The three timer ids use 0 for "not running", which CancelTimer relies on.
    /// </summary>
    private int lightTimer;
    private int shineTimer;
    private int boxTimer;

    /// <summary>Whether the slot box could open; the panel itself never opens it.</summary>
    public bool canOpenBox { get; private set; }

    public bool IsSpinning => m_IsSpining;

    public IReadOnlyList<SlotWheel> Wheels => m_Wheels;

    private static SlotData Slots => PlayerInfoMgr.data.slotData;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnS.Clicked.Add(OnClickStart);
        m_CloseBtn.Clicked.Add(OnCloseBtnClick);
        m_HelpBtn.Clicked.Add(() => UIMgr.S.OpenTopPanel(UIID.SlotHelpPanel));
    }

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        m_GoGuideTip.SetActive(false);
        RegisterEvent(EventID.TriggerSlotStart, HandleEvent);
        RegisterEvent(EventID.OnRedpackGet, HandleEvent);
        RegisterEvent(EventID.OnSignOK, HandleEvent);
        // SlotTaskUpdate, sent by SlotTaskMgr on progress and by each spin, redraws the bar and
        // the pulse as well as the text; SlotTaskAdd rewrites the text alone.
        RegisterEvent(EventID.SlotTaskUpdate, (_, _) => UpdateButtonState());
        RegisterEvent(EventID.SlotTaskAdd, (_, _) => UpdateTaskState());
        RegisterEvent(EventID.OnSlotGetBox, UpdateSlotBox);
        UpdateTaskState();
        UpdateButtonState();
        LoadWheel();
        InitLight();
        StartCheckBoxTime();
    }

    protected override void OnClose()
    {
        base.OnClose();
        // The box timer repeats without end and the lamp timers may be mid-run, so all three must
        // stop or they would go on calling into a closed panel.
        CancelTimer(ref lightTimer);
        CancelTimer(ref shineTimer);
        CancelTimer(ref boxTimer);
    }

    /// <summary>
    /// The second half of leaving: Leave starts the hide animation, and the panel closes once that
    /// has finished.
    /// </summary>
    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }

    /// <summary>Starts a spin that costs nothing, when one is asked for from elsewhere.</summary>
    public void HandleEvent(int id, params object[] args)
    {
        // Unlike a press, this path leaves slotTimes alone. The null check matters because
        // StartSpin uses the set-up without testing it.
        if (id == (int)EventID.TriggerSlotStart && !m_IsSpining && !m_IsLeaving && m_CurSlotConf is not null)
        {
            m_IsSpining = true;
            StartRoutine(StartSpin());
        }
    }

    public void OnClickStart()
    {
        // The lever moves on every press, even one that the checks below turn away.
        PullLever();
        if (m_IsSpining || m_IsLeaving || m_CurSlotConf is null)
            return;

        if (Slots.slotTimes > 0)
        {
            m_IsSpining = true;
            // The spin is taken before the roll, so it is used up whether it wins or loses.
            Slots.DoSlotTimesAdd(-1);
            UpdateTaskState();
            UpdateButtonState();
            StartRoutine(StartSpin());
        }
        else
        {
            FloatMessage.S.ShowMsg(Slots.GetRemainingText());
        }
    }

    public void OnCloseBtnClick()
    {
        // Leaving in mid-spin would cut off a prize that is already rolled but not yet paid.
        if (m_IsSpining)
            return;

        Leave();
    }

    /// <summary>Runs as each reel stops; the last one settles the spin.</summary>
    public void CheckReward()
    {
        // With three reels the count goes 3, 2, 1, 0, so the first two stops return here and the
        // third goes on.
        if (--m_SpinningCount > 0)
            return;

        if (m_RewardId == SlotMachineMgr.NO_PRIZE)
        {
            AudioMgr.S.PlaySound(FeatureSounds.MISS);
            // lastTarget counts cells from 0 while the failed panel is handed numbers from 1:
            // cells 0, 4 and 2 go out as 1, 5 and 3.
            UIMgr.S.OpenTopPanel(UIID.SlotFailedPanel, null, [.. m_Wheels.Select(wheel => (object)(wheel.lastTarget + 1))]);
            m_IsSpining = false;
            return;
        }

        // The prize is recorded before the lights start, and paid only after them. Both callbacks
        // below work from this local copy.
        int prize = m_RewardId;
        Slots.SaveDailySlot(prize, 1);
        AudioMgr.S.PlaySound(FeatureSounds.COMPLETE);
        ShineLight(SHINES, () =>
        {
            // The panel stays open here and can spin again. A prize without a table row gives
            // null, which is not equal to the unpaid kind, so it goes on to HandleReward.
            if (TDSlotItemsTable.GetData(prize)?.type == UNPAID_TYPE)
            {
                m_IsSpining = false;
                return;
            }

            // The flag stays up until HandleReward calls back, so no spin can start and the close
            // button does nothing while the prize is being handed over.
            SlotMachineMgr.S.HandleReward(prize, () =>
            {
                m_IsSpining = false;
                Leave();
            });
        });
    }

    /// <summary>
    /// Taking the field by reference lets the id be cleared along with the timer, so a repeated
    /// call finds 0 and cancels nothing.
    /// </summary>
    private static void CancelTimer(ref int timer)
    {
        if (timer != 0)
            Timer.S.Cancel(timer);
        timer = 0;
    }

    private void Leave()
    {
        if (m_IsLeaving)
            return;

        // Set before the animation, so that neither a second close nor a new spin can begin while
        // the panel is hiding.
        m_IsLeaving = true;
        HideSelfWithAnim();
    }

    private void UpdateSlotBox(int key, params object[] args)
    {
    }

    private void PullLever()
    {
        m_HandleSpine.Play(0, LEVER_PULL, loop: false);
        this.CallWithDelay(() => m_HandleSpine.Play(0, LEVER_REST, loop: true), LEVER_PULL_SECONDS);
    }

    private void UpdateTaskState()
    {
        if (Slots.GetCurrentTask() is not { } task)
        {
            m_TxtProgress.Value = NO_TASK_TEXT;
            return;
        }

        m_TxtTaskDesc.Color = Helper.String2ColorHex(TASK_COLOR);
        m_TxtTaskDesc.Value = DescribeTask(task);
        m_TxtProgress.Value = $"{Slots.curSlotProgress}/{task.goal}";
    }

    private void UpdateButtonState()
    {
        // This runs many times while the panel is open. Without stopping the old pulse and
        // restoring the scale, a new punch would start from a half-grown size and the loops would
        // pile up.
        var pulse = m_ImgButtonBreath.Owner;
        pulse.KillTweens();
        pulse.LocalScale = Vector3.One;
        if (Slots.GetCurrentTask() is { } task)
        {
            // A goal of 0 or less counts as full, which also avoids dividing by it. Progress 3 of
            // 5 fills 0.6, and 7 of 5 is held at 1.
            m_ImgProgress.FillAmount = task.goal <= 0 ? 1 : Math.Clamp((float)Slots.curSlotProgress / task.goal, 0, 1);
            m_TxtTaskDesc.Value = DescribeTask(task);
            m_TxtProgress.FontSize = TASK_FONT;
            m_TxtProgress.Value = $"{Slots.curSlotProgress}/{task.goal}";
        }
        else
        {
            m_ImgProgress.FillAmount = 0;
            m_TxtProgress.FontSize = DONE_FONT;
            m_TxtProgress.Value = NO_TASK_TEXT;
        }

        // An owned spin outranks the task: the bar shows full whatever the progress, while the
        // text keeps the task's own count.
        if (Slots.slotTimes > 0)
        {
            m_ImgProgress.FillAmount = 1;
            pulse.TweenPunchScale(new Vector3(0.1f, 0.1f, 0.1f), duration: 2, vibrato: 2, elasticity: 1).WithLoops(Tween.Forever);
        }
    }

    /// <summary>The task's text in the player's language: a key of the language tables, with the goal in place of {0}.</summary>
    public static string DescribeTask(TDSlotTask task) => TDLanguageTable.GetFormat(task.taskDesc, task.goal);

    private void LoadWheel()
    {
        // Without a set-up the reels are left as they are, and the null field makes OnClickStart
        // and HandleEvent refuse to spin.
        m_CurSlotConf = TDSlotTable.GetSlotByLevel(GetCoinHelper.GetRangeID());
        if (m_CurSlotConf is null)
        {
            Log.e("error slot conf");
            return;
        }

        for (int i = 0; i < m_Wheels.Length; i++)
            m_Wheels[i].Init(this, i, m_CurSlotConf, m_BaseNode);
    }

    private IEnumerator StartSpin()
    {
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.SLOTS_SPIN);
        ShowTurnLight(TURNING_ROUNDS, null);

        m_IsSucc = SlotMachineMgr.S.IsSucc();
        // With base times of 3, three misses in a row raise the count from 0 to 3, and the fourth
        // spin draws by weight even if IsSucc says no.
        if (m_SlotSpinFailTimes >= SlotMachineMgr.S.GetSlotBaseTimes() || m_IsSucc)
        {
            m_RewardId = SlotMachineMgr.S.GetRewardIdByWeight(m_CurSlotConf!);
            // The weighted draw can itself give no prize. The count then keeps rising, so the next
            // spin draws again.
            m_SlotSpinFailTimes = m_RewardId == SlotMachineMgr.NO_PRIZE ? m_SlotSpinFailTimes + 1 : 0;
        }
        else
        {
            m_RewardId = SlotMachineMgr.NO_PRIZE;
            m_SlotSpinFailTimes++;
        }

        // Each reel of a lost spin draws its own cell, so now and then a loss shows three equal pictures.
        foreach (var wheel in m_Wheels)
            wheel.SetReward(m_RewardId);

        // Each reel waits a little longer than the one before it: they start at 0, 0.3 and 0.9 s.
        for (int i = 0; i < m_Wheels.Length; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(i * REEL_STAGGER_SECONDS);
            // SetReward has to come first: it stores the offset that this call turns into a
            // distance and then clears.
            m_Wheels[i].StartSpin();
        }

        // Setting the count this late works because the last of three reels starts at 0.9 s, while
        // the first needs 0.2 s of delay and 2 s of turning before it reports. More reels or a
        // longer stagger must keep that order.
        m_SpinningCount = m_Wheels.Length;
        EventSystem.S.Send(EventID.SlotTaskUpdate);
    }

    private void InitLight() => SetLights(_ => false);

    private void SetLights(Func<int, bool> isOn)
    {
        for (int i = 0; i < m_LstLight.Count; i++)
            m_LstLight[i].SetActive(isOn(i));
    }

    /// <summary>Sends one lit lamp round the ring, <paramref name="cicles"/> times.</summary>
    private void ShowTurnLight(int cicles, Action? onComplete)
    {
        SetLights(_ => false);
        CancelTimer(ref lightTimer);
        int lamps = m_LstLight.Count;
        if (lamps == 0)
        {
            onComplete?.Invoke();
            return;
        }

        // Two rounds of 8 lamps make 16 ticks.
        int ticks = cicles * lamps;
        int tick = 0;
        lightTimer = Timer.S.Post2Scale(_ =>
        {
            int lamp = tick++ % lamps;
            // Adding the lamp count before taking one off keeps the index from going negative: for
            // lamp 0 of 8 it gives 7, the last lamp.
            m_LstLight[(lamp + lamps - 1) % lamps].SetActive(false);
            m_LstLight[lamp].SetActive(true);
            if (tick < ticks)
                return;

            // Cleared before the callback, so that a light run started from there does not cancel
            // this finished timer's id.
            lightTimer = 0;
            SetLights(_ => false);
            onComplete?.Invoke();
        }, TURNING_TICK, ticks);
    }

    /// <summary>Flashes every other lamp in turn, <paramref name="times"/> times.</summary>
    private void ShineLight(int times, Action? onComplete)
    {
        SetLights(_ => false);
        CancelTimer(ref shineTimer);
        // Each flash takes two ticks, one for the odd lamps and one for the even, so two flashes
        // are four ticks.
        int ticks = 2 * times;
        int tick = 0;
        shineTimer = Timer.S.Post2Scale(_ =>
        {
            bool odd = ++tick % 2 == 1;
            // Odd ticks light lamps 1, 3, 5 and even ticks light lamps 0, 2, 4.
            SetLights(lamp => lamp % 2 == 1 == odd);
            if (tick < ticks)
                return;

            shineTimer = 0;
            SetLights(_ => false);
            onComplete?.Invoke();
        }, SHINE_TICK, ticks);
    }

    private void StartCheckBoxTime()
    {
        CancelTimer(ref boxTimer);
        canOpenBox = false;
        boxTimer = Timer.S.Post2Scale(_ =>
        {
            // The clock is in milliseconds and the target in seconds, hence the division.
            if (CustomExtensions.CurrentTimeMillis() / 1000 < targetTimestamp)
                return;

            canOpenBox = true;
            CancelTimer(ref boxTimer);
        }, BOX_TICK, Timer.FOREVER);
    }
}
