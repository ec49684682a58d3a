namespace Torvane.Game;

/// <summary>Something that can be shown as a prize and paid to the player.</summary>
public interface IRewardType
{
    void OnRewardGet(int count);

    /// <summary>The name of its sprite in <see cref="GetRewardPanel.ICON_ATLAS"/>.</summary>
    string GetIconName();
}

/// <summary>A kind of reward that <see cref="GetRewardPanel"/> offers.</summary>
public abstract class RewardAbstractType(RewardType type, bool levelreward) : IRewardType
{
    public RewardType type { get; } = type;

    /// <summary>Whether it comes from the level box and not the slot machine. This only chooses the analytics events.</summary>
    public bool IsLevelReward { get; } = levelreward;

    public abstract string GetIconName();

    public abstract void OnRewardGet(int count);
}
