/*
 * Three toolbox pages show widgets that move by themselves or answer a tap: popup menus, counters
 * and looping or one-off animations. Each page builds its exhibits on a card and starts them, and
 * the Wait on its attribute decides how far they have got in the picture. The menu and counter
 * pages step the game before clicking, and they click controls by the names given when those were
 * built. The Add methods at the end each put one kind of menu into a well.
 */
using static Fernhollow.Tools.Showcase;

namespace Fernhollow.Tools;

/// <summary>The toolbox's menus, counters and self-moving widgets, caught at work.</summary>
internal static class MotionPages
{
    /// <summary>
    /// Two wells of this width, centred at -155 and 155, run from -300 to -10 and from 10 to 300.
    /// Together they line up with one full well of 600 and leave a gap of 20.
    /// </summary>
    private const float HalfWidth = 290;
    private const float Column = 155;
    private const float ControllerY = -250;

    [GalleryPage("ToolboxPopupMenus", Wait = 2.5)]
    private static void PopupMenus(HeadlessPlayer game)
    {
        var card = ToolboxCard("Popup menus");
        AddLabelledMenu(card.Exhibit("With labels", 130, 660, HalfWidth, -Column));
        AddIconMenu(card.Exhibit("With icons", 130, 660, HalfWidth, Column));
        AddPopupAction(card.Exhibit("Items with places of their own", -380, 200));
        game.Step(2);
        // These are the names of the controller buttons made in the three Add methods below;
        // renaming one there breaks its click here.
        foreach (var controller in new[] { "Menu", "Gear", "Spread" })
            game.Click(controller);
    }

    [GalleryPage("ToolboxCounters", Wait = 2.2)]
    private static void Counters(HeadlessPlayer game)
    {
        var card = ToolboxCard("Counters");
        var number = card.Exhibit("Counting up", 370, 130).Label("Number", "", Theme.Gold).Owner.Add<NumberUpdateAnim>();
        number.InitLabel(0, "+");
        number.SetTargetValue(1_000_000, 3);

        var time = card.Exhibit("Time left", 170, 130, HalfWidth, -Column).Label("Time", "", Theme.Heading);
        time.Owner.Add<TimeLabel>().SetTime(300);
        var count = card.Exhibit("Popping count", 170, 130, HalfWidth, Column).Label("Count", "", Theme.Gold);
        count.Owner.Add<TextCountChanger>().SetCount(7, anim: true);

        card.Exhibit("Timed close", -30, 130, HalfWidth, -Column).PillButton("Close", "", Theme.Stop, width: 130)
            .Owner.Add<TimeClose>().StartClose();

        var states = card.Exhibit("Toggle states", -30, 130, HalfWidth, Column);
        // Both owls stand in the same spot, so the picture is right only while ToggleExtend shows
        // one of them at a time.
        var awake = states.Picture("On", "owl_happy", x: 80, size: 96).Owner;
        var asleep = states.Picture("Off", "owl_sleep", x: 80, size: 96).Owner;
        states.Switch("Switch", x: -50).Owner.Add(new ToggleExtend { m_EnableStateRoot = awake, m_DisableStateRoot = asleep });

        var steps = card.Exhibit("Four steps, at 60%", -215, 100);
        // The meters are 130 wide and 140 apart, at x -210, -70, 70 and 210. A progress of 0.6
        // over four steps is 2.4 meters: two full ones and 40% of the third.
        Image[] meters = [.. Enumerable.Range(0, 4).Select(step => steps.Meter($"Step{step}", 130, x: 140 * step - 210))];
        steps.Add(new StepProgressBar { m_TargetImages = meters }).progress = 0.6f;

        var typed = card.Exhibit("Typewriter", -390, 110).Label("Text", "", Theme.Body.Left, width: 540);
        TweenHelper.DoText(typed, "Tap two or more blocks of one colour.", speed: 0.08f);
        // The switch gets a step on screen before it is clicked, and the click shows that the owls
        // change with it.
        game.Step();
        game.Click("Switch");
    }

