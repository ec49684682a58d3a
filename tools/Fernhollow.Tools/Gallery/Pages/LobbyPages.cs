/*
 * Shows the title, the lobby and the popups of both lobby and level. Pages with a GalleryStart
 * begin from a running game. The others get an unstarted one and go through EnterAsVeteran, which
 * stores a player's records, boots the game and then adds money. ShowLobby, PlayAsVeteran and
 * ShowToVeteran build on it, and Open shows a popup by name and returns it.
 */
namespace Fernhollow.Tools;

/// <summary>The title scene, the lobby, and the small popups and settings of the lobby and the level.</summary>
internal static class LobbyPages
{
    /// <summary>
    /// The level that the veteran has reached but not yet cleared. The saved records stop one below
    /// it.
    /// </summary>
    private const int ShownLevel = 12;

    [GalleryPage("HomeScene", GalleryStart.Splash, Wait = 0.6)]
    private static void Title(HeadlessPlayer game) => game.Until("BtnGuest");

    [GalleryPage("LevelScene", Wait = 0.1)]
    private static void Lobby(HeadlessPlayer game) => ShowLobby(game, allFeatures: false);

    [GalleryPage("LevelScene-all-features", Wait = 0.1)]
    private static void FullLobby(HeadlessPlayer game) => ShowLobby(game, allFeatures: true);

    [GalleryPage("StartGamePopup")]
    private static void StartGame(HeadlessPlayer game)
    {
        EnterAsVeteran(game);
        // Takes level 11, the last one with a record, so the popup has 2 stars and a score of 5000
        // to show.
        Open<StartGamePopup>(game, "StartGamePopup").LoadLevelData(ShownLevel - 1);
        game.Click("Booster1");
    }

    [GalleryPage("LevelGoalsPopup", GalleryStart.Lobby)]
    private static void LevelGoals(HeadlessPlayer game) => game.OpenLevel(ShownLevel);

    [GalleryPage("BuyBoostersPopup")]
    private static void BuyBoosters(HeadlessPlayer game) => PlayAsVeteran(game).Click("RubikCubeButton");

    [GalleryPage("BuyLivesPopup")]
    private static void BuyLives(HeadlessPlayer game) => ShowToVeteran(game, "BuyLivesPopup");

    [GalleryPage("BuyLivesPopup_In")]
    private static void BuyLivesInLevel(HeadlessPlayer game) => Open<Popup>(PlayAsVeteran(game), "BuyLivesPopup_In");

    [GalleryPage("BuyCoinsPopup")]
    private static void BuyCoins(HeadlessPlayer game) => ShowToVeteran(game, "BuyCoinsPopup");

    [GalleryPage("StorePopup")]
    private static void Store(HeadlessPlayer game) => ShowToVeteran(game, "StorePopup");

    [GalleryPage("AlertPopup", GalleryStart.Lobby)]
    private static void Alert(HeadlessPlayer game) =>
        Open<AlertPopup>(game, "AlertPopup").SetText("Congratulations on your clearance");

    [GalleryPage("SettingsPopup", GalleryStart.Lobby)]
    private static void Settings(HeadlessPlayer game) => Open<Popup>(game, "SettingsPopup");

    [GalleryPage("AvatarPopup", GalleryStart.Lobby)]
    private static void Avatar(HeadlessPlayer game) => Open<Popup>(game, "AvatarPopup");

    [GalleryPage("InGameSettingsPopup")]
    private static void InGameSettings(HeadlessPlayer game) => Open<Popup>(PlayAsVeteran(game), "InGameSettingsPopup");

    [GalleryPage("ExitGamePopup")]
    private static void ExitGame(HeadlessPlayer game) => Open<Popup>(PlayAsVeteran(game), "ExitGamePopup");

    [GalleryPage("RegenLevelPopup", Wait = 0.5)]
    private static void RegenLevel(HeadlessPlayer game) => Open<Popup>(PlayAsVeteran(game), "RegenLevelPopup");

    [GalleryPage("BoosterAwardPopup", Wait = 0.3)]
    private static void BoosterAward(HeadlessPlayer game) => Open<Popup>(PlayAsVeteran(game), "BoosterAwardPopup");

