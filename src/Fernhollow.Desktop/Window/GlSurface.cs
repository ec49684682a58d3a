namespace Fernhollow.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : WindowSurface(window)
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>How often the GL textures that went unused for <see cref="UnusedMilliseconds"/> are let go.</summary>
    private const int FramesPerPurge = 300;

    /// <summary>
    /// Long enough that the art of a screen that is still shown keeps its textures, and short enough that the art of one that
    /// has closed does not stay twice in memory: once as the game's pictures, once as their textures.
    /// </summary>
    private const long UnusedMilliseconds = 5000;

    private GRBackendRenderTarget? _target;
    private int _frames;
    private SKSurface? _surface;

    /// <summary>Opens the window with a GL context, or gives null where that fails.</summary>
    public static GlSurface? TryOpen(WindowPlan plan)
    {
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var window = plan.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null && ConnectSkia() is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlSurface(window, context, skia);
        }

        EngineLog.Warning($"Drawing on the CPU, as OpenGL failed: {SDL_GetError()}");
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public override SKCanvas? BeginFrame(SKSizeI size)
    {
        if (_target?.Size != size)
        {
            ReleaseTarget();
            _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public override void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(Window);
        if (++_frames % FramesPerPurge == 0)
            skia.PurgeUnusedResources(UnusedMilliseconds);
    }

    public override long CacheBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public override void Dispose()
    {
        ReleaseTarget();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    private static GRContext? ConnectSkia()
    {
        // GLX hands out an address for any name at all, and Skia would crash calling the EGL ones.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
