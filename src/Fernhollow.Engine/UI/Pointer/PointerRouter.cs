/*
 * Compares the pointer with what the last frames left behind and sends the differences as events.
 * Update refreshes the one shared PointerEvent and finds the hit, then runs Hover, Press or Drag,
 * and Release in that order, so a press and release within one frame still make a click. Press
 * picks the targets for click and drag, which later steps keep even when the pointer moves off
 * them. Release clears them again.
 */
namespace Fernhollow.Engine;

/// <summary>Turns the polled pointer into events for the graphics under it, once a frame before the updates.</summary>
public static partial class PointerRouter
{
    /// <summary>How far, in canvas units, a held pointer moves before it drags.</summary>
    public const float DragThreshold = 12;

    private static readonly List<SceneObject> _hovered = [];
    private static PointerEvent _pointer = new();
    private static SceneObject? _clickTarget;
    private static SceneObject? _dragTarget;

    static PointerRouter() => Statics.OnReset(() =>
    {
        _hovered.Clear();
        (_pointer, _clickTarget, _dragTarget, Enabled) = (new PointerEvent(), null, null, true);
    });

    /// <summary>While false nothing new is hit; a press that is under way still ends, without a click.</summary>
    public static bool Enabled { get; set; } = true;

    internal static void Update()
    {
        _pointer.Delta = Input.PointerDelta;
        _pointer.Position = Input.PointerPosition;
        _pointer.Scroll = Input.Wheel;

        // A pointer at rest tells nobody anything, so most frames need no ray cast.
        bool isIdle = _pointer.Delta == Vector2.Zero && _pointer.Scroll == Vector2.Zero;
        if (isIdle && !Input.PointerPressed && !Input.PointerReleased)
            return;

        // With no hit, Hover exits everything and no click handler is found on release, which is
        // how a disabled router ends a press without a click.
        _pointer.Hit = Enabled ? HitAt(_pointer.Position) : null;
        Hover();
        if (Input.PointerPressed)
            Press();
        else if (Input.TouchCount > 0 && _pointer.Delta != Vector2.Zero)
            Drag();

        if (Input.PointerReleased)
            Release();
        if (_pointer.Scroll != Vector2.Zero)
            Send<IScrollHandler>(HandlerOf<IScrollHandler>(_pointer.Hit), _pointer, static (h, p) => h.OnScroll(p));
    }

    private static void Hover()
    {
        // Backwards, because entries are removed on the way.
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            var target = _hovered[i];
            if (_pointer.Hit?.IsWithin(target) != true)
            {
                _hovered.RemoveAt(i);
                Send<IPointerExitHandler>(target, _pointer, static (h, p) => h.OnPointerExit(p));
            }
        }

        // Stops at the first object already entered, whose parents were entered with it. Moving
        // between two buttons of one panel exits one and enters the other, but leaves the panel
        // alone.
        for (var target = _pointer.Hit; target.IsAlive() && !_hovered.Contains(target); target = target.Parent)
        {
            _hovered.Add(target);
            Send<IPointerEnterHandler>(target, _pointer, static (h, p) => h.OnPointerEnter(p));
        }
    }

    private static void Press()
    {
        _pointer.PressPosition = _pointer.Position;
        _clickTarget = HandlerOf<IPointerClickHandler>(_pointer.Hit);
        _dragTarget = HandlerOf<IDragHandler>(_pointer.Hit);
        // A down handler wins even if it sits further up than the click handler, so the pressed
        // object and the click target can differ.
        _pointer.Pressed = HandlerOf<IPointerDownHandler>(_pointer.Hit)
            ?? _clickTarget
            ?? HandlerOf<IPointerUpHandler>(_pointer.Hit);
        InputField.LoseFocusUnless(_pointer.Pressed);
        Send<IPointerDownHandler>(_pointer.Pressed, _pointer, static (h, p) => h.OnPointerDown(p));
    }

    private static void Drag()
    {
        if (!_dragTarget.IsAlive())
            return;

        if (!_pointer.IsDragging)
        {
            // The threshold is scaled to screen pixels: at a pixel scale of 2 the pointer has to
            // get 24 away from where it went down.
            float threshold = DragThreshold * Screen.PixelScale;
            if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < threshold)
                return;

            // A list that starts to scroll takes the press away from the button in it.
            _pointer.IsDragging = true;
            if (_pointer.Pressed != _dragTarget)
                EndPress();
            // An object that handles both keeps its click, even after a drag.
            if (_clickTarget != _dragTarget)
                _clickTarget = null;
            Send<IBeginDragHandler>(_dragTarget, _pointer, static (h, p) => h.OnBeginDrag(p));
        }

        Send<IDragHandler>(_dragTarget, _pointer, static (h, p) => h.OnDrag(p));
    }

    private static void Release()
    {
        // Sends nothing if a drag has already ended the press. The handlers called from here still
        // see IsDragging as it was, since it is reset last.
        EndPress();
        if (_clickTarget == HandlerOf<IPointerClickHandler>(_pointer.Hit))
            Send<IPointerClickHandler>(_clickTarget, _pointer, static (h, p) => h.OnPointerClick(p));
        if (_pointer.IsDragging)
            Send<IEndDragHandler>(_dragTarget, _pointer, static (h, p) => h.OnEndDrag(p));
        (_pointer.IsDragging, _clickTarget, _dragTarget) = (false, null, null);
    }

    private static void EndPress()
    {
        Send<IPointerUpHandler>(_pointer.Pressed, _pointer, static (h, p) => h.OnPointerUp(p));
        // Cleared after the event, so the handler can still read it, and a second call has no
        // target.
        _pointer.Pressed = null;
    }
}
