/*
 * Keeps currentLimit, the moves or seconds left according to the level's limit type. PerformMove
 * takes moves, while a routine run by RestartCountdown and StopCountdown takes seconds. A penalty
 * halts that routine, takes its units in quick steps and restarts it. When the countdown or a
 * penalty uses up the limit, the end check waits for running effects.
 */
namespace Marrowby.Game.Common;

// The moves or the time that are left, and the penalty that eats into them.
public sealed partial class GameScene
{
    const int FewMoves = 5;
    const float PenaltyStepSeconds = 0.1f;
    const string FewMovesFormat = "Jumlah Langkah <color=#FF1A00FF><size=45>{0}</color></size>";

    /// <summary>Moves or seconds.</summary>
    public int currentLimit;
    public SceneObject m_LeftPanel = null!;
    public Text m_TmoLeftMoves = null!;

    Routine? countdownCoroutine;
    bool applyingPenalty;

    bool IsTimed => level.limitType == LimitType.Time;

    bool IsOutOfMoves => !IsTimed && currentLimit <= 0;

    public void OnAddCurrentLimit(int count)
    {
        currentLimit += count;
        UpdateLimitText();
    }

    public void UpdateLimitText()
    {
        // 125 seconds show as 02:05. Timed levels leave here, so they never touch the low-moves
        // panel.
        if (IsTimed)
        {
            gameUi.limitText.Value = $"{currentLimit / 60:D2}:{currentLimit % 60:D2}";
            return;
        }

        gameUi.limitText.Value = currentLimit.ToString();
        m_LeftPanel.SetActive(currentLimit <= FewMoves);
        if (currentLimit <= FewMoves)
            m_TmoLeftMoves.Value = string.Format(FewMovesFormat, currentLimit);
    }

    void PerformMove(bool updateLimits)
    {
        if (currentlyAwardingBoosters)
            return;

        if (updateLimits && !IsTimed)
        {
            currentLimit = Math.Max(0, currentLimit - 1);
            UpdateLimitText();
            EventSystem.S.Send(EventID.OnChangeMoves);
        }

        gameUi.goalUi.UpdateGoals(gameState);
    }

    void RestartCountdown()
    {
        StopCountdown();
        if (IsTimed)
            countdownCoroutine = StartRoutine(StartCountdown());
    }

    void StopCountdown()
    {
        if (countdownCoroutine is not null)
            StopRoutine(countdownCoroutine);
        countdownCoroutine = null;
    }

    IEnumerator StartCountdown()
    {
        // Each second is taken before its wait, so a limit of 3 shows 2, 1, 0 and the check comes
        // after three full seconds.
        while (currentLimit > 0)
        {
            OnAddCurrentLimit(-1);
            yield return Wait.Seconds(1);
        }

        yield return CheckEndGameAfterClear();
    }

    /// <summary>A clear that was started in time still counts.</summary>
    IEnumerator CheckEndGameAfterClear()
    {
        while (isPlayEffect)
            yield return null;
        CheckEndGame();
    }

    void ApplyPenalty()
    {
        // A penalty that comes while another is still being counted is dropped, not added.
        if (applyingPenalty || level.penalty <= 0)
            return;
        applyingPenalty = true;
        StartRoutine(CountPenaltyDown());
    }

    IEnumerator CountPenaltyDown()
    {
        StopCountdown();

        // A restarted countdown takes its first second at once, which is the penalty's last.
        int steps = IsTimed ? level.penalty - 1 : level.penalty;
        // With a penalty of 5, a timed level takes 4 steps here and a level with moves takes 5.
        // The count ends early at zero.
        for (; steps > 0 && currentLimit > 0 && !gameFinished; steps--)
        {
            OnAddCurrentLimit(-1);
            yield return Wait.Seconds(PenaltyStepSeconds);
        }

        applyingPenalty = false;
        if (!gameFinished)
            RestartCountdown();
        // On a timed level the restarted countdown makes this check itself, even when it starts at
        // zero.
        if (IsOutOfMoves)
            yield return CheckEndGameAfterClear();
    }
}
