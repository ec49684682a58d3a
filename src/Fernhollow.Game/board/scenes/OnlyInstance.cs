namespace Marrowby.Core;

/// <summary>For the objects that every scene brings along and only the first one keeps.</summary>
public static class OnlyInstance
{
    /// <summary>
    /// Makes this the instance that outlives scene loads, unless a live one exists: then this copy is switched off at once,
    /// so that nothing of it starts (no second countdown of lives, no second tune), and destroyed.
    /// </summary>
    /// <returns>Whether this is the instance.</returns>
    public static bool ClaimTheOnlyPlace<T>(this T behaviour, ref T instance) where T : Behaviour
    {
        if (instance.IsAlive() && instance != behaviour)
        {
            behaviour.Owner.SetActive(false);
            behaviour.Owner.Destroy();
            return false;
        }

        instance = behaviour;
        behaviour.Owner.KeepAcrossScenes();
        return true;
    }
}
