using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>A picture with a size in canvas units, drawn from an SVG file or from part of a texture.</summary>
public sealed class Sprite : Asset
{
    /// <summary>How many units of a sprite's size make one unit of the world, unless the sprite says otherwise.</summary>
    public const float PixelsPerUnit = 100;

    private static readonly Vector2 Centre = new(0.5f);

    private Sprite(
        string name, IPixelSource source, Vector2 size, SliceBorder border, Vector2? pivot = null,
        float unitsPerWorldUnit = PixelsPerUnit)
        : base(name)
    {
        Source = source;
        Size = size;
        Border = border;
        Pivot = pivot ?? Centre;
        UnitsPerWorldUnit = unitsPerWorldUnit;
    }

    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is drawn sliced.</summary>
    public SliceBorder Border { get; }

    /// <summary>The point that a renderer puts on its object: (0, 0) is the sprite's bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>How many units of the size make one unit of the world.</summary>
    public float UnitsPerWorldUnit { get; }

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    internal IPixelSource Source { get; }

    /// <summary>
    /// A sprite of the whole texture, or of an area counted in pixels from its bottom left. Unless told otherwise it is
    /// placed by its centre, at <see cref="PixelsPerUnit"/>.
    /// </summary>
    public static Sprite FromTexture(
        Texture texture, Rect? area = null, Vector2? pivot = null, float pixelsPerUnit = PixelsPerUnit)
    {
        var shown = area ?? new Rect(0, 0, texture.Width, texture.Height);
        return new Sprite(texture.Name, new TextureArea(texture, shown), shown.Size, default, pivot, pixelsPerUnit);
    }

    /// <summary>Reads only the size and the slices; the drawing itself is parsed when it is first shown.</summary>
    public static Sprite FromSvg(string file)
    {
        var art = new VectorArt(file);
        return new Sprite(Path.GetFileNameWithoutExtension(file), art, art.Size, art.Border);
    }

    /// <summary>
    /// One picture of several drawn from SVG files, each stretched over its area, counted in units from the bottom left of
    /// <paramref name="size"/>; later ones lie over earlier ones. Pieces that meet are rasterised together and meet exactly.
    /// </summary>
    public static Sprite Composed(string name, Vector2 size, IEnumerable<(Sprite Piece, Rect Area)> pieces)
    {
        List<(VectorArt, Rect)> parts = [];
        foreach (var (piece, area) in pieces)
        {
            parts.Add((piece.Source as VectorArt
                ?? throw new ArgumentException($"'{piece.Name}' is not drawn from an SVG file of its own.", nameof(pieces)), area));
        }

        return new Sprite(name, new ComposedArt(size, parts), size, default);
    }

    /// <summary>A sprite of a part of this one, given in texture coordinates: 0 to 1 from the bottom left.</summary>
    public Sprite Part(string name, Rect uv) =>
        new(name, new SourcePart(Source, uv), Size * uv.Size, default, unitsPerWorldUnit: UnitsPerWorldUnit);

    /// <summary>A new texture of the sprite's pixels, one for each unit of its size.</summary>
    public Texture ToTexture()
    {
        var tint = Color.White;
        var (image, area, _) = Source.RasterFor(Size, exact: true, ref tint);
        var texture = new Texture((int)area.Width, (int)area.Height, Name);
        texture.CopyFrom(image, new SKPointI((int)area.Left, (int)area.Top));
        return texture;
    }

    internal Sprite Renamed(string name) => new(name, Source, Size, Border, Pivot, UnitsPerWorldUnit);

    private sealed class SourcePart(IPixelSource whole, Rect uv) : IPixelSource
    {
        public Raster RasterFor(Vector2 pixels, bool exact, ref Color color) =>
            whole.RasterFor(pixels / uv.Size, exact, ref color).Part(uv);
    }

    private sealed class TextureArea(Texture texture, Rect area) : IPixelSource
    {
        public Raster RasterFor(Vector2 pixels, bool exact, ref Color color) =>
            new(texture.Image, SkiaSharp.SKRect.Create(area.X, texture.Height - area.Top, area.Width, area.Height));
    }
}
