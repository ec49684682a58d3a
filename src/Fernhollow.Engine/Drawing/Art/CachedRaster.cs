using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>One rasterised picture of the <see cref="RasterCache"/>, in an image of its own or on a page.</summary>
internal sealed class CachedRaster(SKImage image)
{
    private const int LargestSmallSide = 192;

    /// <summary>Enough for the palettes of chips and confetti; a colour that keeps changing soon goes without.</summary>
    private const int MostTints = 24;

    private Dictionary<SKColor, CachedRaster>? _tinted;
    private AtlasPage? _page;
    private SKRect _area = SKRect.Create(image.Width, image.Height);

    public SKSizeI Size { get; } = new(image.Width, image.Height);

    /// <summary>Whether it belongs on a page.</summary>
    public bool IsSmall => Math.Max(Size.Width, Size.Height) <= LargestSmallSide;

    public Raster Raster => new(_page?.Image ?? image, _area);

    /// <summary>
    /// The pixels with the colour multiplied in where that is worth keeping, in which case the colour turns white. Tinting
    /// while drawing breaks the GPU's batch and is five times slower on the CPU.
    /// </summary>
    public Raster InColor(ref Color color)
    {
        var tint = color.ToSkia().WithAlpha(byte.MaxValue);
        if (tint == SKColors.White || !IsSmall)
            return Raster;

        _tinted ??= [];
        if (!_tinted.TryGetValue(tint, out var tinted))
        {
            if (_tinted.Count == MostTints)
                return Raster;
            _tinted[tint] = tinted = RasterCache.Add(Tinted(tint));
        }

        color = Color.White.WithAlpha(color.A);
        return tinted.Raster;
    }

    public void MoveTo(AtlasPage page, SKRect area) => (_page, _area) = (page, area);

    public void Release() => image.Dispose();

    private SKImage Tinted(SKColor tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(Raster.Image, _area, SKRect.Create(Size), SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }
}
