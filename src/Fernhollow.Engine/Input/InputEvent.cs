namespace Fernhollow.Engine;

/// <summary>Something that the player did, as a host reports it. Positions are screen pixels from the bottom left.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Vector = default, Key Key = Key.None, string Text = "")
{
    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp, position);

    /// <summary>Notches of the wheel; positive y is away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputKind.Wheel, notches);

    /// <summary>A key going down; sent again for each repeat while it is held.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Typed, Text: text);
}

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Typed,
}
