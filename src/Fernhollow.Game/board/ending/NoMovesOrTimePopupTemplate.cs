namespace Marrowby.Game.Common;

/// <summary>The template of the <see cref="NoMovesOrTimePopup"/>.</summary>
static class NoMovesOrTimePopupTemplate
{
    // The card reaches lower than the other end cards, to hold the coin counter inside it, clear of the booster bar.
    const float Lift = 50;
    const float PrizeY = 210 + Lift;
    const float PlayY = -202 + Lift;
    const float ButtonWidth = 480;

    [Template("Popups/NoMovesOrTimePopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<NoMovesOrTimePopup>();
        var card = root.Card("Background", EndGameParts.CardWidth, height: 840 + 2 * Lift, y: -40 - Lift);
        popup.title1Text = card.Title("", Theme.Offer);
        card.CloseButton(popup.OnClickClose).Clicked.Add(popup.OnExitButtonPressed);
        popup.numCoinsText = card.CounterBar("Coins", "coin", width: 250, y: -400);

        card.Picture("Owl", "owl_surprised", x: -130, y: PrizeY, size: 220);
        card.Halo(x: 110, y: PrizeY, size: 290);
        popup.movesGroup = card.Picture("Moves", "ui/round_blue", x: 110, y: PrizeY, size: 160).Owner.Pulse();
        popup.numExtraMovesText = popup.movesGroup.Label("Amount", "", Theme.Neutral.Lettering(72), y: 10, width: 130);
        popup.timeGroup = card.Picture("Time", "clock", x: 110, y: PrizeY, size: 170).Owner.Sway();
        popup.title2Text = card.Label("Offer", "", Theme.Heading.Sized(42), y: 70 + Lift);

        popup.goalGroup = AddGoalGroup(card);
        popup.goalPrefab = GoalUiElement.Template;

        var pay = card.PillButton("PlayButton", Phrase("PlayOn"), Theme.Go, PlayY, popup.OnPlayButtonPressed, width: ButtonWidth);
        popup.costText = pay.Owner.Price("");
        string bonus = string.Format(Phrase("PlayOnBonus"), NoMovesOrTimePopup.AdBonus) + " <sprite=BoostersAltas/ColorBomb>";
        card.AdButton("AdButton", bonus, y: -318 + Lift, popup.OnADButtomPressed, width: ButtonWidth);
        popup.coinParticles = card.Burst("CoinParticles", "coin", y: PlayY);
    }

    /// <summary>The popup shrinks its goal icons, and the group enlarges them again to the size of the goal strip.</summary>
    static SceneObject AddGoalGroup(SceneObject card)
    {
        var group = card.Inset("Goals", width: 500, height: 160, y: -50 + Lift).Node("Group", y: 18);
        group.LocalScale = new Vector3(1 / NoMovesOrTimePopup.GoalScale);
        group.Add(new HorizontalLayout { Spacing = 8 - GoalIconTemplate.Width * (1 - NoMovesOrTimePopup.GoalScale) });
        return group;
    }
}
