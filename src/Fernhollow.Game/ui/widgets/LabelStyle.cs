namespace Torvane.Game;

/// <summary>How a label looks. The named styles are in <see cref="Theme"/>.</summary>
public sealed record LabelStyle(float Size, Color Color)
{
    const float SmallestSize = 24;

    public Color? Outline { get; init; }

    /// <summary>Makes the letters a gradient from <see cref="Color"/> down to this.</summary>
    public Color? BottomColor { get; init; }

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public LabelStyle Left => this with { Alignment = TextAlignment.Left };

    public LabelStyle Right => this with { Alignment = TextAlignment.Right };

    public LabelStyle Sized(float size) => this with { Size = size };

    /// <summary>Styles a text. It shrinks where a translation would not fit.</summary>
    public T ApplyTo<T>(T text) where T : Text
    {
        text.FontSize = Size;
        text.Color = Color;
        text.BottomColor = BottomColor;
        text.Alignment = Alignment;
        text.ShrinkToFit = true;
        text.MinFontSize = MathF.Min(Size, SmallestSize);
        text.OutlineColor = Outline ?? Color.Clear;
        text.OutlineWidth = Outline is null ? 0 : 1.8f + Size * 0.06f;
        text.ShadowOffset = Outline is null ? Vector2.Zero : new Vector2(0, -Size * 0.055f);
        return text;
    }
}
