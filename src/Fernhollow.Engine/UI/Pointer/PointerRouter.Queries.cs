namespace Fernhollow.Engine;

public static partial class PointerRouter
{
    private static readonly DrawList _list = new();
    private static readonly List<Graphic> _hits = [];

    /// <summary>Whether a graphic is under the pointer now.</summary>
    public static bool IsOverUI => HitAt(Input.PointerPosition) is not null;

    /// <summary>The object of the frontmost graphic under a point of the screen.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, _hits);
        var front = _hits.Count > 0 ? _hits[0].Owner : null;
        _hits.Clear();
        return front;
    }

    /// <summary>Fills the list with all graphics under a point of the screen, front first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint))
            return;

        _list.Collect();
        RaycastView(null, screenPoint, hits);
        for (int i = _list.Cameras.Length - 1; i >= 0; i--)
        {
            if (_list.Cameras[i].Target is null)
                RaycastView(_list.Cameras[i], screenPoint, hits);
        }
    }

    /// <summary>The nearest object, from <paramref name="hit"/> upwards, with an enabled handler of that kind.</summary>
    public static SceneObject? HandlerOf<THandler>(SceneObject? hit)
    {
        for (var target = hit; target.IsAlive(); target = target.Parent)
        {
            for (int i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is { Enabled: true } and THandler)
                    return target;
            }
        }

        return null;
    }

    /// <summary>Hands an event to every enabled handler of that kind on an active object.</summary>
    public static void Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        for (int i = 0; target.IsAlive() && target.IsActive && i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is { Enabled: true } and THandler handler)
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private static void RaycastView(Camera? camera, Vector2 screenPoint, List<Graphic> hits)
    {
        var point = ScreenSpace.ToWorld(camera, screenPoint);
        for (int i = _list.Items.Length - 1; i >= 0; i--)
        {
            var item = _list.Items[i];
            if (item.Drawable is Canvas canvas && item.IsSeenBy(camera))
                canvas.Raycast(point, camera, item.Group, hits);
        }
    }
}
