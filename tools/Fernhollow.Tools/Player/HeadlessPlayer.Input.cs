namespace Fernhollow.Tools;

// The mouse and keyboard, reported to the engine just as the window reports them. Points are screen pixels from the bottom left.
public partial class HeadlessPlayer
{
    private const double DragSeconds = 0.25;

    /// <inheritdoc cref="Click(SceneObject)"/>
    public void Click(string path) => Click(Find(path));

    /// <summary>Clicks the centre of an object, and fails if something else would take the click.</summary>
    public void Click(SceneObject target)
    {
        if (ObstacleTo(target) is { } obstacle)
            throw new ToolException($"A click on {target.Path} would go to {obstacle}.");
        ClickAt(CenterOf(target));
    }

    /// <summary>Whether an object is there and a click on its centre would reach it.</summary>
    public bool CanClick(string path) => FindAll(path) is [var target] && CanClick(target);

    public bool CanClick(SceneObject target) => ObstacleTo(target) is null;

    /// <summary>Clicks a point, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        Send(InputEvent.PointerDown(point));
        Send(InputEvent.PointerUp(point));
    }

    /// <summary>Drags from the centre of an object by so many pixels, y being up.</summary>
    public void Drag(string path, Vector2 by, double seconds = DragSeconds)
    {
        var from = CenterOf(Find(path));
        Drag(from, from + by, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = DragSeconds)
    {
        Send(InputEvent.PointerDown(from));
        var frames = Math.Max((int)Math.Round(seconds / HeadlessHost.FrameSeconds), 1);
        for (var frame = 1; frame <= frames; frame++)
            Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
        Send(InputEvent.PointerUp(to));
    }

    /// <summary>Turns the wheel over an object; positive notches are away from the player.</summary>
    public void Wheel(string path, float notches)
    {
        Send(InputEvent.PointerMove(CenterOf(Find(path))));
        Send(InputEvent.Wheel(new Vector2(0, notches)));
    }

    public void Press(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
    }

    public void Type(string text) => Send(InputEvent.Typed(text));

    /// <summary>Reports one event and runs the frame that sees it.</summary>
    public void Send(InputEvent input)
    {
        Input.Report(input);
        Step();
    }

    /// <summary>Where the middle of an object is on the screen.</summary>
    public Vector2 CenterOf(SceneObject target) => target.ScreenCenter();

    /// <summary>What would get a click on the object's centre in its place; null if the object would.</summary>
    private string? ObstacleTo(SceneObject target)
    {
        var point = CenterOf(target);
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return "a point off the screen";
        if (PointerRouter.HitAt(point) is not { } hit)
            return Canvas.Of(target) is null ? null : "nothing";

        // A click on a button's label or icon belongs to the button.
        var meant = PointerRouter.HandlerOf<IPointerClickHandler>(target);
        var reaches = meant is null ? hit.IsWithin(target) : PointerRouter.HandlerOf<IPointerClickHandler>(hit) == meant;
        return reaches ? null : hit.Path;
    }
}
