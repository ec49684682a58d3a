using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>
/// Vector pictures laid side by side in one area and rasterised together, so that pieces which meet share one grid of
/// pixels and meet there exactly, at any size.
/// </summary>
internal sealed class ComposedArt(Vector2 size, IReadOnlyList<(VectorArt Art, Rect Area)> parts) : IPixelSource
{
    private const int LargestSide = 4096;

    private readonly List<CachedRaster> _rasters = [];
    private int _generation;

    public Raster RasterFor(Vector2 pixels, bool exact, ref Color color)
    {
        if (_generation != RasterCache.Generation)
        {
            _generation = RasterCache.Generation;
            _rasters.Clear();
        }

        // At the size asked for, whether or not it moves: it is one picture, which is drawn at a size that seldom changes.
        var whole = new SKSizeI(WholePixels(pixels.X), WholePixels(pixels.Y));
        var raster = RasterOfSize(whole);
        if (raster is null)
            _rasters.Add(raster = RasterCache.Add(Rasterise(whole)));
        return raster.InColor(ref color);
    }

    // Asked for in every frame that draws the picture, so it looks without a closure.
    private CachedRaster? RasterOfSize(SKSizeI whole)
    {
        foreach (var raster in _rasters)
        {
            if (raster.Size == whole)
                return raster;
        }

        return null;
    }

    private SKImage Rasterise(SKSizeI whole)
    {
        using var surface = SKSurface.Create(new SKImageInfo(whole.Width, whole.Height));
        var canvas = surface.Canvas;
        var scale = new Vector2(whole.Width, whole.Height) / size;
        foreach (var (art, area) in parts)
        {
            if (art.Picture is not { } picture)
                continue;

            // Areas count from the bottom left, the canvas from the top left.
            canvas.Save();
            canvas.Translate(area.X * scale.X, (size.Y - area.Top) * scale.Y);
            canvas.Scale(area.Width * scale.X / picture.CullRect.Width, area.Height * scale.Y / picture.CullRect.Height);

            // A drawing may reach past its view box, which its own raster cuts off and a shared one must too.
            canvas.ClipRect(picture.CullRect);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }

        return surface.Snapshot();
    }

    private static int WholePixels(float length) => Math.Clamp((int)MathF.Ceiling(length - 0.01f), 1, LargestSide);
}
