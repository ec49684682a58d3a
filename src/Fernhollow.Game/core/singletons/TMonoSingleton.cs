namespace Kavrin;

/// <summary>A component that is found or created on the first read of <see cref="S"/>. Main thread only.</summary>
public abstract class TMonoSingleton<T> : MonoSingleton where T : TMonoSingleton<T>, new()
{
    private static T? m_Instance;

    static TMonoSingleton() => Statics.OnReset(() => m_Instance = null);

    /// <summary>The instance. None is created once the application quits: shutdown code reads <see cref="Existing"/>.</summary>
    public static T S => Existing ?? (m_Instance = CreateMonoSingleton<T>())!;

    /// <summary>The instance if it has been created and is still alive.</summary>
    public static T? Existing => m_Instance.IsAlive() ? m_Instance : null;
}
