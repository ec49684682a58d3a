namespace Kavrin;

/// <summary>Keeps the sizes of named pools where a debugger can see them.</summary>
public sealed class ObjectPoolObserver : Behaviour
{
    private readonly List<string> m_PoolTypeArray = [];
    private readonly List<int> m_PoolCount = [];
    private readonly List<CountObserverAble> m_ObserverObjectList = [];

    internal IEnumerable<(string Name, int Count)> Counts => m_PoolTypeArray.Zip(m_PoolCount);

    internal void AddObserverObject(string name, CountObserverAble obj)
    {
        m_PoolTypeArray.Add(name);
        m_ObserverObjectList.Add(obj);
        m_PoolCount.Add(obj.currentCount);
    }

    internal void UpdateState()
    {
        for (var i = 0; i < m_ObserverObjectList.Count; i++)
            m_PoolCount[i] = m_ObserverObjectList[i].currentCount;
    }
}
