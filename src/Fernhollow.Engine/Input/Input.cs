namespace Fernhollow.Engine;

/// <summary>The pointer and keys in this frame, whatever the UI made of them. The mouse is the one touch.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = new();
    private static readonly HashSet<Key> HeldKeys = [];
    private static Key _pressedKey;
    private static Key _releasedKey;

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>True in the one frame in which the pointer went down.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>True in the one frame in which the pointer came up.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>1 from the frame of a press to the frame of its release, otherwise 0.</summary>
    public static int TouchCount => PointerHeld || PointerReleased ? 1 : 0;

    public static Vector2 Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>The key that went down or repeated in this frame, for text editing.</summary>
    public static Key StruckKey { get; private set; }

    /// <summary>True while reported events are still waiting for their frame.</summary>
    public static bool HasPending => Pending.Count > 0;

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => key != Key.None && _pressedKey == key;

    public static bool WasReleased(Key key) => key != Key.None && _releasedKey == key;

    /// <summary>Reports an event for the coming frames. Hosts call it on the main thread.</summary>
    public static void Report(InputEvent input) => Pending.Enqueue(input);

    /// <summary>Takes events up to the first press or release, so that even the quickest click is seen by polling.</summary>
    internal static void BeginFrame()
    {
        var before = PointerPosition;
        ClearFrame();
        while (Pending.TryDequeue(out var input))
        {
            Apply(input);
            if (PointerPressed || PointerReleased || StruckKey != Key.None || _releasedKey != Key.None)
                break;
        }

        PointerDelta = PointerPosition - before;
    }

    internal static void Reset()
    {
        Pending.Clear();
        HeldKeys.Clear();
        PointerHeld = false;
        PointerPosition = PointerDelta = Vector2.Zero;
        ClearFrame();
    }

    private static void ClearFrame()
    {
        PointerPressed = PointerReleased = false;
        StruckKey = _pressedKey = _releasedKey = Key.None;
        Wheel = Vector2.Zero;
        TypedText = "";
    }

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                PointerPosition = input.Vector;
                break;
            case InputKind.PointerDown:
                (PointerPosition, PointerPressed, PointerHeld) = (input.Vector, !PointerHeld, true);
                break;
            case InputKind.PointerUp:
                (PointerPosition, PointerReleased, PointerHeld) = (input.Vector, PointerHeld, false);
                break;
            case InputKind.Wheel:
                Wheel += input.Vector;
                break;
            case InputKind.KeyDown:
                StruckKey = input.Key;
                _pressedKey = HeldKeys.Add(input.Key) ? input.Key : Key.None;
                break;
            case InputKind.KeyUp:
                _releasedKey = HeldKeys.Remove(input.Key) ? input.Key : Key.None;
                break;
            case InputKind.Typed:
                TypedText += input.Text;
                break;
        }
    }
}
