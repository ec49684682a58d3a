namespace Kavrin;

/// <summary>Remembers one owner's registrations on a bus, so that the owner can drop them all at once.</summary>
public sealed class EventRegisterHelper : ICacheAble
{
    private readonly List<EventRegisterUnit> m_DataList = [];

    public EventRegisterHelper()
    {
    }

    public EventRegisterHelper(EventSystem eventSystem) => this.eventSystem = eventSystem;

    /// <summary>The bus; it must be set before the first registration.</summary>
    public EventSystem? eventSystem { get; set; }

    public bool cacheFlag { get; set; }

    private EventSystem Bus => eventSystem ?? throw new InvalidOperationException("The helper has no event system.");

    public void Register<T>(T key, OnEvent l) where T : IConvertible
    {
        if (Bus.Register(key, l))
            m_DataList.Add(new EventRegisterUnit(EventSystem.ToId(key), l));
    }

    public void UnRegisterAll()
    {
        for (var i = m_DataList.Count - 1; i >= 0; i--)
            m_DataList[i].UnRegister(Bus);
        m_DataList.Clear();
    }

    /// <summary>Unregisters everything and lets go of the bus.</summary>
    public void Reset()
    {
        UnRegisterAll();
        eventSystem = null;
    }

    public void OnCacheReset() => Reset();

    private readonly record struct EventRegisterUnit(int Key, OnEvent Listener)
    {
        public void UnRegister(EventSystem es) => es.UnRegister(Key, Listener);
    }
}
