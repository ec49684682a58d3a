namespace Fernhollow.Engine;

/// <summary>A rectangle to cover, and the part of a picture that covers it (0 to 1 from the bottom left).</summary>
public readonly record struct Patch(Rect Area, Rect Uv)
{
    /// <summary>The most patches that <see cref="Slice"/> makes.</summary>
    public const int MostSlices = 9;

    public static readonly Rect WholePicture = new(0, 0, 1, 1);

    /// <summary>
    /// Cuts an area into the sprite's nine slices, with borders of <paramref name="borderScale"/> times their own size,
    /// and returns those that are not empty.
    /// </summary>
    internal static Span<Patch> Slice(Sprite sprite, Rect area, float borderScale, Span<Patch> patches)
    {
        var (left, top, right, bottom) = sprite.Border;
        ReadOnlySpan<float> xs = [area.X, area.X + left * borderScale, area.Right - right * borderScale, area.Right];
        ReadOnlySpan<float> ys = [area.Y, area.Y + bottom * borderScale, area.Top - top * borderScale, area.Top];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, bottom / sprite.Size.Y, 1 - top / sprite.Size.Y, 1];

        int count = 0;
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (xs[x + 1] > xs[x] && ys[y + 1] > ys[y])
                    patches[count++] = new Patch(Cell(xs, ys, x, y), Cell(us, vs, x, y));
            }
        }

        return patches[..count];
    }

    /// <summary>
    /// The border scale, lowered where the borders would overlap. Both axes shrink alike, so corners stay round.
    /// </summary>
    internal static float FitBorders(Sprite sprite, Vector2 size, float borderScale)
    {
        var (left, top, right, bottom) = sprite.Border;
        if (left + right > 0)
            borderScale = MathF.Min(borderScale, size.X / (left + right));
        if (top + bottom > 0)
            borderScale = MathF.Min(borderScale, size.Y / (top + bottom));
        return borderScale;
    }

    /// <summary>The part of this patch that lies inside a window; its area is empty when none does.</summary>
    internal Patch Within(Rect window)
    {
        var min = Vector2.Max(Area.Min, window.Min);
        var size = Vector2.Max(Vector2.Min(Area.Max, window.Max) - min, Vector2.Zero);
        var uvPerUnit = Uv.Size / Area.Size;
        return new Patch(new Rect(min, size), new Rect(Uv.Min + (min - Area.Min) * uvPerUnit, size * uvPerUnit));
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int x, int y) =>
        new(xs[x], ys[y], xs[x + 1] - xs[x], ys[y + 1] - ys[y]);
}
