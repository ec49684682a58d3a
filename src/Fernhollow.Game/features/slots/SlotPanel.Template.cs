/*
 * Builds the slot machine's scene tree and fills the panel's fields with the parts that move or
 * change. Build adds the cabinet first, then lever, reels, lamps and controls, so that later parts
 * are drawn over the cabinet. Each reel joins a ReelLoop, which places the cells, to a SlotWheel
 * that holds it. The reels start without cells; a hidden SlotNode is prepared beside them.
 */
namespace Torvane.Game;

public sealed partial class SlotPanel
{
    private const float REEL_WIDTH = 148;
    /// <summary>
    /// With cells 220 high, a reel of 400 shows the centre cell whole and 90 of each neighbour.
    /// </summary>
    private const float REEL_HEIGHT = 400;
    private const float REEL_SPACING = 160;
    private const float WINDOW_Y = 55;
    private const float LAMP_SIZE = 46;

    /// <summary>The cabinet picture is 640 by 1000; these convert its drawing's coordinates, y down, to the card's.</summary>
    private static Vector2 OnCabinet(float x, float y) => new(x - 320, 500 - y);

    [Template("UI/Panels/SlotPanel/SlotPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddAnimPanel<SlotPanel>();
        root.Dim();

        var machine = root.Node("Background", width: 640, height: 1000, x: -22, y: 20);
        machine.Halo(y: 330, size: 980);
        machine.Picture("Cabinet", "slot_machine/cabinet", size: 1000);
        machine.Label("Title", Phrase("SlotTitle"), Theme.Gold.Sized(56), y: 346, width: 330);
        panel.AddLever(machine);
        panel.AddReels(machine);
        panel.AddLamps(machine);
        panel.AddControls(machine);
        machine.Sparkles(width: 520, height: 120, y: 346).Rate = 3;

        panel.m_CloseBtn = machine.RoundButton("CloseButton", "close", Theme.Stop, x: 268, y: 418, size: 84);
        // The help panel has no registry row, so its button stays out of sight.
        panel.m_HelpBtn = machine.RoundButton("HelpButton", "help", Theme.Neutral, x: -268, y: 418, size: 84);
        panel.m_HelpBtn.Owner.Hidden();
    }

    private void AddReels(SceneObject machine)
    {
        var window = machine.Plate("Window", "slot_machine/window", width: 500, height: 440, y: WINDOW_Y).Owner;
        m_Wheels = [.. Enumerable.Range(0, 3).Select(i => AddReel(window, i))];
        window.Picture("PointerLeft", "slot_machine/pointer", x: -236, size: 46);
        window.Picture("PointerRight", "slot_machine/pointer", x: 236, size: 46).Owner.LocalScale = new Vector3(-1, 1, 1);

        // The height equals ReelLoop's default CellHeight; the two must change together, or cells
        // would overlap or leave gaps. The picture's size here is provisional, as SetReward
        // replaces it.
        var cell = machine.Node("Node", REEL_WIDTH, 220).Hidden();
        m_BaseNode = cell.Add<SlotNode>();
        m_BaseNode.m_ImgReward = cell.Node("Reward", REEL_WIDTH, REEL_WIDTH).Add(new Image { RaycastTarget = false });
        m_BaseNode.m_TxtReward = cell.Label("Text", "", Theme.Caption, y: -80, width: REEL_WIDTH);
    }

    private static SlotWheel AddReel(SceneObject window, int index)
    {
        // Reels stand at x -160, 0 and 160; at 148 wide they leave gaps of 12.
        var reel = window.Node($"Reel{index}", REEL_WIDTH, REEL_HEIGHT, x: (index - 1) * REEL_SPACING);
        reel.Plate("Drum", "slot_machine/reel", REEL_WIDTH, REEL_HEIGHT);
        var viewport = reel.Node("Viewport").Stretch();
        // Clips the cells to the viewport, since ReelLoop keeps every shown cell placed, even
        // those outside the window.
        viewport.Add<Mask>();
        var content = viewport.Node("Content", REEL_WIDTH, 220);
        var loop = reel.Add(new ReelLoop { Content = content });
        // Added after the viewport so that the shade lies over the cells.
        reel.Plate("Shade", "slot_machine/reel_shade", REEL_WIDTH, REEL_HEIGHT);
        return reel.Add(new SlotWheel { m_Scroll = loop });
    }

    /// <summary>The lamps stand on the cabinet's golden trim: up its left side, over its arch and down its right side.</summary>
    private void AddLamps(SceneObject machine)
    {
        float[] sides = [640, 530, 420, 310];
        // Steps along the left half of the arch, from its foot at (46, 234) to its top at (320,
        // 66). At 0.4 the curve gives about (90, 126), which OnCabinet turns into (-230, 374).
        float[] arch = [0.12f, 0.4f, 0.68f, 0.94f];
        // Runs clockwise from the lower left to the lower right, 16 lamps in all. The right half
        // mirrors the left by taking x from 640 and reversing the order, so neighbours in the list
        // are neighbours on the cabinet.
        var ring = sides.Select(y => OnCabinet(46, y))
            .Concat(arch.Select(t => OnCabinet(Quad(46, 46, 320, t), Quad(234, 66, 66, t))))
            .Concat(arch.Reverse().Select(t => OnCabinet(640 - Quad(46, 46, 320, t), Quad(234, 66, 66, t))))
            .Concat(sides.Reverse().Select(y => OnCabinet(594, y)));

        var lamps = machine.Node("Lamps");
        foreach (var (index, at) in ring.Index())
        {
            var socket = lamps.Picture($"Lamp{index}", "slot_machine/lamp_off", at.X, at.Y, size: LAMP_SIZE).Owner;
            // The list takes the lit picture and not its socket, so hiding an entry leaves the
            // unlit lamp in view.
            m_LstLight.Add(socket.Picture("On", "slot_machine/lamp_on", size: LAMP_SIZE * 2).Owner);
        }

        static float Quad(float from, float control, float to, float t) =>
            (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to;
    }

    private void AddLever(SceneObject machine)
    {
        var lever = machine.Node("Lever", x: 346, y: 70);
        var arm = lever.Node("Arm", width: 60, height: 230);
        // Puts the pivot at the arm's lower end, so both clips scale and turn it about its foot.
        arm.Pivot = new Vector2(0.5f, 0);
        arm.Picture("Stick", "slot_machine/lever_stick", y: 115, size: 230);
        lever.Picture("Base", "slot_machine/lever_base", size: 130);

        // The negative scale flips the arm downwards: a point 100 above the pivot goes to 55 below
        // it, then springs back. LEVER_PULL_SECONDS must stay above 0.12 to keep the keys in
        // order.
        var pull = new AnimationClip(LEVER_PULL)
            .Scale("Arm", (0, 1), (0.12f, new Vector2(1, -0.55f), Ease.InQuad), (LEVER_PULL_SECONDS, 1, Ease.OutBack));
        // Begins and ends at 0 degrees, so the loop has no jump.
        var rest = new AnimationClip(LEVER_REST).Looping()
            .Rotate("Arm", (0, 0), (1.2f, 3, Ease.InOutSine), (2.4f, 0, Ease.InOutSine));
        m_HandleSpine = lever.Add<Rig>().WithIdle(rest).With(pull);
    }

    private void AddControls(SceneObject machine)
    {
        var deck = machine.Node("Deck", width: 500, height: 248, y: -314);
        m_TxtTaskDesc = deck.Label("TaskDesc", Phrase("SlotSpinReady"), Theme.Outlined.Sized(32), y: 90, width: 440);
        m_ImgProgress = deck.Meter("Progress", width: 380, y: 44, height: 40, color: "yellow");
        // The label hangs on the meter image's parent, so changes to that image's own object do
        // not carry over to the text.
        m_TxtProgress = m_ImgProgress.Owner.Parent!.Label("Text", "", Theme.Outlined.Sized(TASK_FONT), y: 1, width: 360);

        m_ImgButtonBreath = deck.Picture("Breath", "ui/glow", y: -48, size: 420);
        m_ImgButtonBreath.Owner.SizeDelta = new Vector2(440, 170);
        m_ImgButtonBreath.Color = Theme.Sunlight;
        // The button and the hand are children of the glow, so moving, scaling or hiding the
        // glow's object takes them along.
        m_BtnS = m_ImgButtonBreath.Owner.PillButton("StartButton", Phrase("SlotSpin"), Theme.Go, width: 330, height: 116);
        m_GoGuideTip = m_ImgButtonBreath.Owner.Hand("GuideTip");
    }
}
