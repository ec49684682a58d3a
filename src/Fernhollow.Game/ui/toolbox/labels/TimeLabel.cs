namespace Kavrin;

/// <summary>Shows a count of seconds that runs down or up in game time, and reports when it goes below zero.</summary>
public sealed class TimeLabel : Behaviour
{
    /// <summary>The text on this object unless set.</summary>
    public Text? m_TimeLabel;

    /// <summary>Called once for each time that is set, when it runs out.</summary>
    public Run? OnTimeReach;

    /// <summary>Replaces the default format of the two largest units.</summary>
    public TimeFormater? CustomFormater;

    private bool m_HasTimeReach = true;
    private int m_TickTimer = Timer.NONE;

    public delegate string TimeFormater(long seconds);

    public enum TimeMode
    {
        Normal,
        CoundDown,
    }

    /// <summary>Shows 0 in place of a negative time.</summary>
    public bool zeroPretect { get; set; }

    public TimeMode timeMode { get; set; } = TimeMode.CoundDown;

    public bool isRunning { get; set; } = true;

    public Text? textLabel => m_TimeLabel;

    public int time { get; private set; } = -1;

    /// <summary>Sets the time and ticks at once, so a countdown from 60 first shows 59.</summary>
    public void SetTime(int seconds)
    {
        if (seconds != time)
            m_HasTimeReach = false;
        time = seconds;
        Tick();
    }

    protected override void Awake()
    {
        m_TimeLabel ??= Owner.Get<Text>();
        m_TickTimer = Timer.S.Post2Scale(_ => Tick(), 1, Timer.FOREVER);
        Tick();
    }

    protected override void OnDestroy() => Timer.Existing?.Cancel(m_TickTimer);

    private void Tick()
    {
        if (!isRunning || !m_TimeLabel.IsAlive())
            return;

        time += timeMode == TimeMode.CoundDown ? -1 : 1;
        var shown = zeroPretect ? Math.Max(time, 0) : time;
        m_TimeLabel.Value = CustomFormater?.Invoke(shown) ?? DateFormatHelper.FormatMaxUnitTimeOutTwo(shown);
        if (m_HasTimeReach || OnTimeReach is null || time >= 0)
            return;

        m_HasTimeReach = true;
        OnTimeReach();
    }
}
