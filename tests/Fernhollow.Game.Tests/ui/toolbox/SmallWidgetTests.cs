/*
 * Checks small widgets one by one: counting and time labels, a delayed close button, self-hiding
 * objects, folding menus, click areas, sliding items and badge counts. Most tests build their
 * objects under the canvas root, let game time pass and read labels, positions or active flags.
 * Waits are chosen just before or after the moment when something should change, so altering a
 * widget's speed or delay shifts what they see. The badge test uses plain nodes and no time.
 */
namespace Fernhollow.Game.Tests;

public sealed class SmallWidgetTests : CanvasTests
{
    private readonly Text _label;

    public SmallWidgetTests() => _label = Root.AddChild("Label").Add<Text>();

    [Theory]
    [InlineData(1, "$450")]
    [InlineData(0.001f, "$900")]
    public void ANumberCountsToItsLatestTargetHoweverShortTheTime(float duration, string halfway)
    {
        var number = _label.Owner.Add<NumberUpdateAnim>();
        number.InitLabel(0, "$");
        // After half a second a duration of 1 has reached 450 of 900, while the very short one is
        // already done.
        number.SetTargetValue(900, duration);
        Game.Wait(0.5);
        Assert.Equal(halfway, _label.Value);

        // This number is too big for a long, so the label has to count in BigInteger. The new
        // target is reached 0.6 seconds later, less than a full duration.
        number.SetTargetValue(BigInteger.Pow(10, 20), duration);
        Game.Wait(0.6);
        Assert.Equal("$100000000000000000000", _label.Value);
    }

    [Fact]
    public void ATimeLabelReportsItsRunOutOnce()
    {
        var reports = 0;
        var time = _label.Owner.Add(new TimeLabel { zeroPretect = true, OnTimeReach = () => reports++ });
        // With this flag the label runs a second ahead: 3 shows as 00:02. It therefore reads 00:00
        // at 2.5 seconds with time still left, and the report must wait for the real end.
        time.SetTime(3);
        Assert.Equal("00:02", _label.Value);

        Game.Wait(2.5);
        Assert.Equal(("00:00", 0), (_label.Value, reports));
        Game.Wait(3);
        Assert.Equal(("00:00", 1), (_label.Value, reports));
    }

    [Fact]
    public void ACloseButtonStartedTwiceCountsDownOnce()
    {
        var (box, closes) = (Box("Close"), 0);
        // The label is never handed to TimeClose, so it must already hang below the button.
        _label.Owner.SetParent(box);
        box.Add<Button>();
        var close = box.Add<TimeClose>();
        close.SetListener(() => closes++);
        close.StartClose();
        close.StartClose();

        // Three full seconds have gone from a count of 5, leaving 2. Two countdowns at once would
        // have run further, and a click before the end must do nothing.
        Game.Wait(3.5);
        Game.Click("Close");
        Assert.Equal(("2", 0), (_label.Value, closes));

        Game.Wait(2);
        Game.Click("Close");
        Assert.Equal(("X", 1), (_label.Value, closes));
    }

    [Fact]
    public void AnObjectHidesItselfAfterEachShowing()
    {
        var box = Box("Box");
        box.Add(new AutoDisableBehaviour { delayTime = 1 });
        // The object is hidden and shown again after 0.8 seconds, which must restart the delay of
        // 1: it is still there 0.8 later and gone at 1.1.
        Game.Wait(0.8);
        box.SetActive(false);
        box.SetActive(true);
        Game.Wait(0.8);
        Assert.True(box.ActiveSelf);
        Game.Wait(0.3);
        Assert.False(box.ActiveSelf);
    }

    [Fact]
    public void AMenuFoldsOutOnlyTheButtonsInUse()
    {
        var (container, chosen) = (Root.AddChild("Buttons"), "");
        // There is one button more than there are entries, so one must stay hidden when the menu
        // opens.
        for (var i = 0; i < 3; i++)
            Box($"Button{i}", parent: container).Add<Button>().Owner.AddChild("Text").Add<Text>();
        var controller = Box("Controller").Add<Button>();
        var menu = Root.Add(new PopupMenu { m_ContextRoot = container, m_ControllerButton = controller });
        menu.m_Direction = Vector3.UnitX;
        foreach (var name in new[] { "Map", "Shop" })
            Assert.True(menu.AddSubButton(name, () => chosen = name));

        Game.Click("Controller");
        Game.Wait(1.1);
        Game.Click("Button1");
        // The first button travels farthest along the direction, and each further one stops 100
        // short of the one before.
        Assert.Equal([205, 105], container.Children.Where(child => child.ActiveSelf).Select(child => child.LocalPosition.X));
        Assert.Equal(("Shop", "Shop"), (chosen, Game.TextOf("Button1")));

        Game.Click("Controller");
        Game.Wait(1.1);
        Assert.DoesNotContain(container.Children, child => child.ActiveSelf);
        // The third entry takes the last free button, so the fourth is turned down.
        Assert.Equal([true, false], [menu.AddSubButton("Third", null), menu.AddSubButton("Fourth", null)]);
    }

