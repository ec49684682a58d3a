using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kavrin;

/// <summary>A bus that calls an event's listeners at once, in the order they registered. Main thread only.</summary>
public class EventSystem : TSingleton<EventSystem>, ICacheAble
{
    private readonly Dictionary<int, ListenerWrap> m_AllListenerMap = new(50);

    public bool cacheFlag { get; set; }

    /// <summary>Adds a listener; false if it already listens to this event.</summary>
    public bool Register<T>(T key, OnEvent fun) where T : IConvertible
    {
        var id = ToId(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
            m_AllListenerMap[id] = listeners = new ListenerWrap();
        if (listeners.Add(fun))
            return true;

        Log.w("Already Register Same Event:" + key);
        return false;
    }

    public void UnRegister<T>(T key, OnEvent fun) where T : IConvertible =>
        m_AllListenerMap.GetValueOrDefault(ToId(key))?.Remove(fun);

    /// <inheritdoc cref="Send{T}(T, object[])"/>
    public bool Send<T>(T key) where T : IConvertible => Send(key, []);

    /// <summary>Calls the listeners; false if the event never had one. A listener's failure reaches the sender.</summary>
    public bool Send<T>(T key, params object?[]? param) where T : IConvertible
    {
        var id = ToId(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
            return false;

        listeners.Fire(id, param!);
        return true;
    }

    public void OnCacheReset() => m_AllListenerMap.Clear();

    /// <summary>How many listeners are registered, over all events.</summary>
    public int listenerCount => m_AllListenerMap.Values.Sum(wrap => wrap.count);

    /// <summary>The number of an event id. Enumeration values convert without being boxed.</summary>
    public static int ToId<T>(T key) where T : IConvertible =>
        typeof(T).IsEnum && Unsafe.SizeOf<T>() == sizeof(int)
            ? Unsafe.As<T, int>(ref key)
            : key.ToInt32(CultureInfo.InvariantCulture);

    /// <summary>One event's listeners. Removing one leaves a gap while a dispatch needs to keep its place.</summary>
    private sealed class ListenerWrap
    {
        private readonly List<OnEvent?> m_EventList = [];
        private int m_RunningDispatches;

        public int count => m_EventList.Count(listener => listener != null);

        public bool Add(OnEvent listener)
        {
            if (m_EventList.Contains(listener))
                return false;
            m_EventList.Add(listener);
            return true;
        }

        public void Remove(OnEvent listener)
        {
            var index = m_EventList.IndexOf(listener);
            if (index < 0)
                return;
            m_EventList[index] = null;
            CloseGaps();
        }

        public void Fire(int key, object[] param)
        {
            m_RunningDispatches++;
            try
            {
                for (var i = 0; i < m_EventList.Count; i++)
                {
                    var wasLast = i == m_EventList.Count - 1;
                    m_EventList[i]?.Invoke(key, param);

                    // A last listener that leaves and registers again must not keep the dispatch going for ever.
                    if (wasLast && m_EventList[i] == null)
                        break;
                }
            }
            finally
            {
                m_RunningDispatches--;
                CloseGaps();
            }
        }

        private void CloseGaps()
        {
            if (m_RunningDispatches == 0)
                m_EventList.RemoveAll(static listener => listener == null);
        }
    }
}
