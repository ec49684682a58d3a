namespace Kavrin;

/// <summary>A plain object that is created on the first read of <see cref="S"/>, from any thread.</summary>
public abstract class TSingleton<T> : ISingleton where T : class, ISingleton, new()
{
    private static readonly Lock s_lock = new();
    private static T? m_Instance;

    static TSingleton() => Statics.OnReset(() => m_Instance = null);

    public static T S
    {
        get
        {
            if (m_Instance is { } instance)
                return instance;
            lock (s_lock)
                return m_Instance ?? ResetInstance();
        }
    }

    /// <summary>Replaces the instance by a new one. No other thread may be reading <see cref="S"/>.</summary>
    public static T ResetInstance()
    {
        // Stored before the hook runs, so that the hook may read S.
        var instance = m_Instance = new T();
        instance.OnSingletonInit();
        return instance;
    }

    public virtual void OnSingletonInit()
    {
    }
}
