/*
 * Checks dragging, flinging, the wheel and the scrollbar of a vertical scroll view. The content is
 * 4400 high in a frame of 400, which leaves 4000 to scroll. Its anchor and pivot both sit at the
 * top centre, so its anchored Y is the distance scrolled, 0 at the start and negative when pulled
 * past it.
 */
namespace Fernhollow.Engine.Tests;

public sealed class ScrollViewTests : StageTests
{
    private readonly ScrollView _view;
    private readonly SceneObject _content;

    public ScrollViewTests()
    {
        var frame = Box(400, 400);
        frame.Add<Image>();
        _content = Box(400, 4400, parent: frame).AnchorAt(0.5f, 1);
        _content.Pivot = new Vector2(0.5f, 1);
        _view = frame.Add(new ScrollView { Content = _content, Horizontal = false });
    }

    private float Scrolled => _content.AnchoredPosition.Y;

    [Theory]
    [InlineData(MovementType.Clamped, 0, 0)]
    [InlineData(MovementType.Elastic, -86.3f, 0)]
    [InlineData(MovementType.Unrestricted, -200, -200)]
    public void APullPastTheStart(MovementType movement, float whileHeld, float afterwards)
    {
        (_view.Movement, _view.Inertia) = (movement, false);
        Send(InputEvent.PointerDown(OnScreen(0, 150)), InputEvent.PointerMove(OnScreen(0, 100)));
        // The drag counts from the move that began it, at 100 and not at 150, so the pull is 200.
        // The sideways 50 is ignored.
        Send(InputEvent.PointerMove(OnScreen(50, -100)));
        Assert.Equal(whileHeld, Scrolled, 0.1f);

        Send(InputEvent.PointerUp(OnScreen(50, -100)));
        Engine.RunSeconds(2);
        Assert.Equal(afterwards, Scrolled, 0.02f);
        Assert.Equal((0, Vector2.Zero), (_content.AnchoredPosition.X, _view.Velocity));
    }

    [Fact]
    public void AFlingSlowsDownAndAPressCatchesIt()
    {
        _view.Velocity = new Vector2(0, 1000);
        Engine.RunSeconds(1);
        // About 13.5% of the speed is left after a second. The fling covers less than 1000 of the
        // 4000, so no end slows it.
        Assert.Equal(135, _view.Velocity.Y, 1f);

        Send(InputEvent.PointerDown(OnScreen(0, 0)));
        Assert.Equal(Vector2.Zero, _view.Velocity);
    }

    [Fact]
    public void TheScrollbarFollowsTheWheelAndLeadsADrag()
    {
        var track = Box(20, 400, x: 300);
        track.Add<Image>();
        var bar = _view.VerticalScrollbar = track.Add(new Scrollbar { Handle = track.AddChild("Handle"), MinHandleLength = 100 });
        var reports = new List<float>();
        _view.ValueChanged.Add(position => reports.Add(position.Y));
        _view.ScrollSensitivity = 100;

        Send(InputEvent.PointerMove(OnScreen(0, 0)), InputEvent.Wheel(new Vector2(0, -10)));
        // Ten wheel steps of 100 scroll 1000 of 4000, and the bar counts down from 1 at the top.
        Assert.Equal(0.75f, bar.Value, 0.001f);

        // A handle of 100 has 300 of the track to travel, so at 0.75 its centre is at 75. Dragging
        // it by 150 is half the way, down to 0.25.
        Send(InputEvent.PointerDown(OnScreen(300, 75)), InputEvent.PointerMove(OnScreen(300, -75)));
        Engine.RunFrames(10);
        Assert.Equal(3000, Scrolled, 0.1f);
        Assert.Equal([1, 0.75f, 0.25f], reports.Select(value => MathF.Round(value, 3)));
    }
}
