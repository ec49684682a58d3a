namespace Fernhollow.Engine;

/// <summary>The memory that rasterised art holds, for reports on the game's use of memory.</summary>
public static class ArtMemory
{
    /// <summary>Bytes of the pixels of all art rasterised so far: its shared pages, and the pictures too large for one.</summary>
    public static long Bytes => RasterCache.HeldBytes;
}
