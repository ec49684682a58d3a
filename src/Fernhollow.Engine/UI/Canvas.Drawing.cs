/*
 * Paints depth first, an object's own components before its children, so that later siblings land
 * on top, and leaves out a nested canvas that isn't inline with all below it.
 */
namespace Fernhollow.Engine;

public sealed partial class Canvas
{
    protected override void Draw(Painter painter) => DrawTree(Owner, painter, painter.Alpha);

    private static void DrawTree(SceneObject target, Painter painter, float alpha)
    {
        var mask = target.Get<Mask>() is { Enabled: true } enabled ? enabled : null;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic && mask is not { ShowsGraphic: false })
                graphic.Paint(painter, alpha);
            else if (components[i] is Drawable { Enabled: true, JoinsCanvas: true } guest)
                guest.Paint(painter, alpha);
        }

        // Begun after the object's own components are painted, so the mask bears only on the
        // children.
        int depth = mask?.Begin(painter) ?? 0;
        var children = target.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.Get<Canvas>()?.IsInline(painter.Camera) == false)
                continue;

            // Alpha already holds the groups above: 0.5 over a group of 0.5 gives 0.25.
            float childAlpha = (GroupState.Outermost with { Alpha = alpha }).Within(child).Alpha;
            if (childAlpha > 0)
                DrawTree(child, painter, childAlpha);
        }

        mask?.End(painter, depth);
    }
}
