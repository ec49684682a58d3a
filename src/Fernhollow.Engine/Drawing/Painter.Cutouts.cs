using SkiaSharp;

namespace Fernhollow.Engine;

public sealed partial class Painter
{
    private readonly SKPathBuilder _cutout = new();
    private SKPoint[] _corners = new SKPoint[8];

    /// <summary>
    /// Covers the area with the sprite's upright pixels, but only within the polygons, which are in the area's own units:
    /// (-0.5, -0.5) at its bottom left to (0.5, 0.5) at its top right. The polygons turn with the current space.
    /// </summary>
    public void DrawSpriteWithin(Sprite sprite, Rect area, Color color, IReadOnlyList<Vector2[]> polygons)
    {
        if (!Shows(area, color))
            return;

        var raster = RasterOf(sprite, area.Size, ref color);
        var centre = Vector2.Transform(area.Center, _transform);
        var size = Vector2.Abs(area.Size) * Scale;
        var target = SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        DrawnPictures.Into?.Add(new DrawnPicture(raster.Image, raster.Area, target));

        _cutout.Reset();
        foreach (var polygon in polygons)
        {
            if (_corners.Length < polygon.Length)
                _corners = new SKPoint[polygon.Length];
            for (int i = 0; i < polygon.Length; i++)
                _corners[i] = Vector2.Transform(area.Center + polygon[i] * area.Size, _transform).ToSkia();
            _cutout.AddPoly(_corners.AsSpan(0, polygon.Length), close: true);
        }

        // Upright in pixels, so that Skia fills the polygons by its quick way for upright pictures.
        var placement = SKMatrix.CreateScaleTranslation(
            target.Width / raster.Area.Width,
            target.Height / raster.Area.Height,
            target.Left - raster.Area.Left * target.Width / raster.Area.Width,
            target.Top - raster.Area.Top * target.Height / raster.Area.Height);
        using var path = _cutout.Detach();
        using var shader = raster.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, _smooth, placement);
        UseColor(color);
        (_picturePaint.Shader, _picturePaint.IsAntialias) = (shader, true);
        _canvas.DrawPath(path, _picturePaint);
        (_picturePaint.Shader, _picturePaint.IsAntialias) = (null, false);
    }
}
