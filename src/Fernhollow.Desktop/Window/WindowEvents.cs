/*
 * Drains SDL's event queue and passes on what it finds. Pump tries each event as player input
 * first, and only what yields none is looked at as a window change, which may quit, pause, refocus
 * or refit the game. The last left-button release is kept between calls, so that the next press
 * can be judged against it.
 */
using static SDL.SDL_EventType;

namespace Fernhollow.Desktop;

/// <summary>Tells the engine what happens to the window and what the player does in it.</summary>
internal sealed unsafe class WindowEvents(GameLoop loop, GameWindow window)
{
    /// <summary>Quicker than any finger can press again.</summary>
    private const ulong EchoNanoseconds = 20_000_000;

    private SDL_MouseButtonEvent _lastRelease;

    public bool IsMinimized { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Null also covers unmapped keys, other mouse buttons and echoed presses; these fall
            // through to a switch that has no case for them.
            if (ToInput(next) is { } input)
                Input.Report(input);
            else
                HandleWindowChange(next.Type);
        }
    }

    private InputEvent? ToInput(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => ToTouch(e.button),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EVENT_KEY_DOWN when KeyMap.Find((uint)e.key.key) is { } key => InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when KeyMap.Find((uint)e.key.key) is { } key => InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        _ => null,
    };

    private InputEvent? ToTouch(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return null;
        var point = window.ToScreen(button.x, button.y);
        // A press 12 ms after a release at the very same point is dropped (12,000,000 <
        // 20,000,000); one pixel away, or 20 ms after, it counts. Only the press is filtered: its
        // release is still reported and becomes the new reference.
        if (button.down)
            return IsEcho(button) ? null : InputEvent.PointerDown(point);
        _lastRelease = button;
        return InputEvent.PointerUp(point);
    }

    /// <summary>Under some X11 window managers a very short click, such as a touchpad's, arrives twice.</summary>
    private bool IsEcho(SDL_MouseButtonEvent press) =>
        press.timestamp - _lastRelease.timestamp < EchoNanoseconds && (press.x, press.y) == (_lastRelease.x, _lastRelease.y);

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
                // Restoring and maximizing both clear the flag, so either one resumes a loop that
                // minimizing paused.
                IsMinimized = change == SDL_EVENT_WINDOW_MINIMIZED;
                loop.SetPaused(IsMinimized);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.FitScreen();
                break;
        }
    }
}
