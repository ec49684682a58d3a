/*
 * Numbers the panels from 0 to 21 without gaps. The registry files panels of every enumeration by
 * number and drops a repeated one, so a new value must be unused there too.
 */
namespace Torvane.Game;

/// <summary>The game's own panels.</summary>
public enum UIID
{
    LogoPanel = 0,
    LoadingPanel = 1,
    WorldUIPanel = 2,
    GetBonusPanel = 3,
    SettingPanel = 4,
    DiamondPanel = 5,
    WheelPanel = 6,
    WheelRewardPanel = 7,
    GuideWordsPanel = 8,
    HighlightMaskPanel = 9,
    GuideHandPanel = 10,
    RedeemPanel = 11,
    RewardCashPanel = 12,
    RankPanel = 13,
    SlotPanel = 14,
    PuzzlePanel = 15,
    GetRewardPanel = 16,
    SlotFailedPanel = 17,
    SettingMenuPanel = 18,
    RewardItemPanel = 19,
    PuzzleHelpPanel = 20,
    SlotHelpPanel = 21,
}
