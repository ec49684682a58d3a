namespace Fernhollow.Desktop;

/// <summary>The size that the window opens at.</summary>
internal readonly unsafe record struct WindowPlan(int Width, int Height)
{
    private const string Title = "Fernhollow";
    private const float PreferredHeight = 960;

    // At this height the game's smallest letters, 24 of its 1334 units, still span ten pixels and its smallest buttons
    // thirty: about the least that reads and takes a click.
    private const int SmallestHeight = 540;

    /// <summary>Leaves room for the title bar and a margin.</summary>
    private const float DisplayShare = 0.9f;

    /// <summary>A portrait window of a comfortable size that fits the main display.</summary>
    public static WindowPlan FitDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = Math.Min(height, DisplayShare * Math.Min(room.h, room.w / Letterbox.Aspect));
        return new WindowPlan(WidthFor(height), (int)height);
    }

    /// <summary>The least the window may shrink to: a portrait of the smallest usable height, or the planned size if less.</summary>
    public (int Width, int Height) Smallest => Height < SmallestHeight ? (Width, Height) : (WidthFor(SmallestHeight), SmallestHeight);

    /// <summary>Makes the window, hidden until it has something to show. Null on failure.</summary>
    public SDL_Window* Create(SDL_WindowFlags drawing)
    {
        const SDL_WindowFlags common = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, Width, Height, common | drawing);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
        return window;
    }

    private static int WidthFor(float height) => (int)MathF.Round((int)height * Letterbox.Aspect);
}
