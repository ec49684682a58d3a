/*
 * Shows the tutorial's panels without running the tutorial: each is opened over the lobby with
 * arguments given by hand. The game's own hand and mask take a point, so the centre of the level
 * button is first turned from screen to guide coordinates. The framework's hand takes the object
 * itself.
 */
namespace Fernhollow.Tools;

/// <summary>The tutorial's words, hands and dims, over the lobby.</summary>
internal static class GuidePages
{
    [GalleryPage("GuideWordsPanel", GalleryStart.Lobby, Wait = 1.6)]
    private static void Words(HeadlessPlayer game) =>
        UIMgr.S.OpenTopPanel(UIID.GuideWordsPanel, null, "1", "250", "GuideWelcome");

    [GalleryPage("GuideWordsPanel-bright", GalleryStart.Lobby, Wait = 1.6)]
    private static void BrightWords(HeadlessPlayer game) =>
        UIMgr.S.OpenTopPanel(UIID.GuideWordsPanel, null, "1", "300", "InGuideGoals");

    [GalleryPage("CustomGuideHandPanel", GalleryStart.Lobby)]
    private static void GameHand(HeadlessPlayer game) =>
        UIMgr.S.OpenTopPanel(UIID.GuideHandPanel, null, GuideCanvas.FromScreen(game.CenterOf(game.Find("BtnLevel"))));

    [GalleryPage("GuideHandPanel", GalleryStart.Lobby)]
    private static void FrameworkHand(HeadlessPlayer game)
    {
        // The confirming button carries the "No" words and the cancelling one the "Yes", so the
        // hand below points at the answer that stays in the game.
        MsgBox.S.Show(
            TDLanguageTable.Get("QuitGameTitle"), TDLanguageTable.Get("QuitGameQuestion"),
            okTitle: TDLanguageTable.Get("QuitGameNo"), cancelTitle: TDLanguageTable.Get("QuitGameYes"));
        // The box must be up and at rest before its OkButton is looked up and pointed at.
        game.Settle();
        UIMgr.S.OpenTopPanel(EngineUI.GuideHandPanel, null, game.Find("OkButton"), Vector3.Zero);
    }

    [GalleryPage("HighlightMaskPanel", GalleryStart.Lobby)]
    private static void GameMask(HeadlessPlayer game)
    {
        // FromScreen converts the button's centre, which fills the first two numbers of the vector
        // below, so the hole follows the button if the lobby's layout changes.
        var hole = GuideCanvas.FromScreen(game.CenterOf(game.Find("BtnLevel")));
        UIMgr.S.OpenTopPanel(UIID.HighlightMaskPanel, null, new Vector4(hole.X, hole.Y, 0.3f, 0.06f));
    }

    [GalleryPage("HighlightMaskPanel2", GalleryStart.Lobby)]
    private static void FrameworkMask(HeadlessPlayer game) => UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel);
}
