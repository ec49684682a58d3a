namespace Fernhollow.Engine;

public sealed partial class Channel
{
    /// <summary>The colour of the object's graphic or sprite.</summary>
    public static readonly Channel Tint = new(o => TintOf(o).ToVector4(), (o, v) => SetTint(o, Color.FromVector4(v)));

    /// <summary>The opacity of the object's canvas group or, without one, of its graphic or sprite.</summary>
    public static readonly Channel Alpha = OfFloat(o => o.Get<CanvasGroup>()?.Alpha ?? TintOf(o).A, SetAlpha);

    private static Color TintOf(SceneObject target) => target.Get<Graphic>()?.Color ?? target.Require<SpriteRenderer>().Color;

    private static void SetTint(SceneObject target, Color color)
    {
        if (target.Get<Graphic>() is { } graphic)
            graphic.Color = color;
        else
            target.Require<SpriteRenderer>().Color = color;
    }

    private static void SetAlpha(SceneObject target, float alpha)
    {
        if (target.Get<CanvasGroup>() is { } group)
            group.Alpha = alpha;
        else
            SetTint(target, TintOf(target).WithAlpha(alpha));
    }
}
