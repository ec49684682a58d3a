/*
 * Puts the house ads on screen for the gallery: a rewarded ad, the splash ad, the strips and the
 * panel shown when no ad comes. Each method drives the game from the lobby to one state and leaves
 * it there.
 */
namespace Fernhollow.Tools;

/// <summary>The house ads, and the panel that waits for them.</summary>
internal static class AdPages
{
    [GalleryPage("HouseAd-rewarded", GalleryStart.Lobby, Wait = 2.2)]
    private static void Rewarded(HeadlessPlayer game)
    {
        game.UntilAdReady();
        AdHelper.S.ShowRewardAD(null, "Gallery");
    }

    [GalleryPage("HouseAd-splash", GalleryStart.Lobby)]
    private static void Splash(HeadlessPlayer game) => AdsMgr.S.ShowSpalshAD("");

    [GalleryPage("HouseAd-strips", GalleryStart.Lobby)]
    private static void Strips(HeadlessPlayer game)
    {
        game.UntilAdReady();
        // The mixed view and the centred banner are shown together, so one page covers both.
        var anchor = AdMixViewView.AddTo(UIMgr.S.uiRoot.panelRoot);
        anchor.BindAdInterface("PopupMixView");
        anchor.ShowAdAtAnchor();

        var banner = Services.Ads.CreateBanner("house-banner");
        banner.PlaceAt(AdAnchor.Center);
        banner.Load();
        banner.Show();
    }

    [GalleryPage("AdDisplayer", GalleryStart.Lobby)]
    private static void Waiting(HeadlessPlayer game)
    {
        game.UntilAdReady();
        // Set only once an ad is ready, so that the first call still has one to play. After it has
        // been watched, the second request meets the NoFill outcome, and the panel has something
        // to wait for.
        Services.Settings.Ads = AdOutcome.NoFill;
        AdHelper.S.ShowRewardAD(null, "Gallery");
        game.WatchAd();
        game.Wait(1);
        AdDisplayer.Builder().SetPlacementID(AdHelper.REWARD_PLACEMENT).Show("Gallery");
    }
}
