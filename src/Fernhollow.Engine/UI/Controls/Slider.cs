namespace Fernhollow.Engine;

/// <summary>A value between two limits, shown by a fill and a handle that each move within their parent's rectangle.</summary>
public class Slider : Control, IDragHandler
{
    [Wired]
    private float _value;

    public Signal<float> Changed { get; } = new();

    /// <summary>Stretched from the start up to the value; if it is a filled image, filled that far.</summary>
    public SceneObject? Fill { get; set; }

    public SceneObject? Handle { get; set; }

    /// <summary>Runs from bottom to top in place of left to right.</summary>
    public bool IsVertical { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get => Limited(_value);
        set
        {
            float before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    private int Axis => IsVertical ? 1 : 0;

    public void SetWithoutNotify(float value)
    {
        _value = Limited(value);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? Owner;
        if (IsUsable)
            Value = float.Lerp(Min, Max, (pointer.PositionIn(track) - track.Rect.Min)[Axis] / track.Size[Axis]);
    }

    // The limits and the parts can change at any time, so the look is brought up to date before each frame is drawn.
    protected override void LateUpdate() => Show();

    private float Limited(float value) =>
        float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    private void Show()
    {
        if (Fill?.Get<Image>() is { Mode: ImageMode.Filled } image)
            image.FillAmount = Share;
        else if (Fill is not null)
            Anchor(Fill, 0, Share);

        if (Handle is not null)
            Anchor(Handle, Share, Share);
    }

    private void Anchor(SceneObject part, float from, float to)
    {
        if (part.AnchorMin[Axis] == from && part.AnchorMax[Axis] == to)
            return;

        part.AnchorMin = part.AnchorMin.WithElement(Axis, from);
        part.AnchorMax = part.AnchorMax.WithElement(Axis, to);
    }
}
