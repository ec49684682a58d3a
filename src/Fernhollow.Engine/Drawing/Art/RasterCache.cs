using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>
/// Owns all rasterised art. Small pictures are gathered on shared pages, which lets the GPU draw a whole board in one batch.
/// </summary>
internal static class RasterCache
{
    private const int BytesPerPixel = 4;

    /// <summary>Memory is limited to this many screenfuls; beyond it the cache starts afresh.</summary>
    private const int BudgetInScreens = 16;

    private const int SmallestScreenArea = 540 * 960;

    private static readonly List<CachedRaster> _entries = [];
    private static readonly List<CachedRaster> _unpacked = [];
    private static readonly List<AtlasPage> _pages = [];
    private static float _pixelScale = 1;
    private static long _bytes;
    private static long _heldBytes;
    private static long _screenArea = SmallestScreenArea;

    /// <summary>Bytes of pixels held now: the pages, and the pictures that are too large for one or not on one yet.</summary>
    public static long HeldBytes => _heldBytes + (long)_pages.Count * AtlasPage.Side * AtlasPage.Side * BytesPerPixel;

    /// <summary>The most pixels that one picture gets, so that the pictures of a frame stay within the budget.</summary>
    public static float LargestArea => 3 * _screenArea;

    /// <summary>Changes whenever the cache is emptied; entries of an earlier generation must not be drawn.</summary>
    public static int Generation { get; private set; }

    /// <summary>
    /// Takes over a fresh image. It joins a page before the next frame, so that a page is uploaded once for many.
    /// </summary>
    public static CachedRaster Add(SKImage image)
    {
        var entry = new CachedRaster(image);
        _entries.Add(entry);
        if (entry.IsSmall)
            _unpacked.Add(entry);
        _bytes += BytesOf(image);
        _heldBytes += BytesOf(image);
        return entry;
    }

    /// <summary>The screen's pixel scale, halved or doubled until it just reaches <paramref name="scale"/>.</summary>
    public static float StepAbove(float scale) => _pixelScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / _pixelScale)));

    public static void BeginFrame(int width, int height)
    {
        _pixelScale = height / (float)Screen.DesignHeight;
        _screenArea = Math.Max((long)width * height, SmallestScreenArea);
        if (_bytes > BudgetInScreens * BytesPerPixel * _screenArea)
            Clear();

        if (_unpacked.Count > 0)
            Pack();
    }

    private static void Pack()
    {
        // Tallest first keeps the shelves tight.
        _unpacked.Sort((a, b) => b.Size.Height - a.Size.Height);
        foreach (var entry in _unpacked)
        {
            using var image = entry.Raster.Image;
            SKRect area;
            while (_pages.Count == 0 || !_pages[^1].TryPlace(image, out area))
                _pages.Add(new AtlasPage());
            entry.MoveTo(_pages[^1], area);
            _heldBytes -= BytesOf(image);
        }

        _unpacked.Clear();
    }

    private static void Clear()
    {
        _entries.ForEach(entry => entry.Release());
        _pages.ForEach(page => page.Dispose());
        _entries.Clear();
        _unpacked.Clear();
        _pages.Clear();
        _bytes = _heldBytes = 0;
        Generation++;
    }

    private static long BytesOf(SKImage image) => (long)image.Width * image.Height * BytesPerPixel;
}
