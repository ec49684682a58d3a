/*
 * Shows service panels that normal play does not bring up, by starting the needed service and
 * opening its panel by hand. The friends pages go through StartFriends, which sets up the adapter
 * and, if asked, logs in. The ad and other-games pages that open a panel by id call
 * ServicePanels.AddAll first. Short waits stand between the steps because the services answer
 * after a while and not within the call.
 */
namespace Fernhollow.Tools;

/// <summary>The panels of the services that the game carries but does not start: friends, rating, ad tests, other games.</summary>
internal static class ServicePages
{
    [GalleryPage("friends-login", GalleryStart.Lobby)]
    private static void FriendsLogin(HeadlessPlayer game)
    {
        StartFriends(game, login: false);
        // Set before the panel opens, so a login tried from it would be refused.
        Services.Settings.SocialLogin = SocialLoginOutcome.Refuse;
        UIMgr.S.OpenTopPanel(SDKUI.FBLoginPanel, null);
    }

    [GalleryPage("friends-logout", GalleryStart.Lobby)]
    private static void FriendsLogout(HeadlessPlayer game)
    {
        // Logging out needs somebody logged in, so this page goes through the full login first.
        StartFriends(game, login: true);
        FBHelper.S.Logout();
    }

    [GalleryPage("friends-profile", GalleryStart.Lobby, Wait = 2)]
    private static void FriendsProfile(HeadlessPlayer game)
    {
        StartFriends(game, login: true);
        // The score is posted and given time to arrive before the ranking is fetched again. In the
        // other order, the profile could open on a ranking without it.
        FacebookSocialAdapter.S.PostScore(3120);
        game.Wait(0.5);
        FacebookSocialAdapter.S.RefreshRankScore(30);
        game.Wait(0.5);
        UIMgr.S.OpenTopPanel(SDKUI.FBPlayerInfoPanel, null, "self");
    }

    [GalleryPage("friends-rank", GalleryStart.Lobby, Wait = 2)]
    private static void FriendsRank(HeadlessPlayer game)
    {
        StartFriends(game, login: true);
        UIMgr.S.OpenTopPanel(SDKUI.FBRankPanel, null);
    }

    [GalleryPage("friends-rank-empty", GalleryStart.Lobby)]
    private static void FriendsRankEmpty(HeadlessPlayer game)
    {
        // Without a login no ranking is fetched, which leaves the panel with its empty list.
        StartFriends(game, login: false);
        UIMgr.S.OpenTopPanel(SDKUI.FBRankPanel, null);
    }

    [GalleryPage("friends-test", GalleryStart.Lobby)]
    private static void FriendsTest(HeadlessPlayer game)
    {
        StartFriends(game, login: false);
        UIMgr.S.OpenTopPanel(SDKUI.FBTestPanel, null);
    }

    [GalleryPage("rating", GalleryStart.Lobby)]
    private static void Rating(HeadlessPlayer game) => RateMgr.S.RequestReviewCount(-1);

    [GalleryPage("store-login", GalleryStart.Lobby)]
    private static void StoreLogin(HeadlessPlayer game) => PlatformLoginMgr.S.InitPlatformLogin(null);

    [GalleryPage("ad-test", GalleryStart.Lobby)]
    private static void AdTest(HeadlessPlayer game) => AdsMgr.S.ShowTestView();

    [GalleryPage("ad-banner-test", GalleryStart.Lobby, Wait = 2)]
    private static void BannerTest(HeadlessPlayer game)
    {
        game.UntilAdReady();
        // The panel is opened by its id two lines down, so the service panels have to be added
        // before that.
        ServicePanels.AddAll();
        UIMgr.S.OpenTopPanel(SDKUI.NativeBannerTestPanel, null);
        game.Wait(1);
        // The full path picks the button of this very panel, whatever else on screen bears the
        // same name.
        game.Click("NativeBannerTestPanel/Background/LoadButton");
    }

    [GalleryPage("ad-videos", GalleryStart.Lobby, Wait = 2)]
    private static void Videos(HeadlessPlayer game)
    {
        game.UntilAdReady();
        ServicePanels.AddAll();
        UIMgr.S.OpenTopPanel(SDKUI.VideoADPanel, null);
        game.Wait(1);
        // The path begins with the name of the panel's object, ADVideoPanel, which differs from
        // its id, VideoADPanel.
        game.Click("ADVideoPanel/Background/ShowProcessButton");
    }

    [GalleryPage("native-ad", GalleryStart.Lobby)]
    private static void NativeAd(HeadlessPlayer game)
    {
        ServicePanels.AddAll();
        UIMgr.S.OpenTopPanel(SDKUI.NativeAdPanel, null, "LobbyNative");
    }

    [GalleryPage("other-games", GalleryStart.Lobby, Wait = 2)]
    private static void OtherGames(HeadlessPlayer game)
    {
        ServicePanels.AddAll();
        UIMgr.S.OpenTopPanel(SDKUI.CrossExtensionPanel, null);
    }

    /// <summary>
    /// Leaves the adapter started, and with login set also logged in and with a ranking of up to 30
    /// requested. It takes 0.2 of waiting without a login and 1.2 with one.
    /// </summary>
    private static void StartFriends(HeadlessPlayer game, bool login)
    {
        FacebookSocialAdapter.S.Init();
        game.Wait(0.2);
        if (!login)
            return;
        FacebookSocialAdapter.S.PromptForPublishLogin();
        // The login has to be through before the ranking is asked for, and the second wait lets
        // that answer come in before the caller opens a panel.
        game.Wait(0.5);
        FacebookSocialAdapter.S.RefreshRankScore(30);
        game.Wait(0.5);
    }
}
