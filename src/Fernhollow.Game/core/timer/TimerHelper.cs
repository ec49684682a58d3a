namespace Kavrin;

/// <summary>Collects the ids of one owner's timers, so that the owner can cancel them all at once.</summary>
public sealed class TimerHelper
{
    private readonly List<int> m_TimeItemList = new(2);

    public void Add(int item) => m_TimeItemList.Add(item);

    public void Clear()
    {
        for (var i = m_TimeItemList.Count - 1; i >= 0; i--)
            Timer.Existing?.Cancel(m_TimeItemList[i]);
        m_TimeItemList.Clear();
    }
}
