/*
 * Places a rectangle in its object's local coordinates by moving the pivot. The corner setters
 * share PlaceCorner, which derives the pivot's position from the current pivot and size. Set those
 * two first, since a later change does not place the corner again.
 */
namespace Pontil;

/// <summary>Places and sizes an object's rectangle, whatever its pivot and anchors.</summary>
public static class RectTransformExtensions
{
    extension(SceneObject t)
    {
        public void SetDefaultScale() => t.ResetScale();
        public void SetAnchors(Vector2 v) => t.AnchorMin = t.AnchorMax = v;
        public void SetPivotAndAnchors(Vector2 v) => t.SetAnchors(t.Pivot = v);

        public Vector2 GetSize() => t.Size;
        public float GetWidth() => t.Size.X;
        public float GetHeight() => t.Size.Y;
        public void SetSize(Vector2 newSize) => t.Size = newSize;
        public void SetWidth(float width) => t.Size = t.Size with { X = width };
        public void SetHeight(float height) => t.Size = t.Size with { Y = height };

        public void SetPositionOfPivot(Vector2 newPos) => t.SetLocalXY(newPos.X, newPos.Y);
        public void SetLeftBottomPosition(Vector2 newPos) => PlaceCorner(t, Vector2.Zero, newPos);
        public void SetLeftTopPosition(Vector2 newPos) => PlaceCorner(t, Vector2.UnitY, newPos);
        public void SetRightBottomPosition(Vector2 newPos) => PlaceCorner(t, Vector2.UnitX, newPos);
        public void SetRightTopPosition(Vector2 newPos) => PlaceCorner(t, Vector2.One, newPos);
    }

    /// <summary>
    /// With pivot (0.5, 0.5) and size (100, 40), putting the right top corner (1, 1) at (10, 10)
    /// moves the pivot to (-40, -10).
    /// </summary>
    private static void PlaceCorner(SceneObject t, Vector2 corner, Vector2 position) =>
        t.SetPositionOfPivot(position + (t.Pivot - corner) * t.Size);
}
