namespace Fernhollow.Engine;

/// <summary>Where a sprite's pixels come from.</summary>
internal interface IPixelSource
{
    /// <summary>Pixels fit to cover that many on the screen: the very size when <paramref name="exact"/>, else near.</summary>
    Raster RasterFor(Vector2 pixels, bool exact);
}
