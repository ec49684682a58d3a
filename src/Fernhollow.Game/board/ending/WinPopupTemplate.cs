/*
 * Builds the win popup's object tree and hands the popup the parts it changes later: coin label,
 * star images, star sprites and star effects. The popup is added first because the helpers wire
 * their buttons to its methods. AddStars fills the star images and their effects in the same
 * order, since WinPopup.SetStars walks both arrays with one index.
 */
namespace Marrowby.Game.Common;

/// <summary>The template of the <see cref="WinPopup"/>.</summary>
static class WinPopupTemplate
{
    const float CardY = 90;
    const float ButtonsY = -308;
    const float ExtrasY = -520;
    const float StarInterval = 0.22f;

    [Template("Popups/WinPopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<WinPopup>();
        root.Halo(y: 330, size: 1000);
        var card = root.Card("Background", EndGameParts.CardWidth, height: 820, y: CardY);
        EndGameParts.AddResult(popup, card, Theme.Stop, scoreY: 62, goalsY: -66);
        EndGameParts.AddExit(popup, card).Clicked.Add(popup.OnCloseBtnClick);
        AddStars(popup, card);

        card.Picture("Coin", "coin", x: -76, y: -190, size: 68);
        popup.coinsText = card.Label("Coins", "", Theme.Gold.Sized(48).Left, x: 70, y: -188, width: 200);
        EndGameParts.AddPlusOneButton(card, "AdStarButton", ButtonsY, popup.OnAdStarBtnClick)
            .Picture("Star", "star", y: 8, size: 62);

        AddExtras(popup, card.Node("Extras", y: ExtrasY));
        AddNextButton(popup, root);
        root.Confetti();
    }

    static void AddExtras(WinPopup popup, SceneObject row)
    {
        row.TileButton("ReplayButton", "ui/round_blue", Phrase("PlayAgain"), x: -190, onClick: popup.OnReplayButtonPressed)
            .Owner.Picture("Arrow", "retry", y: 17, size: 56);
        row.TileButton("PostcardButton", "postcard", Phrase("LobbyPostcards"), onClick: popup.OnAdPuzzleProgressBtnClick)
            .Owner.RoundFace("Ad", "video", Theme.Offer, x: 50, y: 52, size: 52);
        row.TileButton("WithdrawButton", "wallet", Phrase("LobbyWallet"), x: 190, onClick: popup.OnClickWithdraw);
    }

    /// <summary>Beside the card, not on it, and on a canvas of its own: the tutorial finds it there and dims the rest.</summary>
    static void AddNextButton(WinPopup popup, SceneObject root)
    {
        // Hangs from the root, so the card's offset is added by hand: 90 - 308 = -218, level with
        // the plus-one button, which sits on the card at ButtonsY.
        var next = root.PillButton(
            "NextButton", Phrase("NextLevel"), Theme.Go, CardY + ButtonsY, popup.ShowNextReward, x: 132, width: 246);
        next.Owner.SortAt(SortOrder.PopupHighlight).Add<Animator>()
            .WithDefault(new AnimationClip("Appear").Scale("", (0.2f, 0), (0.45f, 1, Ease.OutBack)));
    }

    static void AddStars(WinPopup popup, SceneObject card)
    {
        popup.stars = card.Stars("Stars", y: 226, size: 200);
        popup.StarSprite = Theme.Sprite("star");
        popup.disabledStarSprite = Theme.Sprite("star_empty");
        // Staggers the landings: the first three stars start at 0.25, 0.47 and 0.69 seconds.
        popup.starParticles = [.. popup.stars.Select((star, i) => AddStarEffects(star.Owner, delay: 0.25f + i * StarInterval))];
    }

    static SceneObject AddStarEffects(SceneObject star, float delay)
    {
        // Scale stays 0 until the delay has passed, then the star grows and turns upright together
        // over 0.35 seconds.
        star.Add<Animator>().WithDefault(new AnimationClip("Land")
            .Scale("", (delay, 0), (delay + 0.35f, 1, Ease.OutBack))
            .Rotate("", (delay, -70), (delay + 0.35f, 0, Ease.OutQuad)));

        // Starts hidden so that SetStars decides which stars get effects: activating the node sets
        // off the burst through PlayOnEnable, 0.2 seconds into that star's landing.
        var effects = star.Node("Effects").Hidden();
        var burst = effects.Burst("Burst", "star");
        (burst.PlayOnEnable, burst.StartDelay, burst.Burst, burst.Size) = (true, delay + 0.2f, 10, (24, 44));
        effects.Sparkles(width: 130, height: 130);
        return effects;
    }
}
