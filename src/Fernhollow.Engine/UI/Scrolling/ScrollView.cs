namespace Fernhollow.Engine;

/// <summary>
/// Moves a content rectangle behind a viewport by drag, wheel and scrollbars, in real time. It neither clips nor catches
/// the pointer by itself: give its object a clip and a graphic.
/// </summary>
public partial class ScrollView : Behaviour
{
    private const float Tolerance = 0.01f;

    private Vector2 _previousPosition;
    private (Rect View, Rect Content) _previousBounds;

    public SceneObject? Content { get; set; }

    /// <summary>The visible area; the view's own object unless set.</summary>
    public SceneObject? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType Movement { get; set; } = MovementType.Elastic;

    /// <summary>Raised with the normalised position in each frame in which the content has moved or changed size.</summary>
    public Signal<Vector2> ValueChanged { get; } = new();

    /// <summary>(0, 0) with the content's bottom left corner in view, (1, 1) with its top right.</summary>
    [NotCloned]
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(Axis.Horizontal), GetNormalized(Axis.Vertical));
        set
        {
            SetNormalized(Axis.Horizontal, value.X);
            SetNormalized(Axis.Vertical, value.Y);
        }
    }

    /// <summary>The viewport's rectangle in its own space.</summary>
    protected Rect ViewBounds => ViewObject.Rect;

    /// <summary>The content's rectangle in the viewport's space.</summary>
    protected Rect ContentBounds
    {
        get
        {
            if (!Content.IsAlive())
                return ViewBounds;

            // Summed upwards instead of going through the world, which a panel that is springing open has scaled to nothing.
            var (min, max) = (Content.Rect.Min, Content.Rect.Max);
            for (var level = Content; level is not null && level != ViewObject; level = level.Parent)
            {
                var (scale, shift) = (level.LocalScale.XY(), level.LocalPosition.XY());
                (min, max) = (min * scale + shift, max * scale + shift);
            }

            return Rect.Between(min, max);
        }
    }

    /// <summary>The content's bounds, widened about its pivot where they are smaller than the view.</summary>
    protected Rect PaddedBounds
    {
        get
        {
            var bounds = ContentBounds;
            var shortfall = Vector2.Max(ViewBounds.Size - bounds.Size, Vector2.Zero);
            return new Rect(bounds.Min - shortfall * (Content?.Pivot ?? Vector2.Zero), bounds.Size + shortfall);
        }
    }

    private SceneObject ViewObject => Viewport ?? Owner;

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public virtual float GetNormalized(Axis axis)
    {
        var (view, content) = (ViewBounds, PaddedBounds);
        return ShareOf((view.Min - content.Min).Along(axis), (content.Size - view.Size).Along(axis));
    }

    public virtual void SetNormalized(Axis axis, float value)
    {
        if (!Content.IsAlive())
            return;
        Layouts.Rebuild(Content);
        var (view, content) = (ViewBounds, PaddedBounds);
        Jump(axis, (view.Min - content.Min - value * (content.Size - view.Size)).Along(axis));
    }

    /// <summary>How far <paramref name="scrolled"/> is through the range; without a range, which end it leans to.</summary>
    protected static float ShareOf(float scrolled, float range) =>
        range > Tolerance ? scrolled / range : scrolled > Tolerance ? 1 : 0;

    /// <summary>Moves the content by <paramref name="distance"/> and stops it on that axis.</summary>
    protected void Jump(Axis axis, float distance)
    {
        if (MathF.Abs(distance) <= Tolerance)
            return;
        Content!.AnchoredPosition += axis.Vector(distance);
        Velocity = Velocity.WithElement((int)axis, 0);
        UpdateBounds();
    }

    /// <summary>Moves the content in a way that is not a scroll, because cells came or went at its anchored end.</summary>
    protected void ShiftContent(Vector2 shift)
    {
        Content!.AnchoredPosition += shift;
        _previousPosition += shift;
        _contentAtDragStart += shift;
    }

    /// <summary>Called after each movement and before the bounds are relied on: the moment to add or remove content.</summary>
    protected virtual void UpdateBounds() { }

    protected override void LateUpdate()
    {
        if (!Content.IsAlive())
            return;

        ArrangeScrollbars();
        UpdateBounds();
        Coast(Time.UnscaledDelta);

        var bounds = (ViewBounds, ContentBounds);
        if (bounds == _previousBounds && Content.AnchoredPosition == _previousPosition)
        {
            if (_scrollbarsStale)
                UpdateScrollbars();
            return;
        }

        (_previousBounds, _previousPosition) = (bounds, Content.AnchoredPosition);
        UpdateScrollbars();
        ValueChanged.Raise(NormalizedPosition);
    }

    private void MoveContent(Vector2 distance)
    {
        distance *= FreeAxes;
        if (distance == Vector2.Zero)
            return;
        Content!.AnchoredPosition += distance;
        UpdateBounds();
    }

    /// <summary>What would bring the content back to its ends, had it moved by <paramref name="distance"/>.</summary>
    private Vector2 CalculateOffset(Vector2 distance)
    {
        if (Movement == MovementType.Unrestricted)
            return Vector2.Zero;
        var (view, content) = (ViewBounds, PaddedBounds);
        var pastStart = Vector2.Min(view.Min - content.Min - distance, Vector2.Zero);
        var pastEnd = Vector2.Max(view.Max - content.Max - distance, Vector2.Zero);
        return (pastStart + pastEnd) * FreeAxes;
    }

    private void MoveWithinRules(Vector2 distance) =>
        MoveContent(Movement == MovementType.Clamped ? distance + CalculateOffset(distance) : distance);
}
