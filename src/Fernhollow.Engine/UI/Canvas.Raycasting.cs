/*
 * Walks the tree in the reverse of the drawing order, last child first and children before their
 * parent, so that hits are added front first, while the group state and the right to take the
 * pointer pass down the recursion.
 */
namespace Fernhollow.Engine;

public sealed partial class Canvas
{
    /// <summary>Adds the graphics under a point of the world to the list, front first.</summary>
    internal void Raycast(Vector2 point, Camera? camera, GroupState group, List<Graphic> hits) =>
        RaycastTree(Owner, new Probe(point, camera, hits), group, TakesPointer);

    private bool TakesPointer => Owner.Get<Raycaster>() is { Enabled: true };

    private static void RaycastTree(SceneObject target, in Probe probe, GroupState group, bool takesPointer)
    {
        // A miss here rules out the whole subtree, even children that reach beyond this rectangle.
        if (target.Get<Mask>() is { Enabled: true } && !Covers(target, probe.Point, 0))
            return;

        var children = target.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            var nested = child.ActiveSelf ? child.Get<Canvas>() : null;
            // A child without a canvas yields null, which passes and inherits the right to take
            // the pointer.
            if (child.ActiveSelf && nested?.IsInline(probe.Camera) != false)
                RaycastTree(child, probe, group.Within(child), nested?.TakesPointer ?? takesPointer);
        }

        if (takesPointer && group.BlocksRaycasts && target.Get<Graphic>() is { Enabled: true, RaycastTarget: true } graphic
            && Covers(target, probe.Point, graphic.RaycastPadding))
        {
            probe.Hits.Add(graphic);
        }
    }

    /// <summary>
    /// Padding counts on every side: 10 turns a width of 100 into 120, starting 10 lower.
    /// </summary>
    private static bool Covers(SceneObject target, Vector2 point, float padding)
    {
        var area = target.Rect;
        return target.TryWorldToLocal(point, out var local)
            && new Rect(area.Min - new Vector2(padding), area.Size + new Vector2(2 * padding)).Contains(local);
    }

    private readonly record struct Probe(Vector2 Point, Camera? Camera, List<Graphic> Hits);
}
