namespace Fernhollow.Desktop;

/// <summary>The connection to the desktop, for as long as the game runs.</summary>
internal sealed class Display : IDisposable
{
    private Display()
    {
    }

    public static Display Connect()
    {
        SDL_SetAppMetadata("Fernhollow", Application.Version, "fernhollow");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Naming the drivers keeps SDL from falling back to an invisible one, and from probing for servers that aren't there.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new Display()
            : throw new StartupException("Fernhollow needs a display to open its window on, and found none.");
    }

    public void Dispose() => SDL_Quit();
}
