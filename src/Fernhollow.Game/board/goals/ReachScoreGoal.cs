namespace Marrowby.Game.Common;

/// <summary>Met once the score is high enough.</summary>
public sealed class ReachScoreGoal : Goal
{
    public int score;

    public override bool IsComplete(GameState state) => state.score >= score;

    public override string ToString() => $"Reach {score} points";
}
