namespace Marrowby.Core;

/// <summary>Takes an object's listeners off the event bus when the object is destroyed.</summary>
public sealed class SceneListeners : Component
{
    public EventRegisterHelper Registrations { get; } = new(EventSystem.S);

    protected override void OnDestroy() => Registrations.UnRegisterAll();
}

/// <summary>The short way to use <see cref="SceneListeners"/>.</summary>
public static class SceneListening
{
    /// <summary>Listens to an event for as long as the object lives.</summary>
    public static void Listen<T>(this SceneObject owner, T key, OnEvent listener) where T : IConvertible =>
        owner.GetOrAdd<SceneListeners>().Registrations.Register(key, listener);
}
