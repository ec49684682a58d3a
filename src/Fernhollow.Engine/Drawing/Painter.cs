using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>What drawables draw with. Areas are in the space that <see cref="Transform"/> maps to pixels; y is up.</summary>
public sealed partial class Painter
{
    private const float InvisibleAlpha = 0.5f / 255;
    private const int MostTints = 512;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _picturePaint = new();
    private readonly SKPaint _fillPaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private SKCanvas _canvas = null!;
    private SKRect _bounds;
    private SKColor _tint = SKColors.White;
    private Matrix3x2 _transform;

    /// <summary>From the world to pixels, as the current camera sees it.</summary>
    public Matrix3x2 View { get; internal set; }

    internal Matrix3x2 ViewportToPixels => new(_bounds.Width, 0, 0, -_bounds.Height, 0, _bounds.Height);

    /// <summary>The camera being drawn for; null for the overlay.</summary>
    internal Camera? Camera { get; set; }

    /// <summary>From the space being drawn in to pixels. It starts as the drawable's own space.</summary>
    public Matrix3x2 Transform
    {
        get => _transform;
        set => (_transform, IsResting) = (value, false);
    }

    /// <summary>The opacity of the groups around the drawable; it multiplies every colour.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>Whether pictures add their light to what is behind them. Off again for the next drawable.</summary>
    public bool Additive { get; set; }

    /// <summary>Set for what stands still, which is drawn pixel for pixel; what moves is filtered so that it glides.</summary>
    internal bool IsResting { get; private set; }

    /// <summary>Pixels per unit along the two axes of the current space.</summary>
    internal Vector2 Scale =>
        new(new Vector2(_transform.M11, _transform.M12).Length(), new Vector2(_transform.M21, _transform.M22).Length());

    /// <summary>Set for a single picture, in which nothing moves.</summary>
    internal bool IsStill { get; private set; }

    /// <summary>Covers the area with the sprite. A negative width or height mirrors it.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color color)
    {
        if (!Shows(area, color))
            return;

        if (_transform.M12 != 0 && sprite.Source is VectorArt { IsRound: true } && MathF.Abs(area.Width) == MathF.Abs(area.Height)
            && Upright(area) is var (upright, uprightArea))
        {
            var turned = _transform;
            _transform = upright;
            DrawRaster(RasterOf(sprite, uprightArea.Size, ref color), uprightArea, color);
            _transform = turned;
            return;
        }

        DrawRaster(RasterOf(sprite, area.Size, ref color), area, color);
    }

    /// <summary>
    /// For a square that is only turned and scaled alike both ways, the same square upright about the same centre: the
    /// transform and the area to draw it with.
    /// </summary>
    private (Matrix3x2 Transform, Rect Area)? Upright(Rect area)
    {
        var t = _transform;
        float across = t.M11 * t.M11 + t.M12 * t.M12, down = t.M21 * t.M21 + t.M22 * t.M22;
        if (MathF.Abs(across - down) > 1e-3f * across || MathF.Abs(t.M11 * t.M21 + t.M12 * t.M22) > 1e-3f * across)
            return null;

        var scale = MathF.Sqrt(across);
        var centre = Vector2.Transform(area.Center, t);
        var size = Vector2.Abs(area.Size);
        var uprightArea = new Rect(area.Center - size / 2, size);
        // Upright and the right way up on the canvas, where y grows downwards, about the same centre.
        return (new Matrix3x2(scale, 0, 0, -scale, centre.X - scale * area.Center.X, centre.Y + scale * area.Center.Y), uprightArea);
    }

    /// <summary>
    /// Covers the area with the sprite's nine slices; the borders are scaled by <paramref name="borderScale"/>.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect area, Color color, float borderScale = 1)
    {
        if (!Shows(area, color))
            return;

        borderScale = Patch.FitBorders(sprite, area.Size, borderScale);
        var patches = Patch.Slice(sprite, area, borderScale, stackalloc Patch[Patch.MostSlices]);
        DrawPatches(RasterOf(sprite, sprite.Size * borderScale, ref color), patches, color);
    }

    public void FillRect(Rect area, Color color)
    {
        if (!Shows(area, color))
            return;

        _fillPaint.Color = Faded(color);
        _fillPaint.BlendMode = BlendMode;
        _fillPaint.IsAntialias = _transform.M12 != 0;
        _canvas.Save();
        _canvas.Concat(_transform.ToSkia());
        _canvas.DrawRect(area.ToSkia(), _fillPaint);
        _canvas.Restore();
    }

    internal void Begin(SKCanvas canvas, int width, int height, bool isStill) =>
        (_canvas, _bounds, IsStill) = (canvas, SKRect.Create(width, height), isStill);

    /// <summary>Enters an object's own space.</summary>
    internal void Enter(SceneObject owner, float alpha, ref RestTracker rest)
    {
        _transform = owner.PlaneToWorld() * View;
        IsResting = rest.Observe(_transform, owner.Size) || IsStill;
        Alpha = alpha;
        Additive = false;
    }

