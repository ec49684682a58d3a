namespace Fernhollow.Engine;

public sealed partial class SceneObject
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    /// <summary>The share of the parent's rectangle that the bottom left corner follows.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The share of the parent's rectangle that the top right corner follows.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The share of its own rectangle that the object is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>Where the pivot lies relative to the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, with the pivot at the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    /// <summary>The upright rectangle that encloses the object's own in the world.</summary>
    public Rect WorldRect
    {
        get
        {
            ref readonly var matrix = ref LocalToWorld;
            var rect = Rect;
            var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Height;
            return new Rect(Vector2.Transform(rect.Center, matrix) - size / 2, size);
        }
    }

    /// <summary>How far the bottom left corner lies from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>How far the top right corner lies from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private Vector2 AnchorSpan => _anchorMin == _anchorMax || Parent is null ? Vector2.Zero : Parent.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - Parent._pivot);

    /// <summary>Makes the rectangle fill its parent's, less a margin on every side.</summary>
    public SceneObject Stretch(float margin = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new(margin), new(-margin));
        return this;
    }

    /// <summary>Pins the object to one point of its parent's rectangle: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public SceneObject AnchorAt(float x, float y)
    {
        AnchorMin = AnchorMax = new Vector2(x, y);
        return this;
    }

    /// <summary>Takes over another object's local transform and rectangle.</summary>
    public void CopyPlacementFrom(SceneObject other)
    {
        (_anchorMin, _anchorMax, _pivot) = (other._anchorMin, other._anchorMax, other._pivot);
        (_anchoredPosition, _sizeDelta, _depth) = (other._anchoredPosition, other._sizeDelta, other._depth);
        (_localScale, _localEulerAngles) = (other._localScale, other._localEulerAngles);
        InvalidateTransform();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }
}
