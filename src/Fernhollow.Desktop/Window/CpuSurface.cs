namespace Fernhollow.Desktop;

/// <summary>Draws on the CPU and copies the pixels to the window, for machines without working OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : WindowSurface(window)
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public static CpuSurface Open(WindowPlan plan)
    {
        // Left to itself, SDL would show the pixels through the very OpenGL that has just failed.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = plan.Create(0);
        return window is null
            ? throw new StartupException($"Fernhollow could not open its window ({SDL_GetError()}).")
            : new CpuSurface(window);
    }

    public override SKCanvas? BeginFrame(SKSizeI size)
    {
        if (_pixels is null || _pixels->w != size.Width || _pixels->h != size.Height)
        {
            ReleasePixels();
            _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PIXELFORMAT_BGRX32);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = _pixels is null ? null : SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
        }

        return _surface?.Canvas;
    }

    public override void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        ReleasePixels();
        base.Dispose();
    }

    private void ReleasePixels()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
