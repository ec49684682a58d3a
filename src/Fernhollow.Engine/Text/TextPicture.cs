using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>A text's shadow, outline and letters, painted once into an image so that they fade and move as one.</summary>
internal sealed class TextPicture : IDisposable
{
    private const float LargestSide = 4096;
    private const float MostStretch = 1.25f;

    /// <summary>Room, in ems, for letters that reach out of their boxes.</summary>
    private const float Overhang = 0.12f;

    private readonly TextLayout _layout;
    private readonly TextLook _look;
    private readonly float _scale;

    public TextPicture(TextLayout layout, TextLook look, float scale)
    {
        (_layout, _look, _scale) = (layout, look, scale);

        var margin = (new Vector2(look.OutlineWidth) + Vector2.Abs(look.ShadowOffset)) * layout.Shrink
            + new Vector2(Overhang * layout.Glyphs.Max(glyph => glyph.Symbol.Size));
        var size = layout.Bounds.Size + 2 * margin;
        scale = MathF.Min(scale, LargestSide / MathF.Max(size.X, size.Y));
        var pixels = new SKSizeI((int)(size.X * scale) + 1, (int)(size.Y * scale) + 1);
        Area = new Rect(layout.Bounds.Min - margin, new Vector2(pixels.Width, pixels.Height) / scale);

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Scale(scale, -scale);
        surface.Canvas.Translate(-Area.X, -Area.Top);
        Paint(surface.Canvas);
        Raster = new Raster(surface.Snapshot());
    }

    public Raster Raster { get; }

    /// <summary>What the image covers in the text's own space.</summary>
    public Rect Area { get; }

    /// <summary>A scale that will serve a text all through an entrance that grows it from nothing.</summary>
    public static float ScaleWhileMoving(float scale) => MathF.Max(scale, Screen.PixelScale);

    public bool Serves(TextLayout layout, TextLook look, float scale, bool exactly) =>
        layout == _layout && look == _look && (exactly ? MathF.Abs(scale / _scale - 1) < 0.001f : scale <= _scale * MostStretch);

    public void Dispose() => Raster.Image.Dispose();

    private void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        float outline = _look.OutlineWidth * _layout.Shrink;
        if (_look.ShadowOffset != Vector2.Zero)
            PaintSilhouette(canvas, paint, _look.ShadowColor, outline, _look.ShadowOffset * _layout.Shrink);
        if (outline > 0)
            PaintSilhouette(canvas, paint, _look.OutlineColor, outline, Vector2.Zero);

        using var gradient = _look.BottomColor is { } bottom ? Gradient(_look.Color, bottom) : null;
        foreach (var glyph in _layout.Glyphs)
        {
            paint.Color = (glyph.Symbol.Color ?? _look.Color).ToSkia();
            paint.Shader = glyph.Symbol.Color is null ? gradient : null;
            PaintGlyph(canvas, paint, glyph, 0, Vector2.Zero);
        }
    }

    // Painted opaque in a layer, so that a translucent colour doesn't darken where neighbouring letters overlap.
    private void PaintSilhouette(SKCanvas canvas, SKPaint paint, Color color, float spread, Vector2 offset)
    {
        paint.Color = color.ToSkia();
        int depth = color.A < 1 ? canvas.SaveLayer(paint) : canvas.Save();
        paint.Color = paint.Color.WithAlpha(byte.MaxValue);
        foreach (var glyph in _layout.Glyphs)
            PaintGlyph(canvas, paint, glyph, spread, offset);
        canvas.RestoreToCount(depth);
    }

    private static void PaintGlyph(SKCanvas canvas, SKPaint paint, TextGlyph glyph, float spread, Vector2 offset)
    {
        var symbol = glyph.Symbol;
        if (symbol.Sprite is not null || symbol.CodePoint == '\n')
            return;

        float scale = symbol.Size / Fonts.OutlineSize, weight = symbol.IsBold ? Fonts.BoldWeight * symbol.Size : 0;
        var outline = Fonts.GlyphOf(symbol.CodePoint).Outline;
        canvas.Save();
        canvas.Translate(glyph.Origin.X + offset.X + weight, glyph.Origin.Y + offset.Y);
        canvas.Scale(scale, -scale);
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(outline, paint);
        if (spread + weight > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * (spread + weight) / scale);
            canvas.DrawPath(outline, paint);
        }

        canvas.Restore();
    }

    /// <summary>From the height of capitals to the baseline, in the space of a glyph's outline.</summary>
    private static SKShader Gradient(Color top, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, -Fonts.CapHeight * Fonts.OutlineSize),
        SKPoint.Empty,
        [top.ToSkia(), bottom.ToSkia()],
        SKShaderTileMode.Clamp);
}
