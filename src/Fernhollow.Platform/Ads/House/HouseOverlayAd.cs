/*
 * Keeps at most one strip on the stage and remembers whether the game wants it there. Show and
 * Hide set that wish, and OnLoadEnded acts on it, so each successful load while the ad is wanted
 * replaces the strip with a new card. Position is kept apart from the strip, so PlaceAt may come
 * before or after Show.
 */
namespace Fernhollow.Platform;

/// <summary>A banner or a mix view: a strip that lies over the running game.</summary>
internal sealed class HouseOverlayAd(HouseAdSdk sdk, AdFormat format, string unitId)
    : HouseAd(sdk, format, unitId), IBannerAd, IMixViewAd
{
    private const float UnitsPerDp = 2;

    private SceneObject? _strip;
    private AdAnchor _anchor = AdAnchor.Bottom;
    private Vector2 _offsetDp;
    private bool _isWanted;

    public int WidthDp { get; set; } = 320;

    /// <summary>
    /// At two units per dp, a banner is 100 units high and a mix view 160, which is enough for
    /// StripAdCard to add the slogan.
    /// </summary>
    public int HeightDp { get; set; } = format == AdFormat.Banner ? 50 : 80;

    public void PlaceAt(AdAnchor anchor, int x, int y)
    {
        (_anchor, _offsetDp) = (anchor, new Vector2(x, y));
        Place();
    }

    /// <summary>An ad that is still loading appears when it arrives.</summary>
    public override void Show()
    {
        _isWanted = true;
        if (!IsReady)
            return;

        _strip?.DestroyNow();
        _strip = StripAdCard.Build(Sdk.Stage, Creative!, new Vector2(WidthDp, HeightDp) * UnitsPerDp, Layout, ReportClicked);
        Place();
        ReportShown();
    }

    public void Hide()
    {
        _isWanted = false;
        _strip?.DestroyNow();
        _strip = null;
    }

    public void Destroy() => Hide();

    protected override void OnLoadEnded()
    {
        if (_isWanted)
            Show();
    }

    private void Place()
    {
        if (!_strip.IsAlive())
            return;

        var corner = _anchor switch
        {
            AdAnchor.Top => new Vector2(0.5f, 1),
            AdAnchor.Bottom => new Vector2(0.5f, 0),
            AdAnchor.TopRight => new Vector2(1, 1),
            AdAnchor.BottomLeft => new Vector2(0, 0),
            AdAnchor.BottomRight => new Vector2(1, 0),
            AdAnchor.Center => new Vector2(0.5f, 0.5f),
            _ => new Vector2(0, 1),
        };
        // Offsets point from the anchor into the screen: at BottomRight, (10, 20) dp becomes (-20,
        // 40) units. A centred axis counts right and down.
        var inwards = new Vector2(corner.X == 1 ? -1 : 1, corner.Y == 0 ? 1 : -1);
        _strip.AnchorMin = _strip.AnchorMax = _strip.Pivot = corner;
        _strip.AnchoredPosition = _offsetDp * inwards * UnitsPerDp;
    }
}
