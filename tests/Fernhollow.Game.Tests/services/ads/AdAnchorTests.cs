/*
 * Checks where ad strips land on the screen and when they appear and go. A booted game supplies
 * the interface root, a test attaches an ad view to it, waits for the object named "HouseAdStrip"
 * and measures its place.
 */
namespace Fernhollow.Game.Tests;

public sealed class AdAnchorTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(405, 720)]
    public void AMixViewKeepsToItsBandAndComesBackAfterHiding(int width, int height)
    {
        _game.UntilAdReady();
        Screen.Resize(width, height);
        var anchor = AdMixViewView.AddTo(UIMgr.S.uiRoot.panelRoot);
        anchor.BindAdInterface("PopupMixView");

        anchor.ShowAdAtAnchor();
        anchor.HideAd();
        anchor.ShowAdAtAnchor();
        // Showing again straight after hiding does not bring the strip back at once. It is
        // expected only after the wait that follows.
        Assert.False(_game.IsActive("HouseAdStrip"));
        _game.Wait(2.1);

        var strip = _game.Find("HouseAdStrip").WorldRect;
        Assert.InRange(strip.Top, 0, height);
        // The reserved height is scaled to the screen's pixels, so the same band holds for both
        // sizes. Bottom is the larger coordinate, as Y grows downwards here.
        Assert.InRange(strip.Bottom, height - AdMixViewView.RESERVED_HEIGHT * Screen.PixelScale, height);
    }

    [Fact]
    public void APresetBannerShowsOnItsAnchorAndGoesWithIt()
    {
        TDAdConfigTable.RefreshDataList([new() { Id = "b", AdInterface = "Banner0", AdPlatform = "wesdk", UnitIDAndroid = "b" }]);
        TDAdPlacementTable.Parse(TableFiles.Of("Id,AdInterface0", "Banner,Banner0;"));
        // The manager is made anew after both tables are filled, so that it is set up from these
        // rows.
        AdsMgr.ResetInstance().Init();
        AdsMgr.S.InitAllAdData();

        var anchor = UIMgr.S.uiRoot.panelRoot.Node("Anchor", y: -300);
        anchor.Add(new AdBannerView { m_AdPlacementName = "Banner", adSize = AdSize.Banner });
        _game.Until("HouseAdStrip");

        Assert.True(Vector2.Distance(_game.CenterOf(anchor), _game.CenterOf(_game.Find("HouseAdStrip"))) < 3);
        Assert.Equal(640, anchor.Size.X, tolerance: 1);
        // Destroying the anchor must take the strip along at once, without a step in between.
        anchor.DestroyNow();
        Assert.False(_game.IsActive("HouseAdStrip"));
    }
}
