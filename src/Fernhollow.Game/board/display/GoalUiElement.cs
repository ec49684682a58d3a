/*
 * Shows one collect goal through its life. Fill comes first, as it sets the goal and the target
 * that the other methods count against. UpdateGoal then lowers the count during play and ends in
 * SetCompletedTick, while FailedFill calls Fill itself and shows the final result.
 */
namespace Marrowby.Game.Common;

/// <summary>The icon of one goal, with what is left to collect or a mark for how it ended.</summary>
public class GoalUiElement : Component
{
    public const string AchievedTrigger = "GoalAchieved";

    public Image image = null!;

    /// <summary>The shape on a colour block.</summary>
    public Image imgIcon = null!;
    public Text amountText = null!;
    public Image tickImage = null!;
    public Image crossImage = null!;
    public ParticleEmitter shineParticles = null!;
    public ParticleEmitter starParticles = null!;
    public Image FailedCrossImage = null!;
    public Text m_CollectAmount = null!;

    CollectGoal? currentGoal;
    int targetAmount;
    int currentAmount;

    public bool isCompleted { get; private set; }

    public static Template Template => Templates.Get(GoalIconTemplate.Name);

    public virtual void Fill(Goal? goal)
    {
        // Other goals, such as a score to reach, have nothing to collect and leave the icon as it
        // is.
        currentGoal = goal as CollectGoal;
        if (currentGoal is null)
            return;

        var type = currentGoal.ItemType();
        SpriteHandler.S.SetGoalsItemAltas(image, type.ToString());
        if (currentGoal is CollectBlockerGoal)
            image.Owner.LocalScale = Vector3.One;
        // Only colour blocks carry a shape; other types hide it.
        imgIcon.Owner.SetActive(type.IsColor());
        if (type.IsColor())
            SpriteHandler.S.GetBlockIconSprite(imgIcon, $"{type}_None");
        targetAmount = currentGoal.amount;
        amountText.Value = targetAmount.ToString();
    }

    public virtual void UpdateGoal(GameState state)
    {
        // Collecting beyond the target counts as the target, so the rest can't fall below zero: 12
        // of 10 leaves 0. Without a goal the result is 0.
        int collected = Math.Min(currentGoal?.Collected(state) ?? 0, targetAmount);
        // An unchanged count stops here, or each update would repeat the bounce and the sound.
        if (collected == currentAmount)
            return;

        currentAmount = collected;
        amountText.Value = (targetAmount - currentAmount).ToString();
        if (currentAmount < targetAmount)
        {
            Celebrate(amountText);
            return;
        }

        SetCompletedTick(true);
        BoardSounds.Play(BoardSounds.ReachedGoal);
    }

    /// <summary>Replaces the count with a tick or a cross.</summary>
    public void SetCompletedTick(bool completed)
    {
        // Only a completed goal goes on to celebrate; a cross appears without effects.
        isCompleted = completed;
        amountText.Owner.SetActive(false);
        (completed ? tickImage : crossImage).Owner.SetActive(true);
        if (!completed)
            return;

        Celebrate(image);
        Celebrate(tickImage);
        shineParticles.Play();
        starParticles.Play();
    }

    /// <summary>Shows how far the player got with a goal of a level that has run out.</summary>
    public void FailedFill(Goal goal, GameState state)
    {
        // Sets the target and brings the icon up to date before the result is written.
        Fill(goal);
        amountText.Owner.SetActive(false);
        if (currentGoal is null)
            return;

        bool isComplete = goal.IsComplete(state);
        (isComplete ? tickImage : FailedCrossImage).Owner.SetActive(true);
        // A completed goal shows its tick alone, except that one for blocks also reads 10/10. A
        // missed one shows the collected number in red, such as 7/10.
        m_CollectAmount.Owner.SetActive(!isComplete || goal is CollectBlockGoal);
        m_CollectAmount.Value = isComplete
            ? $"{targetAmount}/{targetAmount}"
            : $"<color=#FF1A00>{currentGoal.Collected(state)}</color>/{targetAmount}";
    }

    protected override void Awake()
    {
        // The marks start hidden, leaving the count to show until a result is known.
        foreach (var mark in (Graphic[])[tickImage, crossImage, m_CollectAmount, FailedCrossImage])
            mark.Owner.SetActive(false);
    }

    static void Celebrate(Graphic part) => part.Owner.Get<Animator>()?.SetTrigger(AchievedTrigger);
}
