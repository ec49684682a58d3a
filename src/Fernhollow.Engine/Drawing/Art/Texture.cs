using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>A grid of pixels that can be read and written; (0, 0) is the bottom left.</summary>
public class Texture : Asset, IDisposable
{
    private const int JpegQuality = 90;

    private readonly SKBitmap _bitmap;
    private SKImage? _image;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height, string name = "") : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        _bitmap.Erase(SKColors.Empty);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>How a raw image reads the pixels when it shows the texture at another size.</summary>
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>What a raw image's mesh shows beyond the texture's edges.</summary>
    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    /// <summary>A disposed texture has given up its pixels and draws nothing.</summary>
    public bool IsDisposed { get; private set; }

    internal SKImage Image => _image ??= SKImage.FromPixelCopy(Bitmap.Info, Bitmap.GetPixels());

    /// <summary>The whole texture, to be drawn with its filter and wrap.</summary>
    internal Raster Raster => new(Image)
    {
        Sampling = Filter switch
        {
            TextureFilter.Point => new SKSamplingOptions(SKFilterMode.Nearest),
            TextureFilter.Trilinear => new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
            _ => null,
        },
        Tiling = Wrap switch
        {
            TextureWrap.Repeat => SKShaderTileMode.Repeat,
            TextureWrap.Mirror => SKShaderTileMode.Mirror,
            _ => SKShaderTileMode.Clamp,
        },
    };

    private SKBitmap Bitmap => IsDisposed ? throw new ObjectDisposedException(nameof(Texture)) : _bitmap;

    private Span<byte> Bytes => Bitmap.GetPixelSpan();

    /// <summary>Decodes a PNG, JPEG or WebP file; null when the bytes are none of these.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes) => Decode(bytes, int.MaxValue);

    /// <summary>
    /// Decodes a picture of at most so many pixels; null for a larger one, which is not unpacked at all, since a few bytes
    /// of a file can stand for more pixels than the memory holds. Safe on any thread.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, long maxPixels)
    {
        using var data = SKData.CreateCopy(bytes);
        using (var codec = SKCodec.Create(data))
        {
            if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels)
                return null;
        }

        using var image = SKImage.FromEncodedData(data);
        if (image is null)
            return null;

        var texture = new Texture(image.Width, image.Height);
        return texture.CopyFrom(image, SKPointI.Empty) ? texture : null;
    }

    /// <summary>The pixel there; a position outside reads the nearest edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Bytes[OffsetOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1))..];
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>Writes one pixel; a position outside is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
            return;

        var value = color.ToSkia();
        var pixel = Bytes[OffsetOf(x, y)..];
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (value.Red, value.Green, value.Blue, value.Alpha);
        Invalidate();
    }

    /// <summary>All pixels, row by row from the bottom.</summary>
    public Color[] GetPixels() => [.. Enumerable.Range(0, Width * Height).Select(i => GetPixel(i % Width, i / Width))];

    /// <summary>Writes pixels row by row from the bottom.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        for (int i = 0; i < colors.Length; i++)
            SetPixel(i % Width, i / Width, colors[i]);
    }

    public void Fill(Color color)
    {
        Bitmap.Erase(color.ToSkia());
        Invalidate();
    }

    /// <summary>A copy of the area whose bottom left is (x, y). What lies outside this texture stays transparent.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        var part = new Texture(width, height);
        part.CopyFrom(Image, new SKPointI(x, Height - y - height));
        return part;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = JpegQuality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public void Dispose()
    {
        Invalidate();
        _bitmap.Dispose();
        IsDisposed = true;
        GC.SuppressFinalize(this);
    }

    internal bool CopyFrom(SKImage source, SKPointI topLeft)
    {
        Invalidate();
        return source.ReadPixels(Bitmap.Info, Bitmap.GetPixels(), Bitmap.RowBytes, topLeft.X, topLeft.Y);
    }

    private int OffsetOf(int x, int y) => ((Height - 1 - y) * Width + x) * 4;

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Bitmap.Encode(format, quality);
        return data.ToArray();
    }

    private void Invalidate()
    {
        _image?.Dispose();
        _image = null;
    }
}
