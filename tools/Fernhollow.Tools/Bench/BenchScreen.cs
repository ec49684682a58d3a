using SkiaSharp;

namespace Fernhollow.Tools;

/// <summary>A pixel surface of the window's opening size, on which the game draws its frames as the window would.</summary>
internal sealed class BenchScreen : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Width, Height));

    public SKCanvas Canvas => _surface.Canvas;

    /// <summary>A headless game whose screen has this surface's size.</summary>
    public static HeadlessPlayer CreatePlayer(PlayerOptions options) => new(configure: host =>
        host with { Seed = options.Seed, Language = options.Language, ScreenWidth = Width, ScreenHeight = Height });

    public void DrawGame()
    {
        Renderer.Draw(Canvas, Width, Height);
        Canvas.Flush();
    }

    public void Dispose() => _surface.Dispose();
}
