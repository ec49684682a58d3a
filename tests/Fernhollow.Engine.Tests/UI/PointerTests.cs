/*
 * Checks how pointer and key events reach buttons, toggles, sliders and input fields. Tests build
 * controls from boxes, send events at screen points and compare what the controls wrote to the
 * shared list _heard, so both the order and the number of reports count. Probe writes enter, exit
 * and drag events to the same list, which shows how they interleave with clicks.
 */
namespace Fernhollow.Engine.Tests;

public sealed class PointerTests : StageTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AClickOnALabelGoesToItsButtonUnlessItEndsElsewhere()
    {
        var button = NewButton(Root);
        Box(40, 40, parent: button.Owner).Add<Image>();

        // The box on top handles no clicks itself, so the press goes up to the button. Of the
        // three gestures the first alone both starts and ends on the button; the other two must
        // add nothing.
        Click();
        Send(InputEvent.PointerDown(OnScreen(0, 0)), InputEvent.PointerUp(OnScreen(200, 0)));
        Send(InputEvent.PointerDown(OnScreen(200, 0)), InputEvent.PointerUp(OnScreen(0, 0)));

        Assert.Equal(["click"], _heard);
    }

    /// <summary>
    /// An obstacle either keeps the pointer and swallows the click, as a button that is not
    /// interactable does, or takes the button out of the search so that the pointer is not over UI
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("nothing", true, true)]
    [InlineData("not interactable", true, false)]
    [InlineData("group not interactable", true, false)]
    [InlineData("group lets through", false, false)]
    [InlineData("raycaster off", false, false)]
    [InlineData("canvas off", false, false)]
    [InlineData("clipped", false, false)]
    [InlineData("layer not seen", false, false)]
    [InlineData("covered", true, false)]
    [InlineData("lifted above a cover", true, true)]
    public void WhatKeepsAClickFromAButton(string obstacle, bool isOverUI, bool clicks)
    {
        // The panel spans x 25 to 35 while its button reaches out to the click at 0. Switching on
        // the mask therefore cuts off the very spot that is clicked.
        var panel = Box(10, 10, x: 30);
        var (canvas, raycaster, group) = (panel.Add<Canvas>(), panel.Add<Raycaster>(), panel.Add<CanvasGroup>());
        NewButton(panel).Interactable = obstacle != "not interactable";
        group.Interactable = obstacle != "group not interactable";
        group.BlocksRaycasts = obstacle != "group lets through";
        raycaster.Enabled = obstacle != "raycaster off";
        canvas.Enabled = obstacle != "canvas off";
        panel.Add<Mask>().Enabled = obstacle == "clipped";
        (panel.Layer, Camera.CullingMask) = (Layers.UI, obstacle == "layer not seen" ? 0 : Layers.AllMask);
        (canvas.OverrideSorting, canvas.SortingOrder) = (obstacle == "lifted above a cover", 1);
        // The cover is added after the panel and lies above it. It is fully transparent and still
        // takes the pointer, unless RaycastTarget is off; both cover cases contain the word that
        // turns it on.
        Box().Add(new Image { Color = Color.Clear, RaycastTarget = obstacle.Contains("cover") });

        Click();

        Assert.Equal((isOverUI, clicks), (PointerRouter.IsOverUI, _heard.Contains("click")));
    }

    /// <summary>
    /// A move of 5 stays a click. At 30 the list takes over: the button loses its press, so no
    /// click follows the release. The one move both begins the drag and counts as its first step.
    /// </summary>
    [Theory]
    [InlineData(5, "enter click exit")]
    [InlineData(30, "enter begin drag end exit")]
    public void ADragPastTheThresholdTakesThePressFromAButton(float distance, string heard)
    {
        var list = Box();
        list.Add(new Probe { Heard = _heard });
        var button = NewButton(list);

        Send(InputEvent.PointerDown(OnScreen(0, 0)), InputEvent.PointerMove(OnScreen(0, distance)));
        Assert.Equal(heard.Contains("click"), button.IsPressed);
        // The last move leaves the list, which is why exit comes at the end in both cases.
        Send(InputEvent.PointerUp(OnScreen(0, distance)), InputEvent.PointerMove(OnScreen(300, 0)));

        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Fact]
    public void AButtonSquashesAndReturnsToItsOwnScaleWhileTimeStandsStill()
    {
        var button = NewButton(Root).Owner;
        button.LocalScale = new Vector3(2);
        Time.Scale = 0;

        Send(InputEvent.PointerDown(OnScreen(0, 0)));
        Engine.RunSeconds(0.5);
        // The squash is a factor on the button's own scale of 2. An animation towards a fixed
        // scale would end near 1 here, and would also return to the wrong size.
        Assert.InRange(button.LocalScale.X, 1.8f, 1.9f);

        Send(InputEvent.PointerUp(OnScreen(0, 0)));
        Engine.RunSeconds(1);
        Assert.Equal(new Vector3(2), button.LocalScale);
    }

    [Fact]
    public void InAGroupTheToggleThatGoesOffReportsFirstAndTheLastStaysOn()
    {
        var group = Root.Add<ToggleGroup>();
        foreach (int x in new[] { 0, 200 })
        {
            var toggle = Box(x: x).Add<Image>().Owner.Add(new Toggle { IsOn = x == 0, Group = group });
            // Listening starts after IsOn is set, so the initial state is not recorded. The second
            // click on the toggle that is already on must report nothing.
            toggle.Changed.Add(isOn => _heard.Add($"{x} {isOn}"));
        }

        Click(200);
        Click(200);

        Assert.Equal(["0 False", "200 True"], _heard);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsLimits()
    {
        var track = Box(400, 40).Add<Image>().Owner;
        var slider = track.Add(new Slider { Max = 8, WholeNumbers = true, Handle = Box(40, 40, parent: track) });
        slider.Changed.Add(value => _heard.Add($"{value}"));

        // The handle's centre travels the whole track, -200 to 200. At -95 the value is 105 / 400
        // * 8 = 2.1, rounded to 2, and the handle snaps to -100.
        Send(InputEvent.PointerDown(OnScreen(-95, 0)));
        Assert.Equal(-100, slider.Handle!.LocalPosition.X);
        // The drag goes on although the pointer has left the track's height. Both moves lie past
        // the right end and give 8, which is reported once.
        Send(InputEvent.PointerMove(OnScreen(300, 200)), InputEvent.PointerMove(OnScreen(320, 200)));

        Assert.Equal(["2", "8"], _heard);
    }

    [Fact]
    public void AnInputFieldTakesKeysOnlyWhileFocusedAndUpToItsLimit()
    {
        var box = Box(400, 60).Add<Image>().Owner;
        var (label, placeholder) = (Box(400, 60, parent: box).Add<Text>(), Box(parent: box).Add<Text>());
        var field = box.Add(new InputField { Label = label, Placeholder = placeholder, CharacterLimit = 6 });
        field.EditEnded.Add(_heard.Add);

        Send(InputEvent.Typed("x"));
        Click();
        // Backspace removes the whole emoji, though it is two chars in a string, and Left puts the
        // caret before the closing bracket.
        Send(InputEvent.Typed("<b>😀"), InputEvent.KeyDown(Key.Backspace), InputEvent.KeyDown(Key.Left));
        // The newline is dropped, and 123 fills the field up to its six characters, so 4 and 5 are
        // lost.
        Send(InputEvent.Typed("12\n345"));
        Assert.Equal((6, false), (label.Layout.Glyphs.Count, placeholder.Enabled));
        Click(0, 300);
        // The click outside has ended the edit, so this key must change nothing.
        Send(InputEvent.KeyDown(Key.Backspace));

        Assert.Equal(["<b123>"], _heard);
        Assert.Equal("<b123>", field.Value);
    }

    private Button NewButton(SceneObject parent)
    {
        // The Image gives the pointer something to hit.
        var button = Box(parent: parent).Add<Image>().Owner.Add<Button>();
        button.Clicked.Add(() => _heard.Add("click"));
        return button;
    }

    /// <summary>
    /// Has no click handler, so a click in the list comes from the button.
    /// </summary>
    private sealed class Probe
        : Component, IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Heard { get; init; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}
