using SkiaSharp;

namespace Fernhollow.Engine;

public sealed partial class Painter
{
    private const int MostBatched = 64;

    // Skia draws as many sprites as its arrays are long, so each batch length has arrays of its own.
    private readonly SKRect[][] _batchParts = new SKRect[MostBatched + 1][];
    private readonly SKRotationScaleMatrix[][] _batchPlaces = new SKRotationScaleMatrix[MostBatched + 1][];
    private readonly SKColor[][] _batchColors = new SKColor[MostBatched + 1][];
    private readonly SKRect[] _parts = new SKRect[MostBatched];
    private readonly SKRotationScaleMatrix[] _places = new SKRotationScaleMatrix[MostBatched];
    private readonly SKColor[] _colors = new SKColor[MostBatched];
    private readonly SKPaint _batchPaint = new();
    private SKImage? _batchImage;
    private bool _batchSmoothsEdges;
    private int _batched;

    /// <summary>
    /// Draws as <see cref="DrawSprite"/> does, but a turned sprite may wait to be drawn in one go with the next ones
    /// from the same picture. <see cref="DrawBatched"/> draws what waits; until then only batched sprites may be drawn.
    /// </summary>
    internal void DrawSpriteBatched(Sprite sprite, Rect area, Color color)
    {
        if (!Shows(area, color))
            return;

        var raster = RasterOf(sprite, area.Size, ref color);
        var t = _transform;
        var unitSquareToPixels = new Matrix3x2(area.Width, 0, 0, -area.Height, area.X, area.Top) * t;
        var (width, height) = (raster.Area.Width, raster.Area.Height);
        // From the picture's pixels to the canvas's: a turn and one scale is all that a batch can place.
        float scaleX = unitSquareToPixels.M11 / width, skewY = unitSquareToPixels.M12 / width;
        float skewX = unitSquareToPixels.M21 / height, scaleY = unitSquareToPixels.M22 / height;
        var longest = MathF.Max(width, height);
        bool turnsAndScales = t.M12 != 0
            && MathF.Abs(scaleX - scaleY) * longest < 0.25f && MathF.Abs(skewX + skewY) * longest < 0.25f
            && scaleX * scaleY - skewX * skewY > 0;
        if (!turnsAndScales)
        {
            DrawBatched();
            DrawRaster(raster, area, color);
            return;
        }

        bool smoothsEdges = !raster.EdgeIsClear;
        if (_batched == MostBatched || (_batched > 0 && (raster.Image != _batchImage || smoothsEdges != _batchSmoothsEdges)))
            DrawBatched();

        DrawnPictures.Into?.Add(new DrawnPicture(raster.Image, raster.Area, unitSquareToPixels.ToSkia().MapRect(SKRect.Create(1, 1))));
        (_batchImage, _batchSmoothsEdges) = (raster.Image, smoothsEdges);
        _parts[_batched] = raster.Area;
        // Skia places each part from its own top left corner, which is where the unit square starts.
        _places[_batched] = new SKRotationScaleMatrix(
            (scaleX + scaleY) / 2, (skewY - skewX) / 2, unitSquareToPixels.M31, unitSquareToPixels.M32);
        _colors[_batched] = Faded(color);
        _batched++;
    }

    /// <summary>Draws the sprites that wait in a batch.</summary>
    internal void DrawBatched()
    {
        if (_batched == 0)
            return;

        var parts = _batchParts[_batched] ??= new SKRect[_batched];
        var places = _batchPlaces[_batched] ??= new SKRotationScaleMatrix[_batched];
        var colors = _batchColors[_batched] ??= new SKColor[_batched];
        _parts.AsSpan(0, _batched).CopyTo(parts);
        _places.AsSpan(0, _batched).CopyTo(places);
        _colors.AsSpan(0, _batched).CopyTo(colors);
        _batchPaint.BlendMode = BlendMode;
        // A clear edge is smoothed by the filter, as for a single turned picture.
        _batchPaint.IsAntialias = _batchSmoothsEdges;
        _canvas.DrawAtlas(_batchImage, parts, places, colors, SKBlendMode.Modulate, _smooth, _batchPaint);
        (_batchImage, _batched) = (null, 0);
    }
}
