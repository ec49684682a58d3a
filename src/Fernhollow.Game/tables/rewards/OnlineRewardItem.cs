namespace Torvane.Game;

/// <summary>What a timed gift box can hold.</summary>
public enum eOnlineRewardItem
{
    Coin,
    Prop_Horizontal,
    Prop_Vertical,
    Prop_Bomb,
    Prop_Colours,
}

/// <summary>An amount of one thing in a timed gift box.</summary>
public readonly record struct OnlineRewardItem(eOnlineRewardItem type, int sum);
