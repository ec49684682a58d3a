/*
 * Places pictures left to right on shelves as tall as their tallest picture, and shares the
 * surface as one snapshot. RasterCache tries only its newest page and adds another when TryPlace
 * refuses.
 */
using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>A square image that is filled with small pictures, shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 1024;

    private const int Margin = 1;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Side, Side));
    private SKImage? _image;
    private SKPointI _next;
    private int _shelfHeight;

    public SKImage Image => _image ??= _surface.Snapshot();

    public bool TryPlace(SKImage picture, out SKRect area)
    {
        // A 100 by 50 picture takes a 102 by 52 cell, with its area starting one pixel in.
        int width = picture.Width + 2 * Margin, height = picture.Height + 2 * Margin;
        if (_next.X + width > Side)
            (_next, _shelfHeight) = (new SKPointI(0, _next.Y + _shelfHeight), 0);

        area = SKRect.Create(_next.X + Margin, _next.Y + Margin, picture.Width, picture.Height);
        // A refusal paints nothing, though a move to a new shelf stays.
        if (_next.Y + height > Side)
            return false;

        Paint(picture, area);
        _next.X += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return true;
    }

    public void Dispose()
    {
        _image?.Dispose();
        _surface.Dispose();
    }

    // The edge pixels are repeated into the margin, so that filtering never picks up a neighbour.
    private void Paint(SKImage picture, SKRect area)
    {
        // The snapshot lacks the new picture, so Image must take another; a caller must ask again
        // rather than keep the old one.
        _image?.Dispose();
        _image = null;

        var placement = SKMatrix.CreateTranslation(area.Left, area.Top);
        using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, placement);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        _surface.Canvas.DrawRect(SKRect.Inflate(area, Margin, Margin), paint);
    }
}