    [Fact]
    public void AQuickSecondClickFoldsBackFromWhereTheButtonsAre()
    {
        var container = Root.AddChild("Buttons");
        var button = Box("Button", parent: container).Add<Button>().Owner;
        var controller = Box("Controller").Add<Button>();
        // The controller is moved away from the middle, where the folding button would otherwise
        // lie on top of it and take the click.
        controller.Owner.LocalPosition = new Vector3(0, -300, 0);
        var menu = Root.Add(new PopupMenu { m_ContextRoot = container, m_ControllerButton = controller, m_Direction = Vector3.UnitX });
        menu.AddCustomSubButton(null);

        Game.Click("Controller");
        Game.Wait(0.25);
        var turned = button.LocalPosition.X;
        Assert.InRange(turned, 20, 80);

        Game.Click("Controller");
        Game.Wait(0.1);
        // After 0.1 seconds the button has gone back a little from where it was caught. A jump to
        // the far end before folding would put it outside this range.
        Assert.InRange(button.LocalPosition.X, turned - 40, turned - 5);
        // The distance divided by the speed is the time for the whole way back, and 0.1 seconds of
        // it have already passed.
        Game.Wait(turned / menu.m_AnimSpeed);
        Assert.Equal((Vector3.Zero, false), (button.LocalPosition, button.ActiveSelf));
    }

    [Fact]
    public void AnInvisibleAreaTakesClicksAndDrawsNothing()
    {
        var area = new SceneObject("Area", Root) { Size = new Vector2(300, 300) };
        // The first picture is taken before the area gets its component, so any drawing by it
        // would change the middle pixel.
        using var before = Renderer.Snapshot();
        area.Add<RaycastArea>();
        var (clicks, button) = (0, area.Add<Button>());
        button.Clicked.Add(() => clicks++);
        Game.Step();
        using var after = Renderer.Snapshot();

        Game.Click("Area");
        Assert.Equal(1, clicks);
        Assert.Equal(before.GetPixel((int)Middle.X, (int)Middle.Y), after.GetPixel((int)Middle.X, (int)Middle.Y));
    }

    [Fact]
    public void ItemsOpenAtTheirStartAndTheFirstClickSendsThemToTheirEnd()
    {
        var (item, arrow) = (Box("Item"), Box("Arrow").Get<Image>()!);
        var toggle = Box("Toggle").Add<Button>();
        toggle.Owner.LocalPosition = new Vector3(0, -300, 0);
        Root.Add(new PopupAction
        {
            m_ControlButton = toggle,
            m_PopItemArray = [new() { m_StartPos = new(-150, 200, 0), m_EndPos = new(150, 200, 0), m_ContextRoot = item, m_DirImage = arrow }],
        });

        // The items slide to their start by themselves, with the arrow turned half round. The
        // click below sends them the other way and turns it back.
        Game.Wait(1.3);
        Assert.Equal((new Vector3(-150, 200, 0), 180f), (item.LocalPosition, arrow.Owner.LocalEulerAngles.Z));

        // 300 units at the default speed take a second and a half.
        Game.Click("Toggle");
        Game.Wait(1.4);
        Assert.NotEqual(new Vector3(150, 200, 0), item.LocalPosition);
        Game.Wait(0.15);
        Assert.Equal((new Vector3(150, 200, 0), 0f), (item.LocalPosition, arrow.Owner.LocalEulerAngles.Z));
    }

    [Fact]
    public void ABadgeBranchSumsItsLeavesAndSpeaksOnlyOfChanges()
    {
        RedPointNode root = new(), branch = new(), first = new(), second = new();
        root.AddNode(branch);
        branch.AddNode(first);
        branch.AddNode(second);
        var heard = new List<int>();
        root.OnNumChange += () => heard.Add(root.PointNum);

        first.PointNum = 2;
        second.PointNum = 1;
        second.PointNum = 1;
        branch.PointNum = 9;
        // A negative number counts as 0, so the sum falls from 3 to the other leaf's 1. Setting
        // the same value again, or a number on the branch itself, changes no sum and is not heard.
        first.PointNum = -3;

        Assert.Equal([2, 3, 1], heard);
    }
}
