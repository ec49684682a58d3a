using System.Reflection;

namespace Kavrin;

/// <summary>The base of the singletons that live on a scene object; finds or creates them.</summary>
public abstract class MonoSingleton : Behaviour, ISingleton
{
    private bool m_IsInitialised;

    static MonoSingleton() => Statics.OnReset(() => isApplicationQuit = false);

    /// <summary>Set when the application quits, so that shutdown code brings no manager back to life.</summary>
    public static bool isApplicationQuit { get; set; }

    /// <summary>Adopts the component in the scene or creates one, and initialises it. Null while the application quits.</summary>
    public static T? CreateMonoSingleton<T>() where T : MonoSingleton, new()
    {
        if (isApplicationQuit)
            return null;

        var path = typeof(T).GetCustomAttribute<TMonoSingletonAttribute>()?.AbsolutePath;
        var instance = Scenes.FindComponent<T>() ?? CreateComponentOnGameObject<T>(path, dontDestroy: true);

        // A component that reads its own S while it wakes or initialises comes through here a second time.
        if (!instance.m_IsInitialised)
        {
            instance.m_IsInitialised = true;
            instance.OnSingletonInit();
        }
        return instance;
    }

    /// <summary>Adds a component to the object at a path, which is built if need be, or else to an object of its own.</summary>
    public static T CreateComponentOnGameObject<T>(string? path, bool dontDestroy) where T : Component, new()
    {
        var owner = GameObjectHelper.FindGameObject(null, path, build: true, dontDestroy);
        if (owner == null)
        {
            owner = new SceneObject("Singleton of " + typeof(T).Name);
            if (dontDestroy)
                owner.KeepAcrossScenes();
        }
        return owner.Add<T>();
    }

    public virtual void OnSingletonInit()
    {
    }
}
