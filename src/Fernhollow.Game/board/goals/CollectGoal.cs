namespace Marrowby.Game.Common;

/// <summary>A goal that counts items, and so has an icon in the goal strip.</summary>
public abstract class CollectGoal : Goal
{
    public int amount;

    /// <summary>The block type of the counted item, which also names its goal sprite.</summary>
    public abstract BlockType ItemType();

    public abstract int Collected(GameState state);

    public override bool IsComplete(GameState state) => Collected(state) >= amount;
}
