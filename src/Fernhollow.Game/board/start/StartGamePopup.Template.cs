namespace Marrowby.Game.Common;

public sealed partial class StartGamePopup
{
    [Template(TemplateName)]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<StartGamePopup>();
        // The loading picture hides the change of scene, so the fade beneath it must not darken it.
        var transition = root.Add<SceneTransition>();
        (transition.scene, transition.color) = ("GameScene", Color.Clear);

        var card = root.Card("Background", width: 640, height: 1040, y: -15);
        popup.levelText = card.Title("");
        card.CloseButton(popup.OnCloseButtonPressed);
        popup.enabledStarSprite = Theme.Sprite("star");
        popup.m_StarImages = card.Stars("Stars", y: 385, size: 150);
        popup.m_Goals = GoalPreview.AddTo(card, y: 170, iconScale: 0.6f);

        card.Label("BoostersHeadline", Phrase("ChooseBoosters"), Theme.Heading, y: 22);
        // The booster on offer rides on the button's right end, across from the film, as the star does on a win.
        var ad = card.AdButton("FreeBoosterButton", Phrase("Free"), y: -252, popup.OnWatchAd, width: 400, height: 92);
        var caption = ad.Caption.Owner;
        (caption.AnchoredPosition, caption.SizeDelta) = (caption.AnchoredPosition with { X = -8 }, caption.SizeDelta with { X = 190 });
        popup.m_Boosters = BoosterPicker.AddTo(card, y: -90, offerHolder: ad.Owner.Node("Offer", x: 136));

        var play =
            card.PillButton("PlayButton", Phrase("Play"), Theme.Go, y: -392, popup.OnPlayButtonPressed, width: 440, height: 124);
        play.Owner.SortAt(SortOrder.PopupHighlight);
    }
}
