using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>One rasterised picture of the <see cref="RasterCache"/>, in an image of its own or on a page.</summary>
internal sealed class CachedRaster
{
    private const int LargestSmallSide = 192;

    /// <summary>Enough for the palettes of chips and confetti; a colour that keeps changing soon goes without.</summary>
    private const int MostTints = 24;

    /// <summary>
    /// Larger pictures are coloured ahead too, up to this size: a board-wide ring or glow is soft and rasterised small.
    /// </summary>
    private const int MostTintedPixels = 512 * 512;

    /// <summary>Enough for a ring in each colour of the blocks and two more.</summary>
    private const int MostLargeTints = 8;

    /// <summary>How many of the outermost rows and columns must be transparent for the edge to count as clear.</summary>
    private const int ClearBorder = 2;

    private readonly SKImage _image;
    private Dictionary<SKColor, CachedRaster>? _tinted;
    private AtlasPage? _page;
    private SKRect _area;

    public CachedRaster(SKImage image)
    {
        _image = image;
        _area = SKRect.Create(image.Width, image.Height);
        Size = new SKSizeI(image.Width, image.Height);
        EdgeIsClear = HasClearEdge(image);
    }

    public SKSizeI Size { get; }

    /// <summary>Whether it belongs on a page.</summary>
    public bool IsSmall => Math.Max(Size.Width, Size.Height) <= LargestSmallSide;

    /// <summary>See <see cref="Engine.Raster.EdgeIsClear"/>.</summary>
    public bool EdgeIsClear { get; }

    public Raster Raster => new(_page?.Image ?? _image, _area, EdgeIsClear);

    /// <summary>
    /// The pixels with the colour multiplied in where that is worth keeping, in which case the colour turns white. Tinting
    /// while drawing breaks the GPU's batch, and on the CPU it leaves Skia's fast path for one five times slower.
    /// </summary>
    public Raster InColor(ref Color color)
    {
        var tint = color.ToSkia().WithAlpha(byte.MaxValue);
        if (tint == SKColors.White || (!IsSmall && Size.Width * Size.Height > MostTintedPixels))
            return Raster;

        _tinted ??= [];
        if (!_tinted.TryGetValue(tint, out var tinted))
        {
            if (_tinted.Count == (IsSmall ? MostTints : MostLargeTints))
                return Raster;
            _tinted[tint] = tinted = RasterCache.Add(Tinted(tint));
        }

        color = Color.White.WithAlpha(color.A);
        return tinted.Raster;
    }

    public void MoveTo(AtlasPage page, SKRect area) => (_page, _area) = (page, area);

    public void Release() => _image.Dispose();

    private SKImage Tinted(SKColor tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(Raster.Image, _area, SKRect.Create(Size), SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private static bool HasClearEdge(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4 || image.Width <= 2 * ClearBorder || image.Height <= 2 * ClearBorder)
            return false;

        var bytes = pixels.GetPixelSpan();
        int width = image.Width, height = image.Height, rowBytes = pixels.RowBytes;
        for (int y = 0; y < height; y++)
        {
            bool isBorderRow = y < ClearBorder || y >= height - ClearBorder;
            for (int x = 0; x < width; x++)
            {
                if (!isBorderRow && x == ClearBorder)
                    x = width - ClearBorder;
                // Premultiplied, so that a clear pixel is all zeros whichever order its channels come in.
                if (BitConverter.ToUInt32(bytes.Slice(y * rowBytes + 4 * x, 4)) != 0)
                    return false;
            }
        }

        return true;
    }
}
