/*
 * Lays out a level's goals in an inset with room for a headline and a strip below it. AddTo builds
 * the parts once, and Show then fills them and picks the layout: icons only, score only, or both.
 * Call Show once for each preview, since it adds icons without clearing earlier ones and shifts
 * the score headline relative to where it stands.
 */
namespace Marrowby.Game.Common;

/// <summary>
/// A level's goals as the popups show them before play: an icon for each thing to collect, and the score to reach.
/// </summary>
public sealed class GoalPreview : Component
{
    const float IconSize = 130;

    SceneObject goalGroup = null!;
    Text goalHeadline = null!;
    SceneObject scoreGoalHeadline = null!;
    Text scoreGoalAmountText = null!;
    float m_IconScale;

    /// <summary>
    /// Adds the preview in an inset. Its icons have <paramref name="iconScale"/>, and the strip is scaled to suit.
    /// </summary>
    public static GoalPreview AddTo(SceneObject card, float y, float iconScale)
    {
        var inset = card.Inset("Goals", width: 540, height: 210, y: y);
        var preview = inset.Add<GoalPreview>();
        preview.m_IconScale = iconScale;
        preview.goalHeadline = inset.Label("GoalHeadline", Phrase("Collect"), Theme.Heading, y: 70);
        preview.scoreGoalHeadline = inset.Node("ScoreGoal", y: 70);
        preview.scoreGoalHeadline.Label("Headline", Phrase("ReachScore"), Theme.Heading, width: 480);
        preview.scoreGoalAmountText = inset.Label("ScoreAmount", "", Theme.Gold, y: -22, width: 480);
        preview.goalGroup = inset.Node("GoalGroup", y: -22);
        return preview;
    }

    public void Show(IReadOnlyList<Goal> goals)
    {
        var collectGoals = goals.OfType<CollectGoal>().ToList();
        // Only the first score goal is shown; further ones would be ignored.
        var scoreGoal = goals.OfType<ReachScoreGoal>().FirstOrDefault();
        // Slots are centred on zero: three goals get -1, 0 and 1, and two get -0.5 and 0.5.
        foreach (var (index, goal) in collectGoals.Index())
            AddIcon(goal, slot: index - (collectGoals.Count - 1) / 2f);

        // The two headlines share the same spot, so just one of them may be active.
        goalHeadline.Owner.SetActive(scoreGoal is null);
        scoreGoalHeadline.SetActive(scoreGoal is not null);
        scoreGoalAmountText.Owner.SetActive(scoreGoal is not null);
        scoreGoalAmountText.Value = $"{scoreGoal?.score}";
        if (scoreGoal is not null && collectGoals.Count > 0)
            MoveScoreBesideHeadline();
    }

    void AddIcon(CollectGoal goal, float slot)
    {
        var icon = GoalUiElement.Template.Instantiate<GoalUiElement>(goalGroup);
        icon.Fill(goal);
        float width = icon.Owner.Size.X * m_IconScale;
        icon.Owner.LocalScale = new Vector3(m_IconScale, m_IconScale, 1);
        icon.Owner.AnchoredPosition = new Vector2(slot * width, 0);
        // Cancels the icon's own scale, so each icon ends up IconSize wide. An icon 100 wide at
        // scale 1.2 gives a width of 120, and the strip's 130 / 120 brings it to 130; at scale 0.6
        // the result is again 130.
        goalGroup.LocalScale = new Vector3(IconSize / width);
    }

    /// <summary>
    /// Clears the strip's height for the icons, as the amount otherwise sits at the same y of -22.
    /// The headline goes from x 0 to -90, and the amount joins it at y 70, shrunk to fit.
    /// </summary>
    void MoveScoreBesideHeadline()
    {
        scoreGoalHeadline.AnchoredPosition -= new Vector2(90, 0);
        scoreGoalAmountText.Owner.AnchoredPosition = scoreGoalHeadline.AnchoredPosition with { X = 150 };
        scoreGoalAmountText.Owner.LocalScale = new Vector3(0.6f);
    }
}