    [GalleryPage("LoadingPopup", GalleryStart.Lobby)]
    private static void Loading(HeadlessPlayer game) => Open<Popup>(game, "LoadingPopup");

    [GalleryPage("SettingPanel", GalleryStart.Lobby)]
    private static void LobbySettings(HeadlessPlayer game) => game.Click("BtnHead");

    [GalleryPage("SettingMenuPanel")]
    private static void LevelMenu(HeadlessPlayer game) => PlayAsVeteran(game).Click("SettingsButton");

    [GalleryPage("LevelButton")]
    private static void LevelMap(HeadlessPlayer game)
    {
        EnterAsVeteran(game);
        // The map is built by hand on the lobby's canvas and sorted at popup height, so that it
        // covers the lobby behind it.
        var map = game.Find<LevelScene>().canvas.Owner.Node("Map").Stretch().SortAt(SortOrder.Popup);
        map.Glade("level");
        Vector2[] stops = [new(20, -520), new(-70, -340), new(90, -190), new(-50, -20), new(120, 120)];
        foreach (var (index, stop) in stops.Index())
        {
            var button = Templates.Get("Lobby/LevelButton").Instantiate<LevelButton>(map);
            // The five buttons run from 9 to 13: three cleared levels, then 12 as the next one,
            // then 13 beyond it.
            button.numLevel = ShownLevel - 3 + index;
            button.Owner.AnchoredPosition = stop;
        }

        var avatar = Templates.Get("Lobby/LevelAvatar").Instantiate<LevelAvatar>(map);
        // stops[3] belongs to level 12, the next to play, so the avatar floats 110 above that
        // button, at (-50, 90).
        avatar.Owner.AnchoredPosition = stops[3] + new Vector2(0, 110);
        avatar.StartFloatingAnimation();
    }

    /// <summary>Starts the game as somebody who has played for a while.</summary>
    private static void EnterAsVeteran(HeadlessPlayer game, bool allFeatures = false)
    {
        // Levels 1 to 11 get a record, with 2 stars for odd numbers and 3 for even ones, so both
        // kinds show; that is 27 stars together.
        for (int level = 1; level < ShownLevel; level++)
            LevelRecords.SaveBest(level, stars: 3 - level % 2, score: 5000);
        Preferences.SetInt(LevelRecords.NextLevelKey, ShownLevel);
        OwnedBoosters.Add(BoosterType.VerticalBomb, 3);
        OwnedBoosters.Add(BoosterType.Dynamite, 1);
        // Records, next level and boosters are stored before the boot, so the game starts up with
        // them already in place.
        game.Boot(new LaunchOptions { AllFeatures = allFeatures });
        game.UntilLobby();
        // Lives, coins and cash are changed on the running game, so this has to wait until the
        // lobby is there. One life less keeps the count from being full.
        PuzzleGameManager.instance.livesSystem.RemoveLife();
        PlayerInfoMgr.data.SetCoinCount(12500);
        PlayerInfoMgr.data.AddCashCount(1234);
    }

    private static void ShowLobby(HeadlessPlayer game, bool allFeatures)
    {
        EnterAsVeteran(game, allFeatures);
        game.Settle();
        var tip = game.Find("Tip2");
        // The tips move on their own, so settling is not enough. Waiting until this one is back at
        // height 0 gives the same picture on each run.
        game.Until(() => tip.LocalPosition.Y == 0, what: "the tips to rest");
    }

    /// <summary>
    /// Hands back the same game, now inside the level, so that a page can go on with a click or
    /// Open in one expression.
    /// </summary>
    private static HeadlessPlayer PlayAsVeteran(HeadlessPlayer game)
    {
        EnterAsVeteran(game);
        game.StartLevel(ShownLevel);
        game.Settle();
        return game;
    }

    private static void ShowToVeteran(HeadlessPlayer game, string popup)
    {
        EnterAsVeteran(game);
        Open<Popup>(game, popup);
    }

    private static T Open<T>(HeadlessPlayer game, string popup) where T : Popup
    {
        game.Find<BaseScene>().OpenPopup<T>($"Popups/{popup}");
        // Gives the popup time to be created and to open; the lookup by type on the next line
        // needs it to exist.
        game.Wait(0.4);
        return game.Find<T>();
    }
}
