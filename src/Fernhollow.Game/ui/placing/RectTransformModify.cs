namespace Kavrin;

/// <summary>Fits its object's rectangle to corner points.</summary>
public sealed class RectTransformModify : Behaviour
{
    private const int CORNER_COUNT = 4;

    /// <summary>Takes four corners in order, in the parent's space; fewer are ignored.</summary>
    public void SetLocatingPoints(Vector3[]? points, Vector2 sizeOffset = default, Vector2 positionOffset = default)
    {
        if (points is not { Length: >= CORNER_COUNT })
            return;
        var (corner, opposite) = (points[0].AsVector2(), points[2].AsVector2());
        Owner.LocalPosition = new Vector3((corner + opposite) / 2 + positionOffset, 0);
        Owner.SizeDelta = Vector2.Abs(opposite - corner) + sizeOffset;
    }
}
