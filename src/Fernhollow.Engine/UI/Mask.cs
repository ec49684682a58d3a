namespace Fernhollow.Engine;

/// <summary>Clips the graphics below its object to the object's rectangle, for drawing and for the pointer.</summary>
public class Mask : Behaviour
{
    private RestTracker _rest;

    /// <summary>Clips drawing to the shape of the graphic on this object. Costs a layer, so prefer the rectangle.</summary>
    public bool UsesShape { get; set; }

    /// <summary>Whether the graphic on this object is itself drawn.</summary>
    public bool ShowsGraphic { get; set; } = true;

    private Graphic? Shape => UsesShape ? Owner.Get<Graphic>() : null;

    internal int Begin(Painter painter)
    {
        int depth = painter.Depth;
        painter.Enter(Owner, 1, ref _rest);
        painter.BeginClip(Owner.Rect);
        if (Shape is not null)
            painter.BeginLayer();
        return depth;
    }

    internal void End(Painter painter, int depth)
    {
        if (Shape is { } shape)
        {
            painter.BeginStencil();
            shape.Paint(painter, 1);
        }

        painter.Restore(depth);
    }
}
