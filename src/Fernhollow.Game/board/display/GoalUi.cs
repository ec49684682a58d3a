/*
 * Hands the game state to the goal icons directly under the group, passing over children without a
 * GoalUiElement.
 */
namespace Marrowby.Game.Common;

/// <summary>The strip of goal icons.</summary>
public sealed class GoalUi : Component
{
    public SceneObject group = null!;

    public void UpdateGoals(GameState state)
    {
        for (int i = 0; i < group.Children.Count; i++)
            group.Children[i].Get<GoalUiElement>()?.UpdateGoal(state);
    }
}
