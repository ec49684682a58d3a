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

    /// <summary>
    /// One event's listeners, in the order they registered. A dispatch walks the entries; an entry that leaves the list
    /// loses its place, so a dispatch goes on only from an entry that is still there or from the one that followed it.
    /// </summary>
    private sealed class ListenerWrap
    {
        private readonly LinkedList<OnEvent> m_EventList = [];

        public int count => m_EventList.Count;

        public bool Add(OnEvent listener)
        {
            if (m_EventList.Contains(listener))
                return false;
            m_EventList.AddLast(listener);
            return true;
        }

        public void Remove(OnEvent listener) => m_EventList.Remove(listener);

        public void Fire(int key, object[] param)
        {
            for (var entry = m_EventList.First; entry != null;)
            {
                var following = entry.Next;
                entry.Value(key, param);

                // A listener that took itself and the one after it out of the list ends this dispatch.
                entry = entry.List != null && entry.Next != null ? entry.Next
                    : following?.List != null ? following
                    : null;
            }
        }
    }
}
