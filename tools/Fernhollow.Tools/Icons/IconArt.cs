using SkiaSharp;
using Svg.Skia;

namespace Fernhollow.Tools;

/// <summary>
/// The game's icon at any size, drawn from the same picture as the window's icon, for the files that the desktops show
/// before the game runs.
/// </summary>
internal static class IconArt
{
    /// <summary>The icon as a PNG file of the given width and height.</summary>
    public static byte[] Png(int size)
    {
        using var svg = SKSvg.CreateFromFile(Content.PathOf("icon.svg"));
        using var icon = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(icon))
        {
            canvas.Clear();
            canvas.Scale(size / svg.Picture!.CullRect.Width);
            canvas.DrawPicture(svg.Picture);
        }
        using var png = icon.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
