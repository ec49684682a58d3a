namespace Pontil;

/// <summary>Measures between a camera's world and its screen. The rectangles are placed by their top left corner.</summary>
public static class CameraExtensions
{
    /// <summary>World units per pixel; zero, with an error logged, for a camera with perspective.</summary>
    public static Vector2 Pixel2Units2D(this Camera camera) =>
        IsOrthographic(camera, "Pixel2Units2D") ? camera.ViewSize / camera.PixelSize : Vector2.Zero;

    /// <summary>Pixels per world unit; zero, with an error logged, for a camera with perspective.</summary>
    public static Vector2 Unit2Pixels2D(this Camera camera) =>
        IsOrthographic(camera, "Unit2Pixels2D") ? camera.PixelSize / camera.ViewSize : Vector2.Zero;

    public static Vector2 ToWorldSize(this Camera camera, Bounds bounds) => bounds.Size.XY();

    public static Vector2 ToScreenSize(this Camera camera, Bounds bounds) => ScreenSpan(camera, bounds, depth: 0).Size;

    public static Rect ToWorldRect(this Camera camera, IBounded renderer) =>
        new(TopLeftOf(renderer.WorldBounds).XY(), camera.ToWorldSize(renderer.WorldBounds));

    public static Rect ToScreenRect(this Camera camera, IBounded renderer) =>
        ScreenSpan(camera, renderer.WorldBounds, (renderer as Component)?.Owner.Position.Z ?? renderer.WorldBounds.Min.Z);

    /// <summary>The world point of a corner, an edge's middle or the centre of the view, at a distance from the camera.</summary>
    public static Vector3 EdgePosition(this Camera camera, TextAlignment point, float distance) =>
        Enum.IsDefined(point) ? camera.ViewportToWorld(point.ToPivot().WithZ(distance)) : Vector3.Zero;

    /// <summary>A perspective camera has no one scale, since it shows nearer things larger.</summary>
    private static bool IsOrthographic(Camera camera, string measure)
    {
        if (camera.FieldOfView is not null)
            Log.e(measure + " works only with orthographics camera");
        return camera.FieldOfView is null;
    }

    private static Vector3 TopLeftOf(Bounds bounds) => bounds.Min with { Y = bounds.Max.Y };

    /// <summary>The screen rectangle from the top left to the bottom right corner of bounds at a depth, by its top left.</summary>
    private static Rect ScreenSpan(Camera camera, Bounds bounds, float depth)
    {
        var topLeft = camera.WorldToScreen(new Vector3(bounds.Min.X, bounds.Max.Y, depth));
        var bottomRight = camera.WorldToScreen(new Vector3(bounds.Max.X, bounds.Min.Y, depth));
        return new Rect(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, topLeft.Y - bottomRight.Y);
    }
}
