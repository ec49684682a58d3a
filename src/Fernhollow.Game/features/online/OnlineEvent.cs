namespace Torvane.Game;

/// <summary>
/// The online gifts' own bus, apart from <see cref="EventSystem"/>: a send calls a key's listeners at once, in the order
/// they registered. Main thread only.
/// </summary>
public sealed class OnlineEvent : TSingleton<OnlineEvent>
{
    private static readonly object[] s_EmptyParam = [];

    private readonly Dictionary<int, ListenerEvent> m_AllListenerMap = new(50);

    /// <summary>A listener on this bus.</summary>
    public delegate void Event(int key, params object[] param);

    /// <summary>Adds a listener; false, with a warning, if it already listens to this key.</summary>
    public bool Register<T>(T key, Event listener) where T : IConvertible
    {
        var id = EventSystem.ToId(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
            m_AllListenerMap[id] = listeners = new ListenerEvent();
        if (listeners.Add(listener))
            return true;

        Log.w("Already Register Same Event:" + key);
        return false;
    }

    /// <summary>Removes the listener; one that does not listen is ignored.</summary>
    public void UnRegister<T>(T key, Event listener) where T : IConvertible =>
        m_AllListenerMap.GetValueOrDefault(EventSystem.ToId(key))?.Remove(listener);

    /// <inheritdoc cref="Send{T}(T, object[])"/>
    public bool Send<T>(T key) where T : IConvertible => Send(key, s_EmptyParam);

    /// <summary>Calls the key's listeners; false if nothing ever listened to it.</summary>
    public bool Send<T>(T key, params object[] param) where T : IConvertible
    {
        var id = EventSystem.ToId(key);
        if (m_AllListenerMap.GetValueOrDefault(id) is not { m_EventList: { } list })
            return false;

        ListenerEvent.Fire(list, id, param);
        return true;
    }

    /// <summary>One key's listeners, made on the first registration.</summary>
    private sealed class ListenerEvent
    {
        public LinkedList<Event>? m_EventList;

        public bool Add(Event listener)
        {
            m_EventList ??= new LinkedList<Event>();
            if (m_EventList.Contains(listener))
                return false;

            m_EventList.AddLast(listener);
            return true;
        }

        public void Remove(Event listener) => m_EventList?.Remove(listener);

        // A listener may remove itself: the walk then goes on from the successor it had before the call.
        public static void Fire(LinkedList<Event> list, int key, object[] param)
        {
            for (var node = list.First; node != null;)
            {
                var next = node.Next;
                node.Value(key, param);
                node = node.List == list ? node.Next : next;
            }
        }
    }
}
