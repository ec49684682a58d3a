namespace Fernhollow.Engine;

/// <summary>
/// Anything that paints: a <see cref="Drawable"/> that sorts by itself, or a <see cref="Graphic"/> on a canvas.
/// </summary>
public abstract class Visual : Behaviour
{
    private RestTracker _rest;

    /// <summary>An effect on what is drawn, if any.</summary>
    public Material? Material { get; set; }

    /// <summary>When set, nothing of it is shown outside this upright area of the world.</summary>
    public Rect? WorldClip { get; set; }

    /// <summary>Draws in the object's own space, which <see cref="Painter.Transform"/> is set to.</summary>
    protected abstract void Draw(Painter painter);

    internal void Paint(Painter painter, float alpha)
    {
        painter.Enter(Owner, alpha, ref _rest);
        var local = painter.Transform;
        int depth = Material is null && WorldClip is null ? 0 : painter.Depth;
        try
        {
            if (WorldClip is { } clip)
                painter.BeginWorldClip(clip);
            if (Material is not null)
                painter.BeginLayer();
            Draw(painter);
            if (Material is not null)
                painter.Shade(Material, local, Owner.Rect);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }

        if (depth > 0)
            painter.Restore(depth);
    }
}
