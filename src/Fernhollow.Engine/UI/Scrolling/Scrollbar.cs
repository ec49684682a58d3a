namespace Fernhollow.Engine;

/// <summary>A track with a handle that shows and sets a position from 0 (left or bottom) to 1.</summary>
public sealed class Scrollbar : Behaviour, IPointerDownHandler, IDragHandler
{
    private float _value;
    private float _grip;

    /// <summary>A child of the track, which the bar stretches and places.</summary>
    public SceneObject Handle { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Counts from the right or the top instead.</summary>
    public bool IsReversed { get; set; }

    /// <summary>The handle never gets shorter than this, however long the content.</summary>
    public float MinHandleLength { get; set; } = 48;

    /// <summary>Writing another value raises <see cref="ValueChanged"/>.</summary>
    [NotCloned]
    public float Value
    {
        get => _value;
        set
        {
            var old = _value;
            Show(value, Size);
            if (_value != old)
                ValueChanged.Raise(_value);
        }
    }

    /// <summary>The share of the content that is in view.</summary>
    public float Size { get; private set; } = 1;

    public Signal<float> ValueChanged { get; } = new();

    private float TrackLength => MathF.Max(Owner.Size.Along(Axis), 1);

    private float HandleShare => Scalar.Clamp01(MathF.Max(Size, MinHandleLength / TrackLength));

    private float HandleStart => (IsReversed ? 1 - _value : _value) * (1 - HandleShare);

    /// <summary>Sets the value and the size without raising <see cref="ValueChanged"/>.</summary>
    public void Show(float value, float size)
    {
        (_value, Size) = (Scalar.Clamp01(value), Scalar.Clamp01(size));
        Handle.AnchorMin = Axis.Vector(HandleStart, 0);
        Handle.AnchorMax = Axis.Vector(HandleStart + HandleShare, 1);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A press beside the handle brings its middle under the pointer.
        _grip = ShareAt(pointer) - HandleStart;
        if (_grip >= 0 && _grip <= HandleShare)
            return;
        _grip = HandleShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (HandleShare >= 1)
            return;
        var position = (ShareAt(pointer) - _grip) / (1 - HandleShare);
        Value = IsReversed ? 1 - position : position;
    }

    private float ShareAt(PointerEvent pointer) => (pointer.PositionIn(Owner) - Owner.Rect.Min).Along(Axis) / TrackLength;
}
