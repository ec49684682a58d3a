using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>Draws the frame for any host: every camera by depth, then the overlay canvases.</summary>
public static class Renderer
{
    private static readonly DrawList _list = new();
    private static readonly Painter _painter = new();

    /// <summary>Draws the game's screen over (0, 0, width, height) of the canvas, and touches nothing outside.</summary>
    public static void Draw(SKCanvas canvas, int width, int height) => DrawScreen(canvas, width, height, isStill: false);

    /// <summary>A picture of the screen as it would be drawn now, at the screen's size unless another is given.</summary>
    public static Texture Snapshot(int? width = null, int? height = null)
    {
        var picture = new Texture(width ?? Screen.Width, height ?? Screen.Height);
        using var surface = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height));
        DrawScreen(surface.Canvas, picture.Width, picture.Height, isStill: true);
        CopyTo(picture, surface);
        return picture;
    }

    /// <summary>Saves a <see cref="Snapshot"/> as a PNG file.</summary>
    public static void SavePng(string file)
    {
        using var picture = Snapshot();
        AtomicFile.WriteAllBytes(Path.GetFullPath(file), picture.EncodePng());
    }

    /// <summary>Draws what one camera sees into a texture, now.</summary>
    public static void Render(Camera camera, Texture target)
    {
        Prepare(isStill: true);
        DrawInto(target, camera, isStill: true);
    }

    /// <summary>Sorts the frame and brings the cameras' textures up to date, since any view may show them.</summary>
    private static void Prepare(bool isStill)
    {
        Canvas.FitAll();
        _list.Collect();
        foreach (var camera in _list.Cameras)
        {
            if (camera.Target is { IsDisposed: false } target)
                DrawInto(target, camera, isStill);
        }
    }

    private static void DrawScreen(SKCanvas canvas, int width, int height, bool isStill)
    {
        RasterCache.BeginFrame(width, height);
        Prepare(isStill);

        int depth = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(SKColors.Black);
        _painter.Begin(canvas, width, height, isStill);
        foreach (var camera in _list.Cameras)
        {
            if (camera.Target is null)
                DrawView(camera);
        }

        DrawView(null);
        canvas.RestoreToCount(depth);
    }

    private static void DrawInto(Texture target, Camera camera, bool isStill)
    {
        using var surface = SKSurface.Create(new SKImageInfo(target.Width, target.Height));
        _painter.Begin(surface.Canvas, target.Width, target.Height, isStill);
        DrawView(camera);
        CopyTo(target, surface);
    }

    private static void DrawView(Camera? camera)
    {
        if (camera?.ClearColor is { } color)
            _painter.Clear(color);

        var toViewport = camera?.WorldToViewportMatrix ?? Matrix3x2.CreateScale(Vector2.One / Screen.Size);
        _painter.View = toViewport * _painter.ViewportToPixels;
        _painter.Camera = camera;
        foreach (ref readonly var item in _list.Items)
        {
            if (item.Group.Alpha > 0 && item.IsSeenBy(camera))
                item.Drawable.Paint(_painter, item.Group.Alpha);
        }
    }

    private static void CopyTo(Texture texture, SKSurface surface)
    {
        using var image = surface.Snapshot();
        texture.CopyFrom(image, SKPointI.Empty);
    }
}
