namespace Fernhollow.Engine;

/// <summary>Holds what has been asked to go until the end of the frame in which its time comes.</summary>
internal static class Graveyard
{
    private static readonly List<(IDestroyable Thing, double When)> Doomed = [];

    public static void Add(IDestroyable thing, float delay = 0) => Doomed.Add((thing, Time.ScaledPrecise + delay));

    public static void DestroyDue()
    {
        var kept = 0;
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (thing, when) = Doomed[i];
            if (when > Time.ScaledPrecise && !thing.IsDestroyed)
                Doomed[kept++] = (thing, when);
            else if (thing is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else
                ((Component)thing).DestroyNow();
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    public static void Clear() => Doomed.Clear();
}
