using static SDL.SDL_EventType;

namespace Fernhollow.Desktop;

/// <summary>Tells the engine what happens to the window and what the player does in it.</summary>
internal sealed unsafe class WindowEvents(GameLoop loop, GameWindow window)
{
    public bool IsMinimized { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (ToInput(next) is { } input)
                Input.Report(input);
            else
                HandleWindowChange(next.Type);
        }
    }

    private InputEvent? ToInput(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when IsTouch(e.button) => InputEvent.PointerDown(window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when IsTouch(e.button) => InputEvent.PointerUp(window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EVENT_KEY_DOWN when KeyMap.Find((uint)e.key.key) is { } key => InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when KeyMap.Find((uint)e.key.key) is { } key => InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        _ => null,
    };

    private static bool IsTouch(SDL_MouseButtonEvent button) => button.Button == SDLButton.SDL_BUTTON_LEFT;

    private void HandleWindowChange(SDL_EventType change)
    {
        switch (change)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                loop.SetFocus(change == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimized = change == SDL_EVENT_WINDOW_MINIMIZED;
                loop.SetPaused(IsMinimized);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.FitScreen();
                break;
        }
    }
}
