namespace Fernhollow.Engine;

public partial class ScrollView : IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float RubberGive = 0.55f;
    private const float VelocityResponse = 10;
    private const float RestingSpeed = 1;

    private Vector2 _pointerAtDragStart;
    private Vector2 _contentAtDragStart;

    /// <summary>Roughly the seconds that the spring back from beyond an end takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Keeps moving after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of a fling's speed that is left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units per notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 60;

    /// <summary>The content's speed in units per second.</summary>
    [NotCloned]
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public Signal<PointerEvent> DragBegan { get; } = new();

    public Signal<PointerEvent> DragEnded { get; } = new();

    /// <summary>A factor on the pull of an elastic end.</summary>
    protected virtual float RubberScale => 1;

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!Content.IsAlive())
            return;
        UpdateBounds();
        (_pointerAtDragStart, _contentAtDragStart, IsDragging) = (pointer.PositionIn(ViewObject), Content.AnchoredPosition, true);
        DragBegan.Raise(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Content.IsAlive())
            return;

        UpdateBounds();
        var distance = _contentAtDragStart + pointer.PositionIn(ViewObject) - _pointerAtDragStart - Content.AnchoredPosition;
        var offset = CalculateOffset(distance);
        var give = Movement == MovementType.Elastic ? RubberDelta(offset, ViewBounds.Size) * RubberScale : Vector2.Zero;
        MoveContent(distance + offset - give);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        DragEnded.Raise(pointer);
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (!Content.IsAlive())
            return;

        UpdateBounds();
        var notches = pointer.Scroll with { Y = -pointer.Scroll.Y };
        if (Horizontal != Vertical)
            notches = new Vector2(MathF.MaxMagnitude(notches.X, notches.Y));
        MoveWithinRules(notches * ScrollSensitivity);
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    /// <summary>How far the content follows a pull past its end: ever less, and never by a whole view.</summary>
    private static Vector2 RubberDelta(Vector2 pull, Vector2 viewSize) =>
        pull * RubberGive / (Vector2.Abs(pull) * RubberGive / Vector2.Max(viewSize, Vector2.One) + Vector2.One);

    private void Coast(float seconds)
    {
        if (seconds <= 0)
            return;

        if (IsDragging)
        {
            var dragSpeed = (Content!.AnchoredPosition - _previousPosition) / seconds;
            Velocity = Inertia ? Vector2.Lerp(Velocity, dragSpeed, Scalar.Clamp01(seconds * VelocityResponse)) : Vector2.Zero;
            return;
        }

        // Polled, because a finger that catches a fling usually lands on a button, which keeps the press to itself.
        if (Input.PointerPressed && ViewObject.ContainsScreenPoint(Input.PointerPosition, ScreenSpace.CameraOf(Owner)))
            StopMovement();

        var offset = CalculateOffset(Vector2.Zero);
        var (x, y) = (Step(offset.X, Velocity.X, seconds), Step(offset.Y, Velocity.Y, seconds));
        Velocity = new Vector2(x.Speed, y.Speed);
        MoveWithinRules(new Vector2(x.Distance, y.Distance));
    }

    private (float Distance, float Speed) Step(float offset, float speed, float seconds)
    {
        if (Movement == MovementType.Elastic && MathF.Abs(offset) > Tolerance)
            return SpringBack(offset, speed, seconds);

        speed = Inertia ? speed * MathF.Pow(DecelerationRate, seconds) : 0;
        return MathF.Abs(speed) < RestingSpeed ? (0, 0) : (speed * seconds, speed);
    }

    /// <summary>One step of a critically damped spring, which comes to rest as soon as it arrives.</summary>
    private (float Distance, float Speed) SpringBack(float offset, float speed, float seconds)
    {
        var rate = 2 / MathF.Max(Elasticity, Tolerance);
        var decay = MathF.Exp(-rate * seconds);
        var push = (speed - rate * offset) * seconds;
        var left = (offset - push) * decay;
        return left * MathF.Sign(offset) <= Tolerance ? (offset, 0) : (offset - left, (speed - rate * push) * decay);
    }
}
