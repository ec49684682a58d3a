namespace Kavrin;

/// <summary>Hides its object a fixed time after each showing.</summary>
public sealed class AutoDisableBehaviour : Behaviour
{
    private int m_TimeItemID = Timer.NONE;

    /// <summary>Seconds of game time; 0 or less never hides it.</summary>
    public float delayTime { get; set; } = -1;

    protected override void OnEnable()
    {
        if (delayTime > 0)
            m_TimeItemID = Timer.S.Post2Scale(OnTimeReach, delayTime);
    }

    protected override void OnDisable()
    {
        Timer.Existing?.Cancel(m_TimeItemID);
        m_TimeItemID = Timer.NONE;
    }

    private void OnTimeReach(int count)
    {
        m_TimeItemID = Timer.NONE;
        Owner.SetActive(false);
    }
}
