/*
 * Shows a banner with an owl and two boosters, then closes itself: Build lays out the pictures and
 * texts, and Start sets the closing time.
 */
namespace Marrowby.Game.Common;

/// <summary>The banner that announces that the moves left over turn into boosters.</summary>
public sealed class BoosterAwardPopup : Popup
{
    const float Lifetime = 1.5f;

    /// <summary>
    /// The banner has no button, so CloseAfter is the only thing here that ends it. An override
    /// must keep the call to base.Start.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        CloseAfter(Lifetime);
    }

    [Template("Popups/BoosterAwardPopup")]
    static void Build(SceneObject root)
    {
        root.AddPopup<BoosterAwardPopup>();

        var banner = root.Node("Background", width: 720, height: 120, y: -40);
        banner.Halo(y: 170, size: 700);
        banner.Picture("Owl", "owl_happy", y: 190, size: 420).Owner.Bob();
        banner.Picture("Rocket", "BoostersAltas/HorizontalBomb", x: 255, y: 140, size: 130).Owner.Tilt(40).Sway();
        banner.Picture("Dynamite", "BoostersAltas/Dynamite", x: -255, y: 140, size: 130).Owner.Tilt(20).Sway();
        banner.Title(Phrase("BonusTime"), Theme.Offer, y: 0);
        banner.Label("Text", Phrase("MovesBecomeBoosters"), Theme.Outlined, y: -110, width: 680);
    }
}
