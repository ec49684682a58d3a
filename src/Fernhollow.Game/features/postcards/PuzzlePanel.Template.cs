namespace Torvane.Game;

public sealed partial class PuzzlePanel
{
    private const float PIECE = 160;
    private const float FRAME_Y = 60;

    [Template("UI/Panels/PuzzlePanel/PuzzlePanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<PuzzlePanel>();

        var card = root.Card("Background", width: 660, height: 1080).Ribbon(Phrase("PostcardsTitle"), Theme.Neutral);
        panel.m_BtnClose = card.CloseButton();
        panel.m_BtnHelp = card.RoundButton("HelpButton", "help", Theme.Neutral, x: -290, y: 512, size: 84);

        var marks = card.Node("Marks", y: 395);
        panel.m_ImageSuccess = [.. Enumerable.Range(0, PuzzleData.PICTURE_COUNT).Select(index =>
        {
            var socket = marks.Plate($"Mark{index}", "ui/socket", 72, 72, x: (index - 3) * 82);
            socket.Owner.Picture("Empty", "postcard", size: 44).Color = Theme.Sand;
            var mark = socket.Owner.Picture("Done", $"{CARD_ATLAS}/PostCard_{index}", size: 62);
            mark.Owner.Tilt(index % 2 == 0 ? -6 : 6);
            return mark;
        })];

        var frame = card.Inset("Frame", width: 3 * PIECE + 44, height: 3 * PIECE + 44, y: FRAME_Y);
        panel.m_ImagePrice = [.. Enumerable.Range(0, PictureData.PART_COUNT).Select(piece =>
        {
            var at = new Vector2((piece % 3 - 1) * (PIECE + 4), (1 - piece / 3) * (PIECE + 4));
            var slot = frame.Plaque($"Slot{piece}", PIECE, PIECE, at.X, at.Y);
            slot.Picture("Lock", "puzzle", size: 70).Color = Theme.Sand;
            var image = slot.Node("Piece", PIECE, PIECE).Add(new Image { PreserveAspect = true, RaycastTarget = false });
            return image;
        })];

        panel.m_SuccessEff = card.Node("SuccessEffect", y: FRAME_Y);
        panel.m_SuccessEff.Halo(size: 760);
        panel.m_SuccessPic = panel.m_SuccessEff.Picture("Picture", $"{CARD_ATLAS}/PostCard_0", size: 3 * PIECE + 30);
        panel.m_SuccessEff.Burst("Burst", "star").Direction = (0, 360);
        panel.m_SuccessEff.Sparkles(width: 500, height: 500);

        panel.m_ImageProgressBar = card.Meter("Progress", width: 470, x: 30, y: -262, height: 56, color: "yellow");
        card.Picture("PieceIcon", "puzzle", x: -240, y: -262, size: 92);
        panel.m_TextProgress = panel.m_ImageProgressBar.Owner.Parent!.Label("Text", "", Theme.Outlined.Sized(32), y: 1);
        panel.m_BtnNextPicture = card.PillButton("NextButton", Phrase("PostcardUnlock"), Theme.Go, y: -385, width: 430);

        var debug = card.Node("Debug", y: -470);
        panel.m_BtnTestAddProgress = debug.RoundButton("TestAddProgress", "plus", Theme.Neutral, x: -110, size: 80);
        panel.m_BtnTestAddPuzzle = debug.RoundButton("TestAddPuzzle", "puzzle", Theme.Neutral, size: 80);
        panel.m_BtnTestCleanPuzzle = debug.RoundButton("TestCleanPuzzle", "retry", Theme.Neutral, x: 110, size: 80);
    }
}
