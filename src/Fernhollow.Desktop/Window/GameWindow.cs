namespace Fernhollow.Desktop;

/// <summary>The game's window: it keeps the engine's screen fitted to its pixels and draws the frames into them.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The forest's deepest shade, beside or above the game's screen.</summary>
    private static readonly SKColor BarColor = new(0x12, 0x26, 0x1A);

    private readonly WindowSurface _surface;
    private readonly (int Width, int Height) _smallest;
    private SKSizeI _pixels;
    private Letterbox _letterbox;

    public GameWindow(Task<SKBitmap> drawingIcon)
    {
        var plan = WindowPlan.FitDisplay();
        _smallest = plan.Smallest;
        _surface = (WindowSurface?)GlSurface.TryOpen(plan) ?? CpuSurface.Open(plan);
        using var icon = drawingIcon.Result;
        WindowIcon.Apply(Handle, icon);
        SDL_ShowWindow(Handle);
        FitScreen();
    }

    private SDL_Window* Handle => _surface.Window;

    /// <summary>See <see cref="WindowSurface.CacheBytes"/>.</summary>
    public long DrawingCacheBytes => _surface.CacheBytes;

    /// <summary>Gives the engine's screen the size that the window now has room for.</summary>
    public void FitScreen()
    {
        int width, height;

        // The minimum size is only a hint, which some window managers, and a display without one, ignore.
        SDL_GetWindowSize(Handle, &width, &height);
        if (width < _smallest.Width || height < _smallest.Height)
            SDL_SetWindowSize(Handle, Math.Max(width, _smallest.Width), Math.Max(height, _smallest.Height));

        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        _pixels = new SKSizeI(width, height);
        _letterbox = Letterbox.Fit(_pixels);
        Screen.Resize(_letterbox.Width, _letterbox.Height);
    }

    /// <summary>The point of the game's screen under a mouse position, which on a dense display is not in pixels.</summary>
    public Vector2 ToScreen(float x, float y) => _letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>Passes on to the desktop what the game asks of it: typing, and a display that stays awake.</summary>
    public void FollowGame()
    {
        var isTyping = InputField.Focused is not null;
        if (isTyping != SDL_TextInputActive(Handle))
            _ = isTyping ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        // A game left open behind other windows must not keep the desktop from locking.
        _ = Application.KeepScreenAwake && Application.HasFocus ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Draws and shows a frame; false while there is nothing to draw on.</summary>
    public bool Draw()
    {
        if (_surface.BeginFrame(_pixels) is not { } canvas)
            return false;
        if (_pixels != new SKSizeI(_letterbox.Width, _letterbox.Height))
            canvas.Clear(BarColor);
        var depth = canvas.Save();
        canvas.Translate(_letterbox.Left, _letterbox.Top);
        Renderer.Draw(canvas, _letterbox.Width, _letterbox.Height);
        canvas.RestoreToCount(depth);
        _surface.Present();
        return true;
    }

    public void Dispose() => _surface.Dispose();
}
