namespace Fernhollow.Engine;

/// <summary>Where a sprite's pixels come from.</summary>
internal interface IPixelSource
{
    /// <summary>Pixels fit to cover that many on the screen: the very size when <paramref name="exact"/>, else near.</summary>
    /// <remarks>A source may multiply the colour into the pixels, and then leaves only its alpha to be applied.</remarks>
    Raster RasterFor(Vector2 pixels, bool exact, ref Color color);
}
