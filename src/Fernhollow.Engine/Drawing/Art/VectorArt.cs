using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Fernhollow.Engine;

/// <summary>One SVG file and the sizes at which it has been rasterised.</summary>
internal sealed class VectorArt : IPixelSource
{
    private const int LargestSide = 4096;
    private const int SmallestMovingSide = 16;

    // How far a raster may be stretched or squeezed while it moves, before it would look soft or jagged.
    private const float MostStretch = 1.2f;
    private const float MostSqueeze = 2.2f;

    private readonly string _file;

    /// <summary>
    /// The longest side that soft art, such as a glow, is ever rasterised at; shown larger, it is stretched, which looks the
    /// same for soft gradients and keeps one raster, and one of each colour, for all its larger sizes. 0 for other art.
    /// </summary>
    private readonly int _softSide;
    private readonly List<CachedRaster> _rasters = [];
    private SKPicture? _picture;
    private bool _isParsed;
    private int _generation;

    public VectorArt(string file)
    {
        _file = file;
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var box = ReadFour(reader, "viewBox") ?? throw new InvalidDataException($"{file} has no viewBox.");
        var slice = ReadFour(reader, "data-slice") ?? Vector4.Zero;
        Size = new Vector2(box.Z, box.W);
        Border = new SliceBorder(slice.X, slice.Y, slice.Z, slice.W);
        _softSide = ReadSoftSide(reader);
        IsRound = reader.GetAttribute("data-round") == "true";
    }

    /// <summary>
    /// Whether the picture looks the same at any turn, such as a round glow (<c>data-round="true"</c>): turned, it is
    /// drawn upright, which is several times quicker than drawing it turned.
    /// </summary>
    public bool IsRound { get; }

    public Vector2 Size { get; }

    public SliceBorder Border { get; }

    public Raster RasterFor(Vector2 pixels, bool exact, ref Color color)
    {
        if (_generation != RasterCache.Generation)
        {
            _generation = RasterCache.Generation;
            _rasters.Clear();
        }

        pixels *= MathF.Min(1, MathF.Sqrt(RasterCache.LargestArea / (pixels.X * pixels.Y)));
        if (_softSide > 0 && MathF.Max(pixels.X, pixels.Y) > _softSide)
            return OfSize(pixels * (_softSide / MathF.Max(pixels.X, pixels.Y))).InColor(ref color);

        return (exact ? OfSize(pixels) : Near(Vector2.Max(pixels, new Vector2(SmallestMovingSide)))).InColor(ref color);
    }

    private CachedRaster Near(Vector2 pixels)
    {
        var scale = pixels / Size / MostStretch;
        return Nearest(pixels) ?? OfSize(Size * new Vector2(RasterCache.StepAbove(scale.X), RasterCache.StepAbove(scale.Y)));
    }

    private CachedRaster? Nearest(Vector2 pixels)
    {
        CachedRaster? nearest = null;
        float leastError = float.MaxValue;
        foreach (var entry in _rasters)
        {
            var ratio = new Vector2(entry.Size.Width, entry.Size.Height) / pixels;
            bool usable = MathF.Min(ratio.X, ratio.Y) * MostStretch >= 1 && MathF.Max(ratio.X, ratio.Y) <= MostSqueeze;
            float error = Vector2.DistanceSquared(ratio, Vector2.One);
            if (usable && error < leastError)
                (nearest, leastError) = (entry, error);
        }

        return nearest;
    }

    private CachedRaster OfSize(Vector2 pixels)
    {
        var size = new SKSizeI(WholePixels(pixels.X), WholePixels(pixels.Y));
        foreach (var entry in _rasters)
        {
            if (entry.Size == size)
                return entry;
        }

        _rasters.Add(RasterCache.Add(Rasterise(size)));
        return _rasters[^1];
    }

    private SKImage Rasterise(SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        if (Parse() is { } picture)
        {
            surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        return surface.Snapshot();
    }

    /// <summary>The parsed drawing, in the units of its view box; null for a broken file.</summary>
    public SKPicture? Picture => Parse();

    // Only the picture is kept: the parsed document is far larger. A broken file is reported once and stays blank.
    private SKPicture? Parse()
    {
        if (!_isParsed)
        {
            _isParsed = true;
            _picture = new SKSvg().Load(_file);
        }

        return _picture;
    }

    // Rounded up, so that tiles laid edge to edge never leave a gap; the slack forgives rounding errors.
    private static int WholePixels(float length) => Math.Clamp((int)MathF.Ceiling(length - 0.01f), 1, LargestSide);

    private int ReadSoftSide(XmlReader reader)
    {
        if (reader.GetAttribute("data-soft") is not { } text)
            return 0;

        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side >= SmallestMovingSide
            ? side
            : throw new InvalidDataException($"{_file}: data-soft needs a side of {SmallestMovingSide} pixels or more.");
    }

    private Vector4? ReadFour(XmlReader reader, string attribute)
    {
        if (reader.GetAttribute(attribute) is not { } text)
            return null;

        float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        return numbers.Length == 4
            ? new Vector4(numbers)
            : throw new InvalidDataException($"{_file}: {attribute} needs 4 numbers.");
    }
}
