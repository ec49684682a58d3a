namespace Torvane.Game;

/// <summary>A close button that counts down, in real time, before it works.</summary>
public sealed class TimeClose : Behaviour
{
    private const string READY_TEXT = "X";

    /// <summary>The length of the countdown in seconds.</summary>
    public int Sec = 5;

    private int m_RepectCount;
    private Button m_Btn = null!;
    private Text? m_Txt;
    private int m_CDTimer = Timer.NONE;
    private Action? m_ClickAction;

    public void SetListener(Action? listener) => m_ClickAction = listener;

    /// <summary>Starts the countdown from the top. Until the first call the button works at once.</summary>
    public void StartClose()
    {
        CancelCountdown();
        ShowSecondsLeft(Sec);
        if (Sec > 0)
            m_CDTimer = Timer.S.Post2Really(_ => ShowSecondsLeft(m_RepectCount - 1), 1, Sec);
    }

    protected override void Awake()
    {
        m_Btn = Owner.Require<Button>();
        m_Txt = Owner.GetInChildren<Text>();
    }

    protected override void Start() => m_Btn.Clicked.Add(OnClick);

    protected override void OnDisable() => CancelCountdown();

    private void OnClick()
    {
        if (m_RepectCount <= 0)
            m_ClickAction?.Invoke();
    }

    private void ShowSecondsLeft(int seconds)
    {
        m_RepectCount = seconds;
        m_Txt?.Value = seconds > 0 ? seconds.ToString() : READY_TEXT;
    }

    private void CancelCountdown()
    {
        Timer.Existing?.Cancel(m_CDTimer);
        m_CDTimer = Timer.NONE;
    }
}
