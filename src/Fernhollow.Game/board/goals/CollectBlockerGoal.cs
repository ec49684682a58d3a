/*
 * Reads progress by overlay type, but presents the item as the block type of the same name.
 */
namespace Marrowby.Game.Common;

/// <summary>Met once enough overlays of one type are cleared.</summary>
public sealed class CollectBlockerGoal : CollectGoal
{
    public BlockerType blockerType;

    public override BlockType ItemType() => blockerType switch
    {
        BlockerType.Ice => BlockType.Ice,
        BlockerType.Bubbles => BlockType.Bubbles,
        BlockerType.Stars => BlockType.Stars,
        _ => BlockType.Empty,
    };

    /// <summary>
    /// Needs GameState.Reset to have run, which gives each overlay type an entry; a missing key
    /// throws.
    /// </summary>
    public override int Collected(GameState state) => state.collectedBlockers[blockerType];

    public override string ToString() => $"Collect {amount} {blockerType}";
}