    internal void Clear(Color color) => _canvas.Clear(color.ToSkia());

    /// <summary>Whether anything would be seen of that area in that colour.</summary>
    internal bool Shows(Rect area, Color color)
    {
        if (color.A * Alpha < InvisibleAlpha)
            return false;

        var centre = Vector2.Transform(area.Center, _transform);
        var reach = (Vector2.Abs(new Vector2(_transform.M11, _transform.M12) * area.Width)
            + Vector2.Abs(new Vector2(_transform.M21, _transform.M22) * area.Height)) / 2;
        return reach.X > 0 && reach.Y > 0
            && _bounds.IntersectsWith(new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y));
    }

    /// <summary>The sprite's pixels for being shown at that size in the current space.</summary>
    internal Raster RasterOf(Sprite sprite, Vector2 size, ref Color color) =>
        sprite.Source.RasterFor(Vector2.Abs(size) * Scale, IsResting, ref color);

    internal void DrawPatches(Raster raster, ReadOnlySpan<Patch> patches, Color color)
    {
        foreach (var patch in patches)
        {
            if (patch.Area.Width > 0 && patch.Area.Height > 0)
                DrawRaster(Widened(raster.Part(patch.Uv)), patch.Area, color, isPatch: true);
        }
    }

    /// <summary>A patch is neither moved onto the pixel grid nor smoothed at its edges: either would open seams.</summary>
    internal void DrawRaster(Raster raster, Rect area, Color color, bool isPatch = false)
    {
        UseColor(color);
        var t = _transform;
        if (t.M12 == 0 && t.M21 == 0 && t.M11 * area.Width > 0 && t.M22 * area.Height < 0)
        {
            // Upright pictures leave the canvas's matrix alone, so that the GPU can merge a page's draws into one.
            var target = Rect.Between(Vector2.Transform(area.Min, t), Vector2.Transform(area.Max, t)).ToSkia();
            target = IsResting && !isPatch ? Snapped(target, raster.Area.Size) : target;
            _canvas.DrawImage(raster.Image, raster.Area, target, raster.Sampling ?? _smooth, _picturePaint);
            DrawnPictures.Into?.Add(new DrawnPicture(raster.Image, raster.Area, target));
            return;
        }

        var unitSquareToPixels = (new Matrix3x2(area.Width, 0, 0, -area.Height, area.X, area.Top) * t).ToSkia();
        DrawnPictures.Into?.Add(new DrawnPicture(raster.Image, raster.Area, unitSquareToPixels.MapRect(SKRect.Create(1, 1))));
        _canvas.Save();
        _canvas.Concat(unitSquareToPixels);
        // A clear edge is smoothed by the filter, and smoothing it again would leave Skia's quicker way of filling.
        _picturePaint.IsAntialias = !isPatch && t.M12 != 0 && !raster.EdgeIsClear;
        _canvas.DrawImage(raster.Image, raster.Area, SKRect.Create(1, 1), raster.Sampling ?? _smooth, _picturePaint);
        _picturePaint.IsAntialias = false;
        _canvas.Restore();
    }

    private SKBlendMode BlendMode => Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    private SKColor Faded(Color color) => (color with { A = color.A * Alpha }).ToSkia();

    private void UseColor(Color color)
    {
        var faded = Faded(color);
        _picturePaint.Color = faded;
        _picturePaint.BlendMode = BlendMode;

        var tint = faded.WithAlpha(byte.MaxValue);
        if (tint != _tint)
            _picturePaint.ColorFilter = tint == SKColors.White ? null : FilterFor(tint);
        _tint = tint;
    }

    private SKColorFilter FilterFor(SKColor tint)
    {
        if (_tints.TryGetValue(tint, out var filter))
            return filter;

        if (_tints.Count == MostTints)
        {
            foreach (var old in _tints.Values)
                old.Dispose();
            _tints.Clear();
        }

        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    /// <summary>
    /// Moves a target that is all but the size of its pixels onto the pixel grid, where it is copied unfiltered.
    /// </summary>
    private static SKRect Snapped(SKRect target, SKSize pixels)
    {
        if (MathF.Abs(target.Width - pixels.Width) > 1.01f || MathF.Abs(target.Height - pixels.Height) > 1.01f)
            return target;

        float left = MathF.Floor(target.MidX - pixels.Width / 2 + 0.5f);
        float top = MathF.Floor(target.MidY - pixels.Height / 2 + 0.5f);
        return SKRect.Create(new SKPoint(left, top), pixels);
    }

    /// <summary>
    /// A pill's borders meet in its middle and leave that slice no pixels; it stretches the line where they meet.
    /// </summary>
    private static Raster Widened(Raster slice)
    {
        const float Sliver = 0.01f;
        var size = new SKSize(MathF.Max(slice.Area.Width, Sliver), MathF.Max(slice.Area.Height, Sliver));
        return slice with { Area = SKRect.Create(slice.Area.Location, size) };
    }
}