    [GalleryPage("ToolboxMotion", Wait = 0.55)]
    private static void Motion(HeadlessPlayer game)
    {
        var card = ToolboxCard("Motion");
        // Places count left to right, then down, two to a row. Place 3 gives y = 320 - 3 / 2 * 320
        // = 0, since the integer division comes first, and the right column because 3 is odd.
        SceneObject Cell(string caption, int place) =>
            card.Exhibit(caption, 320 - place / 2 * 320, 250, HalfWidth, place % 2 == 0 ? -Column : Column);

        Cell("Spin", 0).Picture("Wheel", "wheel", size: 170).Owner.Add<RotateForever>();

        var acorn = Cell("Swing", 1).Picture("Acorn", "acorn", size: 150).Owner;
        // The component sits on the same object that it turns, and its motion is started by hand.
        acorn.Add(new CircleRotateAnim { m_Target = acorn, m_RotateSpeed = 500 }).StartAction();

        var flip = Cell("Flip", 2);
        var (front, back) = (flip.Picture("Front", "gift", size: 170).Owner, flip.Picture("Back", "postcard", size: 170).Owner);
        flip.Add(new FlipAnim { m_FrontPage = front, m_BackPage = back }).FlipPage();

        BubbleAnim.PlayBubbleAction(Cell("Wobble", 3).Picture("Heart", "heart", size: 160).Owner, 4, circle: 4, Tween.Forever);

        var iris = Cell("Iris wipe", 4);
        iris.Picture("Owl", "owl", size: 130);
        var cover = iris.Node("Cover", 125, 222).Add(new RawImage { Color = Theme.Ink });
        cover.Owner.Add(new SwitchAnimShaderEffect { m_Material = SwitchAnimShaderEffect.CreateIris() }).FadeIn(null);

        // The directions centre on 90, straight up. The fastest particle rises 650² / (2 * 1000),
        // about 211, so from y -100 it peaks near 111, still below the well's top edge at 125.
        Cell("Particles", 5).Node("Fountain", y: -100).Add(new ParticleEmitter
        {
            Sprites = [Theme.Sprite("coin"), Theme.Sprite("star")],
            PlayOnEnable = true,
            Rate = 40,
            Direction = (65, 115),
            Speed = (450, 650),
            Gravity = new Vector2(0, -1000),
            Size = (30, 48),
            Spin = (-200, 200),
        });
    }

    private static void AddLabelledMenu(SceneObject well)
    {
        string[] places = ["Glade", "Store", "Wheel", "Tasks"];
        // The buttons' node lies at the controller's height and the buttons get no places of their
        // own, so they start stacked at the controller until the menu spreads them.
        var buttons = well.Node("Buttons", y: ControllerY);
        foreach (var place in places)
            buttons.PillButton(place, "", Theme.Neutral, width: 230);

        var controller = well.PillButton("Menu", "", Theme.Go, ControllerY, width: 230);
        var menu = well.Add(new PopupMenu { m_ContextRoot = buttons, m_ControllerButton = controller });
        menu.controllerButtonText = "Go to";
        // Entries are added from the same array as the buttons, which keeps the two equal in
        // number and order. The null means that tapping an entry has no action here.
        foreach (var place in places)
            menu.AddSubButton(place, null);
    }

    /// <summary>
    /// Works like the labelled menu, but the icons alone tell the items apart, so there is no text
    /// to set and no entry to add.
    /// </summary>
    private static void AddIconMenu(SceneObject well)
    {
        var buttons = well.Node("Buttons", y: ControllerY);
        foreach (var icon in new[] { "exit", "help", "music", "sound" })
            buttons.RoundButton(icon, icon, Theme.Neutral);

        var controller = well.RoundButton("Gear", "gear", Theme.Go, y: ControllerY);
        well.Add(new CustomPopopMeau { m_ContextRoot = buttons, m_ControllerButton = controller });
    }

    private static void AddPopupAction(SceneObject well)
    {
        const float Home = -210, Pitch = 140;
        string[] icons = ["gift", "trophy", "chest"];
        // Items start together at Home, under the controller's position, and end 140 apart,
        // alternately above and below the line: (-70, 30), (70, -30) and (210, 30). Spreading into
        // an array runs the query once, so each picture is made once.
        PopupAction.PopItem[] items = [.. icons.Select((icon, i) => new PopupAction.PopItem
        {
            m_ContextRoot = well.Picture(icon, icon, Home, size: 90).Owner,
            m_StartPos = new Vector3(Home, 0, 0),
            m_EndPos = new Vector3(Home + Pitch * (i + 1), i % 2 == 0 ? 30 : -30, 0),
        })];
        var button = well.RoundButton("Spread", "next", Theme.Go, Home);
        well.Add(new PopupAction { m_PopItemArray = items, m_ControlButton = button });
    }
}
