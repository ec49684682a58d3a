/*
 * Sets up the lobby features for the gallery, either by filling in the player's data and clicking
 * the lobby button or by opening a prize panel directly with its arguments. Data comes before the
 * click, so the panel opens on it. Pages that click twice let the first panel come up before they
 * look for a button on it.
 */
namespace Fernhollow.Tools;

/// <summary>The diamonds, the wheel, the postcards and the prizes of the lobby's features.</summary>
internal static class FeaturePages
{
    [GalleryPage("DiamondPanel", GalleryStart.Lobby, AllFeatures = true)]
    private static void Diamonds(HeadlessPlayer game)
    {
        PlayerInfoMgr.AddDiamondProgress(6420);
        game.Click("BtnDiamond");
    }

    [GalleryPage("WheelPanel", GalleryStart.Lobby, AllFeatures = true)]
    private static void Wheel(HeadlessPlayer game) => game.Click("BtnWheel");

    /// <summary>
    /// Holds the wheel mid-turn: the pause inside lets the panel open before the spin is pressed,
    /// and the Wait here decides how far the turn has gone.
    /// </summary>
    [GalleryPage("WheelPanel-spinning", GalleryStart.Lobby, AllFeatures = true, Wait = 0.9)]
    private static void WheelSpinning(HeadlessPlayer game)
    {
        game.Click("BtnWheel");
        game.Wait(0.3);
        game.Click("SpinButton");
    }

    [GalleryPage("WheelRewardPanel", GalleryStart.Lobby, AllFeatures = true)]
    private static void WheelReward(HeadlessPlayer game) => UIMgr.S.OpenTopPanel(UIID.WheelRewardPanel, null, 6);

    [GalleryPage("RewardItemPanel", GalleryStart.Lobby)]
    private static void BoosterBox(HeadlessPlayer game)
    {
        // Stored before the panel opens, so that it sees a player who has reached level 40.
        Preferences.SetInt(LevelRecords.NextLevelKey, 40);
        UIMgr.S.OpenTopPanel(UIID.RewardItemPanel);
    }

    [GalleryPage("PuzzlePanel", GalleryStart.Lobby)]
    private static void Postcards(HeadlessPlayer game)
    {
        // Adds two whole cards and then five pieces, 2 * PART_COUNT + 5 in all, which leaves the
        // third card begun.
        CollectPostcards(completed: 2, pieces: 5);
        PlayerInfoMgr.data.puzzleData.AddProgress(12);
        game.Click("BtnPuzzle");
    }

    [GalleryPage("PuzzlePanel-complete", GalleryStart.Lobby, Wait = 0.6)]
    private static void PostcardComplete(HeadlessPlayer game)
    {
        // The fourth card gets all its pieces but is not added to the finished ones, so the panel
        // opens on a full card that NextButton can still act on.
        CollectPostcards(completed: 3, pieces: PictureData.PART_COUNT);
        game.Click("BtnPuzzle");
        game.Settle();
        game.Click("NextButton");
    }

    [GalleryPage("PuzzleHelpPanel", GalleryStart.Lobby)]
    private static void PostcardHelp(HeadlessPlayer game)
    {
        game.Click("BtnPuzzle");
        game.Settle();
        game.Click("HelpButton");
    }

    [GalleryPage("GetRewardPanel", GalleryStart.Lobby)]
    private static void Prize(HeadlessPlayer game) => UIMgr.S.OpenTopPanel(UIID.GetRewardPanel, null, new CashType(true), 150, true);

    [GalleryPage("GetRewardPanel-piece", GalleryStart.Lobby)]
    private static void PrizePiece(HeadlessPlayer game) => UIMgr.S.OpenTopPanel(UIID.GetRewardPanel, null, new PuzzleType(false), 1);

    /// <summary>
    /// Fills whole cards first and then leaves the given pieces on the next one. AddCurrentPicture
    /// closes a card once its last piece is in, and it is not called for the trailing pieces, even
    /// when they make up a full card.
    /// </summary>
    private static void CollectPostcards(int completed, int pieces)
    {
        var puzzle = PlayerInfoMgr.data.puzzleData;
        for (int card = 0; card < completed; card++)
        {
            for (int piece = 0; piece < PictureData.PART_COUNT; piece++)
                puzzle.AddPicturePart();
            puzzle.AddCurrentPicture();
        }

        for (int piece = 0; piece < pieces; piece++)
            puzzle.AddPicturePart();
    }
}
