namespace Kavrin;

/// <summary>Where interface rectangles are on the screen.</summary>
public static class RectTransformHelper
{
    /// <summary>The bottom left and top right corners, from 0 to 1 across the screen, as the object's camera sees them.</summary>
    public static (Vector2 Min, Vector2 Max) GetRectTransformViewPort(SceneObject target)
    {
        var camera = ScreenSpace.CameraOf(target);
        return (ToViewport(target.Rect.Min), ToViewport(target.Rect.Max));

        Vector2 ToViewport(Vector2 corner) => ScreenSpace.FromWorld(camera, target.TransformPoint(corner.WithZ())) / Screen.Size;
    }
}
