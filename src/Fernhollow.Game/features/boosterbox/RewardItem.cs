namespace Torvane.Game;

/// <summary>Some boosters of one kind in the level's booster box.</summary>
public sealed class RewardItem(BoosterType boosterType, int count)
{
    public BoosterType m_BoosterType { get; } = boosterType;

    public int Count { get; } = count;
}
