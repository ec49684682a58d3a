namespace Torvane.Game;

/// <summary>The section of the gift boxes.</summary>
public sealed class OnlineReward : OnlineBase
{
    public OnlineRewardRoot m_OnlineRewardRoot = null!;
}
