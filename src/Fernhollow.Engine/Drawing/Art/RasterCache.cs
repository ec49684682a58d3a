using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>
/// Owns all rasterised art. Small pictures are gathered on shared pages, which lets the GPU draw a whole board in one batch.
/// </summary>
internal static class RasterCache
{
    private const int LargestPackedSide = 192;
    private const int BytesPerPixel = 4;

    /// <summary>Memory is limited to this many screenfuls; beyond it the cache starts afresh.</summary>
    private const int BudgetInScreens = 16;

    private static readonly List<Entry> _entries = [];
    private static readonly List<Entry> _unpacked = [];
    private static readonly List<AtlasPage> _pages = [];
    private static float _pixelScale = 1;
    private static long _bytes;
    private static long _budget;

    /// <summary>Changes whenever the cache is emptied; entries of an earlier generation must not be drawn.</summary>
    public static int Generation { get; private set; }

    /// <summary>Takes over a fresh image. It joins a page before the next frame, so that a page is uploaded once for many.</summary>
    public static Entry Add(SKImage image)
    {
        var entry = new Entry(image);
        _entries.Add(entry);
        if (Math.Max(image.Width, image.Height) <= LargestPackedSide)
            _unpacked.Add(entry);
        _bytes += (long)image.Width * image.Height * BytesPerPixel;
        return entry;
    }

    /// <summary>The screen's pixel scale, halved or doubled until it just reaches <paramref name="scale"/>.</summary>
    public static float StepAbove(float scale) => _pixelScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / _pixelScale)));

    public static void BeginFrame(int width, int height)
    {
        _pixelScale = height / (float)Screen.DesignHeight;
        _budget = BudgetInScreens * BytesPerPixel * (long)MathF.Max(width * height, AtlasPage.Side * AtlasPage.Side / 2);
        if (_bytes > _budget)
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
        _bytes = 0;
        Generation++;
    }

    /// <summary>One rasterised picture, in an image of its own or on a page.</summary>
    internal sealed class Entry(SKImage image)
    {
        private AtlasPage? _page;
        private SKRect _area = SKRect.Create(image.Width, image.Height);

        public SKSizeI Size { get; } = new(image.Width, image.Height);

        public Raster Raster => new(_page?.Image ?? image, _area);

        public void MoveTo(AtlasPage page, SKRect area) => (_page, _area) = (page, area);

        public void Release() => image.Dispose();
    }
}
