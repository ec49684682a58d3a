namespace Torvane.Game;

/// <summary>Makes the text on its object tick up or down to each new number.</summary>
public sealed class Counter : Behaviour
{
    long m_From;
    long m_Target;
    long m_Shown;
    float m_Progress = 1;

    /// <summary>The composite format of the number.</summary>
    public string Format { get; set; } = "{0:n0}";

    public float Seconds { get; set; } = 0.6f;

    /// <summary>Shows a number at once.</summary>
    public void Set(long number)
    {
        (m_Target, m_Progress) = (number, 1);
        Show(number);
    }

    public void CountTo(long number) => (m_From, m_Target, m_Progress) = (m_Shown, number, 0);

    protected override void Update()
    {
        if (m_Progress >= 1)
            return;

        m_Progress = MathF.Min(1, m_Progress + Time.UnscaledDelta / Seconds);
        double remaining = 1 - m_Progress;
        Show(m_Target - (long)((m_Target - m_From) * remaining * remaining));
    }

    void Show(long number)
    {
        m_Shown = number;
        Owner.Require<Text>().Value = string.Format(Format, number);
    }
}
