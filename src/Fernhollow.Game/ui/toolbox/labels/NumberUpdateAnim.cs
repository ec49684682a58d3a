namespace Kavrin;

/// <summary>Counts a label from one whole number, however large, to another.</summary>
public sealed class NumberUpdateAnim : Behaviour
{
    /// <summary>The text on this object unless set.</summary>
    public Text m_ShowNumberLabel = null!;

    private BigInteger m_Number;
    private BigInteger m_TargetNumber;
    private BigInteger m_StepValue;
    private bool m_IsChange;
    private float m_Duration;
    private float m_Passtime;
    private string m_Unit = "";

    /// <summary>Shows a number at once, with <paramref name="unit"/> in front of it from now on.</summary>
    public void InitLabel(BigInteger number, string unit)
    {
        m_Unit = unit;
        Show(number);
    }

    /// <summary>Starts a count. One that is under way keeps its pace and its time, and ends on the new number.</summary>
    public void SetTargetValue(BigInteger number, float duration)
    {
        if (!m_IsChange && number == m_Number)
            return;
        m_TargetNumber = number;
        if (!m_IsChange)
            (m_Duration, m_StepValue, m_IsChange) = (duration, number - m_Number, true);
    }

    protected override void Awake() => m_ShowNumberLabel ??= Owner.Require<Text>();

    protected override void Update()
    {
        if (!m_IsChange || Time.Delta <= 0)
            return;

        m_Passtime += Time.Delta;
        if (m_Passtime < m_Duration)
        {
            Show(m_Number + m_StepValue / Math.Max((int)(m_Duration / Time.Delta), 1));
            return;
        }

        (m_Passtime, m_IsChange) = (0, false);
        Show(m_TargetNumber);
    }

    private void Show(BigInteger number)
    {
        m_Number = number;
        m_ShowNumberLabel.Value = m_Unit + number;
    }
}
