namespace Marrowby.Game.Common;

/// <summary>What the templates of the win and the lose popup have in common.</summary>
static class EndGameParts
{
    public const float CardWidth = 620;

    /// <summary>Adds the level's title, the score and the goals to a card.</summary>
    public static void AddResult(EndGamePopup popup, SceneObject card, Tone ribbon, float scoreY, float goalsY)
    {
        popup.levelText = card.Title("", ribbon);
        popup.scoreText = card.Label("Score", "", Theme.Light.Sized(76), y: scoreY);
        popup.scoreText.Sprites = Art.FindAtlas("score_digits");
        popup.goalGroup = card.Inset("Goals", width: 500, height: 132, y: goalsY);
        popup.goalGroup.Add(new HorizontalLayout { Spacing = 12 });
    }

    /// <summary>Adds the button that offers one of something for an ad, and returns the place for its picture.</summary>
    public static SceneObject AddPlusOneButton(SceneObject card, string name, float y, Action onClick)
    {
        var button = card.AdButton(name, "+1", y, onClick, x: -132, width: 246);
        button.Caption.Owner.AnchoredPosition = button.Caption.Owner.AnchoredPosition with { X = -4 };
        return button.Owner.Node("Prize", x: 66);
    }

    /// <summary>Adds the cross that leads back to the lobby.</summary>
    public static Button AddExit(EndGamePopup popup, SceneObject card)
    {
        var toLobby = popup.Owner.Add(new SceneTransition { scene = LevelFlow.LobbyScene });
        var button = card.CloseButton(popup.OnExitButtonPressed);
        button.Clicked.Add(toLobby.PerformTransition);
        return button;
    }
}
