namespace Marrowby.Game.Common;

/// <summary>What the player has scored and collected in the running level.</summary>
public sealed class GameState
{
    public int score;
    public readonly Dictionary<BlockType, int> collectedBlocks = [];
    public readonly Dictionary<BlockerType, int> collectedBlockers = [];

    /// <summary>Starts again from nothing, with an entry for every type so that no lookup can miss.</summary>
    public void Reset()
    {
        score = 0;
        collectedBlocks.Clear();
        collectedBlockers.Clear();
        foreach (var type in Enum.GetValues<BlockType>())
            collectedBlocks[type] = 0;
        foreach (var type in Enum.GetValues<BlockerType>())
            collectedBlockers[type] = 0;
    }
}
