namespace Torvane.Game;

/// <summary>Where in the game an ad was asked for, as the game-ad service numbers the places.</summary>
public enum AdScene
{
    None,
    RewardBox,
    RewardTool,
    RewardLevelFinish,
    SlotFailed,
    SlotGetReward,
    Interstitial,
    MixView,
    BuyLivesPanel,
    BuyBoostersPanel,
    LevelCashPanel,
    BuyCoinPanel,
    LevelGoalPanel,
    RewardItemPanel,
    LosePanel,
    WinPanel,
    GetRewardPanel,
}
