namespace Torvane.Game;

/// <summary>What a task of the slot machine counts.</summary>
public enum SlotTaskType
{
    PassLevel = 0,
    GetLevelRedpackReward = 1,
    DoubleRandomRedpack = 2,
    WatchIncentiveAds = 3,
    CollectStar = 4,
    FirstReward = 777,
}
