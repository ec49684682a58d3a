namespace Pontil;

/// <summary>Measures between a camera's world and its screen. The rectangles are placed by their top left corner.</summary>
public static class CameraExtensions
{
    /// <summary>World units per pixel.</summary>
    public static Vector2 Pixel2Units2D(this Camera camera) => camera.ViewSize / camera.PixelSize;

    /// <summary>Pixels per world unit.</summary>
    public static Vector2 Unit2Pixels2D(this Camera camera) => camera.PixelSize / camera.ViewSize;

    public static Vector2 ToWorldSize(this Camera camera, Bounds bounds) => bounds.Size.XY();

    public static Vector2 ToScreenSize(this Camera camera, Bounds bounds) => bounds.Size.XY() * camera.Unit2Pixels2D();

    public static Rect ToWorldRect(this Camera camera, IBounded renderer) =>
        new(TopLeftOf(renderer.WorldBounds).XY(), camera.ToWorldSize(renderer.WorldBounds));

    public static Rect ToScreenRect(this Camera camera, IBounded renderer) =>
        new(camera.WorldToScreen(TopLeftOf(renderer.WorldBounds)).XY(), camera.ToScreenSize(renderer.WorldBounds));

    /// <summary>The world point of a corner, an edge's middle or the centre of the view, at a distance from the camera.</summary>
    public static Vector3 EdgePosition(this Camera camera, TextAlignment point, float distance) =>
        Enum.IsDefined(point) ? camera.ViewportToWorld(point.ToPivot().WithZ(distance)) : Vector3.Zero;

    private static Vector3 TopLeftOf(Bounds bounds) => bounds.Min with { Y = bounds.Max.Y };
}
