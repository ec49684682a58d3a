namespace Marrowby.Game.Common;

/// <summary>The display above the board: the limit, the goals and the score.</summary>
public sealed class GameUi : Component
{
    public Image m_ImgTimes = null!;
    public Image m_ImgMoves = null!;
    public Text limitCaption = null!;
    public Text limitText = null!;
    public Text scoreText = null!;
    public ProgressBar progressBar = null!;
    public GoalUi goalUi = null!;

    /// <summary>Both hidden before the first frame; a level with a score goal shows the second beside its icons.</summary>
    public SceneObject goalHeadline = null!;
    public SceneObject scoreGoalHeadline = null!;
    public Text scoreGoalAmountText = null!;

    readonly Dictionary<BlockType, SceneObject> goalTransformDic = [];

    /// <summary>Shows a level that is yet to start: the kind of its limit, no goals and no score.</summary>
    public void ResetFor(Level level)
    {
        bool isTimed = level.limitType == LimitType.Time;
        m_ImgTimes.Owner.SetActive(isTimed);
        m_ImgMoves.Owner.SetActive(!isTimed);
        limitCaption.Value = Phrase(isTimed ? "LevelTime" : "LevelMoves");
        limitText.Value = "";
        scoreText.Value = "0";
        progressBar.Fill(level.score1, level.score2, level.score3);
        ClearGoals();
    }

    /// <summary>Makes room for the limit's number.</summary>
    public void HideLimitIcons()
    {
        m_ImgTimes.Owner.SetActive(false);
        m_ImgMoves.Owner.SetActive(false);
    }

    public void SetGoals(List<Goal> goals, Template itemGoalPrefab)
    {
        ClearGoals();
        foreach (var goal in goals.OfType<CollectGoal>())
        {
            var icon = itemGoalPrefab.Instantiate<GoalUiElement>(goalUi.group);
            icon.Fill(goal);

            // Bubbles pop where they are; nothing of them flies here.
            if (goal.ItemType() != BlockType.Bubbles)
                goalTransformDic[goal.ItemType()] = icon.Owner;
        }

        if (goals.OfType<ReachScoreGoal>().FirstOrDefault() is not { } scoreGoal)
            return;
        goalHeadline.SetActive(false);
        scoreGoalHeadline.SetActive(true);
        scoreGoalAmountText.Value = scoreGoal.score.ToString();
    }

    /// <summary>The icon that a cleared block flies to, or null. A box without a goal of its own flies to the stars.</summary>
    public SceneObject? IconFor(BlockType type) =>
        goalTransformDic.GetValueOrDefault(type) ?? (type == BlockType.Box ? IconFor(BlockType.Stars) : null);

    public void ShowScore(int score)
    {
        scoreText.Value = score.ToString();
        progressBar.UpdateProgressBar(score);
    }

    protected override void Awake() => HideHeadlines();

    void HideHeadlines()
    {
        goalHeadline.SetActive(false);
        scoreGoalHeadline.SetActive(false);
    }

    void ClearGoals()
    {
        foreach (var icon in goalUi.group.Children.ToList())
            icon.DestroyNow();
        goalTransformDic.Clear();
        HideHeadlines();
    }
}
