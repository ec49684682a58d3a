using Svg.Skia;

namespace Fernhollow.Desktop;

/// <summary>The game's icon for the title bar and the task switcher.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    /// <summary>Draws the icon, on any thread. As the first SVG of the run it also warms up the code for all the art.</summary>
    public static SKBitmap Render()
    {
        using var svg = SKSvg.CreateFromFile(Content.PathOf("icon.svg"));
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Size / svg.Picture!.CullRect.Width);
        canvas.DrawPicture(svg.Picture);
        return icon;
    }

    public static void Apply(SDL_Window* window, SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
