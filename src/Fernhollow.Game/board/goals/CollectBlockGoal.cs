namespace Marrowby.Game.Common;

/// <summary>Met once enough blocks of one type are cleared or collected.</summary>
public sealed class CollectBlockGoal : CollectGoal
{
    public BlockType blockType;

    public override BlockType ItemType() => blockType;

    public override int Collected(GameState state) => state.collectedBlocks[blockType];

    public override string ToString() => $"Collect {amount} {blockType}";
}
