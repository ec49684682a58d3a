namespace Fernhollow.Desktop;

/// <summary>A window together with a way of getting Skia's pixels onto it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window => window;

    /// <summary>A canvas over all the window's pixels, or null while it has none.</summary>
    public abstract SKCanvas? BeginFrame(SKSizeI size);

    public abstract void Present();

    /// <summary>Bytes that the drawing keeps besides the game's own pictures, such as their copies as GL textures.</summary>
    public virtual long CacheBytes => 0;

    public virtual void Dispose() => SDL_DestroyWindow(window);
}
