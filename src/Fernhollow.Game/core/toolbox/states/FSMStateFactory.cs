using System.Globalization;

namespace Kavrin;

/// <summary>Builds states on demand from numeric keys, and keeps them unless it is to create them anew every time.</summary>
public class FSMStateFactory<T>(bool alwaysCreate)
{
    private readonly Dictionary<int, FSMState<T>> m_StateCache = [];
    private readonly Dictionary<int, StateCreator> m_CreatorMap = [];

    public delegate FSMState<T> StateCreator();

    /// <summary>
    /// Gives a key its creator. A missing creator is refused, with an error logged. A key holds one creator: a second one
    /// for it is ignored without a word, and the first stays.
    /// </summary>
    public void RegisterCreator(IConvertible key, StateCreator? creator)
    {
        if (creator == null)
            Log.e("Can not register null State Creator.");
        else
            m_CreatorMap.TryAdd(ToId(key), creator);
    }

    public void UnRegisterCreator(IConvertible key) => m_CreatorMap.Remove(ToId(key));

    /// <summary>Keeps a state under a key, unless one is kept there already.</summary>
    public void RegisterState(IConvertible k, FSMState<T>? state)
    {
        if (state != null)
            m_StateCache.TryAdd(ToId(k), state);
    }

    public FSMState<T>? GetState(IConvertible k, bool forceCreate = false)
    {
        if (forceCreate || alwaysCreate)
            return Create(k);
        if (!m_StateCache.TryGetValue(ToId(k), out var state))
            RegisterState(k, state = Create(k));
        return state;
    }

    private static int ToId(IConvertible key) => key.ToInt32(CultureInfo.InvariantCulture);

    private FSMState<T>? Create(IConvertible key)
    {
        if (m_CreatorMap.TryGetValue(ToId(key), out var creator))
            return creator();
        if (m_CreatorMap.Count > 0)
            Log.w("Not Find State Creator For: " + key);
        return null;
    }
}
