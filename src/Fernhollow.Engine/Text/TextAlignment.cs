namespace Fernhollow.Engine;

/// <summary>Where a text sits in its rectangle.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>The geometry of <see cref="TextAlignment"/>.</summary>
public static class TextAlignments
{
    /// <summary>The point that the text is aligned to, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 ToPivot(this TextAlignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
