/*
 * Build assembles the card and stores in the popup the objects that it changes later: selection
 * frames, count texts and booster pictures. These arrays share one index, the position from 0 to
 * 2, which AddChoice also passes to SetIndex on a tap.
 */
namespace Marrowby.Game.Common;

/// <summary>The template of the <see cref="LosePopup"/>.</summary>
static class LosePopupTemplate
{
    const int Boosters = 3;
    const float BoostersY = -190;
    const float ButtonsY = -366;

    [Template("Popups/LosePopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<LosePopup>();
        var card = root.Card("Background", EndGameParts.CardWidth, height: 940);
        card.Picture("Owl", "owl_sad", x: -30, y: 300, size: 200).Owner.Sway(degrees: 3, seconds: 3);
        card.Picture("Heart", "heart_broken", x: 116, y: 262, size: 110).Owner.Tilt(-12);
        EndGameParts.AddResult(popup, card, Theme.Neutral, scoreY: 150, goalsY: 30);
        EndGameParts.AddExit(popup, card);

        card.Label("Choose", Phrase("BoostersForRetry"), Theme.Body, y: -78);
        // Both arrays must exist before the loop, because AddChoice writes into them by position.
        popup.m_ObjectChoose = new SceneObject[Boosters];
        popup.m_TmpText = new Text[Boosters];
        for (int position = 0; position < Boosters; position++)
            AddChoice(popup, card, position);

        // Shifted by one and wrapped: the entries hold the pictures of positions 1, 2 and 0, while
        // the ad button starts with that of position 0.
        popup.m_SpriteBooster = [.. Enumerable.Range(1, Boosters).Select(next => Art.Get(SpriteAt(next % Boosters)))];
        var ad = card.AdButton("AdButton", "+1     ", ButtonsY, popup.OnAdContinueBtnClick, x: -132, width: 246);
        popup.m_ImageBooster = ad.Owner.Picture("Prize", SpriteAt(0), x: 72, y: 8, size: 68);
        card.PillButton("ReplayButton", Phrase("TryAgain"), Theme.Go, ButtonsY, popup.OnReplayButtonPressed, x: 132, width: 246);
    }

    static string SpriteAt(int position) => $"BoostersAltas/{LosePopup.BoosterAt(position)}";

    static void AddChoice(LosePopup popup, SceneObject card, int position)
    {
        // Names count from 1 but positions from 0. The slots sit at -166, 0 and 166, which leaves
        // 30 between them.
        var slot = card.Row($"Booster{position + 1}", width: 136, height: 136, x: (position - 1) * 166, BoostersY);
        slot.AsButton(() => popup.SetIndex(position));
        slot.Picture("Icon", SpriteAt(position), y: 4, size: 104);
        // The frame starts hidden, so no booster looks chosen at first.
        popup.m_ObjectChoose[position] = slot.Selection(144).Hidden();
        popup.m_TmpText[position] = slot.Badge("Count", "", x: 52, y: -52);
    }
}
