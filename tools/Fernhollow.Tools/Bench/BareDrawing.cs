using SkiaSharp;

namespace Fernhollow.Tools;

/// <summary>
/// Skia with nothing around it: it draws a list of pictures, each the same part of the same image onto the same pixels,
/// with one plain paint. What the game's frame costs beyond this is what the engine and the game add.
/// </summary>
internal sealed class BareDrawing : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();

    public void Draw(SKCanvas canvas, List<DrawnPicture> pictures)
    {
        canvas.Clear(SKColors.Black);
        foreach (var picture in pictures)
            canvas.DrawImage(picture.Image, picture.Source, picture.Target, Smooth, _paint);
        canvas.Flush();
    }

    public void Dispose() => _paint.Dispose();
}
