namespace Fernhollow.Engine;

/// <summary>The pointer as a handler sees it, in screen pixels. Only the primary button is routed.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>How far it moved since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where it last went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel in this frame; y is positive away from the player.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The object of the frontmost graphic under it.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>The object that holds the current press.</summary>
    public SceneObject? Pressed { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Where the pointer is in an object's own space.</summary>
    public Vector2 PositionIn(SceneObject target)
    {
        target.TryScreenToLocal(Position, ScreenSpace.CameraOf(target), out var local);
        return local;
    }
}
