namespace Fernhollow.Engine;

/// <summary>Conversions between objects and the screen. Without a camera, the world is the screen: that is an overlay.</summary>
public static class ScreenSpace
{
    /// <summary>The camera through which an object is seen: its canvas's (none for an overlay), else the main camera.</summary>
    public static Camera? CameraOf(SceneObject target) => Canvas.Of(target) is { } canvas ? canvas.ViewCamera : Camera.Main;

    public static Vector2 FromWorld(Camera? camera, Vector3 point) => (camera?.WorldToScreen(point) ?? point).XY();

    public static Vector2 ToWorld(Camera? camera, Vector2 point) => camera?.ScreenToWorld(point) ?? point;

    extension(SceneObject target)
    {
        /// <summary>Where the middle of the object's rectangle is on the screen.</summary>
        public Vector2 ScreenCenter() => FromWorld(CameraOf(target), target.TransformPoint(target.Rect.Center.WithZ()));

        /// <summary>
        /// The point of the object's own space under a point of the screen; false if the object is scaled to nothing.
        /// </summary>
        public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local) =>
            target.TryWorldToLocal(ToWorld(camera, screenPoint), out local);

        /// <summary>Whether the object's rectangle covers a point of the screen.</summary>
        public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera) =>
            target.TryScreenToLocal(screenPoint, camera, out var local) && target.Rect.Contains(local);

        /// <summary>The upright box in the world around an area of the object's own space.</summary>
        public Rect WorldBoundsOf(Rect area)
        {
            var box = target.PlaneToWorld().ToSkia().MapRect(area.ToSkia());
            return new Rect(box.Left, box.Top, box.Width, box.Height);
        }

        internal bool TryWorldToLocal(Vector2 point, out Vector2 local)
        {
            bool invertible = Matrix3x2.Invert(target.PlaneToWorld(), out var toLocal);
            local = invertible ? Vector2.Transform(point, toLocal) : default;
            return invertible;
        }

        /// <summary>The object's transform as a camera looking along z sees it.</summary>
        internal Matrix3x2 PlaneToWorld()
        {
            var m = target.LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }
}
