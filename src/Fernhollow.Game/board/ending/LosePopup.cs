/*
 * Build lays out the card and wires its buttons, with the booster choice left to a BoosterPicker.
 * The ad button leads to OnAdContinueBtnClick, which hands OnSuccess to the ad helper as its
 * callback, and that grants one of the offered booster through the picker.
 */
namespace Marrowby.Game.Common;

/// <summary>A lost level: the goals that were missed, and the boosters to take into the next attempt.</summary>
public sealed class LosePopup : EndGamePopup
{
    /// <summary>
    /// Shared by the ad and replay buttons, whose centres at -132 and 132 and width of 246 leave a
    /// gap of 18.
    /// </summary>
    const float ButtonsY = -372;

    /// <summary>
    /// Set by Build, and needed before OnSuccess can run.
    /// </summary>
    BoosterPicker m_Boosters = null!;

    public void OnAdContinueBtnClick()
    {
        MopubListener.SetAdScene(AdScene.LosePanel);
        AdHelper.S.ShowRewardAD(OnSuccess, "LoseGetItem");
    }

    public void OnSuccess() => m_Boosters.GrantOffer(1);

    [Template("Popups/LosePopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<LosePopup>();
        var card = root.Card("Background", EndGameParts.CardWidth, height: 960);
        card.Picture("Owl", "owl_sad", x: -30, y: 310, size: 230).Owner.Sway(degrees: 3, seconds: 3);
        card.Picture("Heart", "heart_broken", x: 116, y: 266, size: 110).Owner.Tilt(-12);
        EndGameParts.AddResult(popup, card, Theme.Neutral, scoreY: 154, goalsY: 34);
        EndGameParts.AddExit(popup, card);

        card.Label("Choose", Phrase("BoostersForRetry"), Theme.Body, y: -72);
        var prize = EndGameParts.AddPlusOneButton(card, "AdButton", ButtonsY, popup.OnAdContinueBtnClick);
        // The prize holder must exist first, since the picker takes it as the place for its offer.
        popup.m_Boosters = BoosterPicker.AddTo(card, y: -196, offerHolder: prize);
        card.PillButton("ReplayButton", Phrase("TryAgain"), Theme.Go, ButtonsY, popup.OnReplayButtonPressed, x: 132, width: 246);
    }
}
