using System.Reflection;

namespace Fernhollow.Engine;

/// <summary>Calls the frame hooks of the active behaviours, in the order they became active.</summary>
internal static class Behaviours
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> OverridesByType = [];
    private static readonly List<Behaviour> Unstarted = [];
    private static readonly HookList Updating = new(static b => b.RunUpdate());
    private static readonly HookList LateUpdating = new(static b => b.RunLateUpdate());

    public static void OnActiveChanged(Behaviour behaviour)
    {
        if (behaviour.IsActive && !behaviour.HasStarted)
            Unstarted.Add(behaviour);

        var overrides = OverridesOf(behaviour.GetType());
        if (overrides.Update)
            Updating.Sync(behaviour);
        if (overrides.LateUpdate)
            LateUpdating.Sync(behaviour);
    }

    public static void StartNew()
    {
        var kept = 0;
        for (var i = 0; i < Unstarted.Count; i++)
        {
            var behaviour = Unstarted[i];
            if (!behaviour.IsActive || behaviour.HasStarted)
                continue;
            if (Application.Runs(behaviour.Owner))
                behaviour.RunStart();
            else
                Unstarted[kept++] = behaviour;
        }

        Unstarted.RemoveRange(kept, Unstarted.Count - kept);
    }

    public static void Update() => Updating.Run();

    public static void LateUpdate() => LateUpdating.Run();

    /// <summary>Calls every behaviour that has woken and is not destroyed, active or not, in hierarchy order or its reverse.</summary>
    public static void Broadcast(Action<Behaviour> hook, bool lastFirst = false)
    {
        var behaviours = Scenes.FindComponents<Behaviour>(includeInactive: true);
        if (lastFirst)
            behaviours.Reverse();
        foreach (var behaviour in behaviours)
        {
            if (behaviour.IsAwake && !behaviour.IsDestroyed)
                Guard.Run(behaviour, hook);
        }
    }

    public static void Clear()
    {
        Unstarted.Clear();
        Updating.Clear();
        LateUpdating.Clear();
    }

    // Most behaviours have no frame hook; leaving them off the lists makes a resting board cost nothing.
    private static (bool Update, bool LateUpdate) OverridesOf(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out var overrides))
            OverridesByType[type] = overrides = (Overrides(type, "Update"), Overrides(type, "LateUpdate"));
        return overrides;
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
