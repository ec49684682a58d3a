namespace Fernhollow.Engine;

/// <summary>Keeps layout groups and size fitters up to date, once a frame and on demand.</summary>
public static class Layouts
{
    // A change travels one level of nesting per pass; the cap stops two controllers that contradict each other.
    private const int MaxPasses = 8;

    private static readonly List<LayoutController> Controllers = [];

    static Layouts() => Statics.OnReset(Controllers.Clear);

    /// <summary>Lays out the active objects at and below <paramref name="root"/> now instead of at the frame's end.</summary>
    public static void Rebuild(SceneObject root) => Settle(root);

    /// <summary>The length that the object's layout element, layout group or text asks for, else the one it has.</summary>
    public static float PreferredSize(SceneObject item, Axis axis)
    {
        if (item.Get<LayoutElement>() is { Enabled: true } element
            && (axis == Axis.Horizontal ? element.PreferredWidth : element.PreferredHeight) is { } stated)
            return stated;
        if (item.Get<LayoutGroup>() is { Enabled: true } group)
            return group.PreferredSize(axis);
        if (item.Get<Text>() is { Enabled: true } text)
            return text.PreferredSize.Along(axis);
        return item.Size.Along(axis);
    }

    internal static void UpdateAll() => Settle(null);

    internal static void Register(LayoutController controller) => Controllers.Add(controller);

    internal static void Unregister(LayoutController controller) => Controllers.Remove(controller);

    private static void Settle(SceneObject? root)
    {
        var changed = true;
        for (var pass = 0; changed && pass < MaxPasses; pass++)
        {
            changed = false;
            for (var i = 0; i < Controllers.Count; i++)
            {
                if (root is null || Controllers[i].Owner.IsWithin(root))
                    changed |= Controllers[i].Refresh();
            }
        }
    }
}
