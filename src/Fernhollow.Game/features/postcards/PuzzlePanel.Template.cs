/*
 * Lays out the collection card from top to bottom: a strip of marks, the 3 by 3 frame of pieces,
 * the progress bar, the main button and the debug buttons. Build stores in the panel the objects
 * that change later, and PuzzlePanel fills and toggles them. That code also reaches some nodes
 * through Parent and by the names "Locked" and "Current", so the nesting and those names must
 * change together with it.
 */
namespace Torvane.Game;

public sealed partial class PuzzlePanel
{
    private const float PIECE = 160;
    private const float FRAME_Y = 60;
    private const float AHEAD_ALPHA = 0.4f;

    [Template("UI/Panels/PuzzlePanel/PuzzlePanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<PuzzlePanel>();

        var card = root.Card("Background", width: 660, height: 1080).Ribbon(Phrase("PostcardsTitle"), Theme.Neutral);
        panel.m_BtnClose = card.CloseButton();
        panel.m_BtnHelp = card.RoundButton("HelpButton", "help", Theme.Neutral, x: -290, y: 512, size: 84);

        var marks = card.Node("Marks", y: 395);
        // Each postcard's own picture: faded until it is reached, framed while it is being pieced, ticked once done.
        panel.m_ImageSuccess = [.. Enumerable.Range(0, PuzzleData.PICTURE_COUNT).Select(index =>
        {
            // Offsets run from -246 to 246, with mark 3 of the seven at the centre.
            var socket = marks.Plate($"Mark{index}", "ui/socket", 72, 72, x: (index - 3) * 82).Owner;
            socket.Picture("Ahead", $"{CARD_ATLAS}/PostCard_{index}", size: 58).Color = Color.White.WithAlpha(AHEAD_ALPHA);
            // Only this picture goes into m_ImageSuccess. The tick is its child, so switching it
            // on or off takes the tick along, while the faded copy behind it stays.
            var mark = socket.Picture("Done", $"{CARD_ATLAS}/PostCard_{index}", size: 62);
            mark.Owner.Tilt(index % 2 == 0 ? -6 : 6);
            mark.Owner.Picture("Tick", "tick", x: 24, y: -24, size: 34);
            socket.Plate("Current", "ui/selection", 86, 86).Owner.SetActive(false);
            return mark;
        })];

        // The three tiles and their gaps span 488 of the frame's 524, which leaves a border of 18
        // on each side.
        var frame = card.Inset("Frame", width: 3 * PIECE + 44, height: 3 * PIECE + 44, y: FRAME_Y);
        panel.m_ImagePrice = [.. Enumerable.Range(0, PictureData.PART_COUNT).Select(piece =>
        {
            // Column is piece % 3 and row is piece / 3, with y growing upwards. Piece 0 lands at
            // (-164, 164), piece 5 at (164, 0).
            var at = new Vector2((piece % 3 - 1) * (PIECE + 4), (1 - piece / 3) * (PIECE + 4));
            var slot = frame.Node($"Slot{piece}", PIECE, PIECE, at.X, at.Y);
            slot.Plaque("Locked", PIECE, PIECE).Picture("Lock", "puzzle", size: 70).Color = Theme.Sand;

            // An unlocked piece is its part of the picture with the rounded corners of a tile, in the tile's place.
            var shape = slot.Node("Piece", PIECE - 4, PIECE - 4).Add(new Image { Sprite = Art.Get("ui/rounded"), RaycastTarget = false });
            shape.Owner.Add(new Mask { UsesShape = true, ShowsGraphic = false });
            // The inner image is returned, so its parent is the masked shape that UpdateMsg shows
            // or hides, and its grandparent is the slot that holds "Locked".
            return shape.Owner.Node("Picture", PIECE - 4, PIECE - 4).Add(new Image { RaycastTarget = false });
        })];

        panel.m_SuccessEff = card.Node("SuccessEffect", y: FRAME_Y);
        panel.m_SuccessEff.Halo(size: 760);
        // Postcard 0 is only the starting sprite: PlaySuccess sets the completed one before each
        // showing.
        panel.m_SuccessPic = panel.m_SuccessEff.Picture("Picture", $"{CARD_ATLAS}/PostCard_0", size: 3 * PIECE + 30);
        panel.m_SuccessEff.Burst("Burst", "star").Direction = (0, 360);
        panel.m_SuccessEff.Sparkles(width: 500, height: 500);

        panel.m_ImageProgressBar = card.Meter("Progress", width: 470, x: 30, y: -262, height: 56, color: "yellow");
        card.Picture("PieceIcon", "puzzle", x: -240, y: -262, size: 92);
        // The label goes on the bar's parent, beside the fill and not inside it.
        panel.m_TextProgress = panel.m_ImageProgressBar.Owner.Parent!.Label("Text", "", Theme.Outlined.Sized(32), y: 1);
        panel.m_BtnNextPicture = card.PillButton("NextButton", Phrase("PostcardUnlock"), Theme.Go, y: -385, width: 430);

        var debug = card.Node("Debug", y: -470);
        panel.m_BtnTestAddProgress = debug.RoundButton("TestAddProgress", "plus", Theme.Neutral, x: -110, size: 80);
        panel.m_BtnTestAddPuzzle = debug.RoundButton("TestAddPuzzle", "puzzle", Theme.Neutral, size: 80);
        panel.m_BtnTestCleanPuzzle = debug.RoundButton("TestCleanPuzzle", "retry", Theme.Neutral, x: 110, size: 80);
    }
}
