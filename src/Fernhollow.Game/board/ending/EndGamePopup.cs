namespace Marrowby.Game.Common;

/// <summary>The base of the popups that end a level: its number, the score, and each goal with a tick or a cross.</summary>
public class EndGamePopup : Popup
{
    public Text? levelText;
    public Text? scoreText;
    public SceneObject? goalGroup;

    public void SetLevel(int level) => levelText?.Value = "Level " + level;

    public void SetScore(int score) => scoreText?.Value = string.Concat(score.ToString().Select(digit => $"<sprite={digit}>"));

    /// <summary>Copies the icons of the level's goal strip.</summary>
    public void SetGoals(SceneObject group)
    {
        if (goalGroup is null)
            return;

        // With nothing but a score to reach, there is no icon to show.
        goalGroup.SetActive(group.Children.Count > 0);
        foreach (var icon in group.GetAllInChildren<GoalUiElement>())
            icon.Owner.Clone(goalGroup).Require<GoalUiElement>().SetCompletedTick(icon.isCompleted);
    }

    public void OnReplayButtonPressed()
    {
        if (parentScene is not GameScene scene)
            return;

        if (LivesSystem.Lives < 1)
        {
            scene.OpenPopup<Popup>("Popups/BuyLivesPopup_In");
            return;
        }

        scene.ResetLevelData();
        Close();
        LevelFlow.OfferInterstitial();
    }

    public void OnExitButtonPressed()
    {
        DataAnalysisMgr.S.CustomEventWithAppsflyer("endgame_return");
        LevelFlow.OfferInterstitial();
    }
}
