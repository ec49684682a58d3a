using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>
/// Pixels ready to be drawn: an area of an image, counted from its top left. <paramref name="EdgeIsClear"/> is set when the
/// two outermost rows and columns of the area are transparent, so that filtering alone smooths its edges however it turns.
/// </summary>
internal readonly record struct Raster(SKImage Image, SKRect Area, bool EdgeIsClear = false)
{
    public Raster(SKImage image)
        : this(image, SKRect.Create(image.Width, image.Height))
    {
    }

    /// <summary>How the pixels are read; null for the smoothing that everything else is drawn with.</summary>
    public SKSamplingOptions? Sampling { get; init; }

    /// <summary>What a mesh shows beyond the image's edges.</summary>
    public SKShaderTileMode Tiling { get; init; } = SKShaderTileMode.Clamp;

    /// <summary>The position in the image of texture coordinates, which run from 0 to 1 from the bottom left.</summary>
    public SKPoint PointAt(Vector2 uv) => new(Area.Left + uv.X * Area.Width, Area.Bottom - uv.Y * Area.Height);

    /// <summary>The part within those texture coordinates.</summary>
    public Raster Part(Rect uv)
    {
        SKPoint topLeft = PointAt(new Vector2(uv.X, uv.Top)), bottomRight = PointAt(new Vector2(uv.Right, uv.Y));
        return new Raster(Image, new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y));
    }
}
