namespace Torvane.Game;

/// <summary>The game's events. Each id enumeration on the shared bus keeps to its own range of numbers.</summary>
public enum EventID
{
    OnLanguageTableSwitchFinish = 0,
    OnTokensAdd = 1,
    PasueGame = 2,
    ResumeGame = 3,
    OnLoginGuest = 4,
    OnCloseRedPacket = 5,

    /// <summary>Carries the mission-submit reply data and whether to offer the doubled reward.</summary>
    OnOpenCoinRewardPanel = 6,
    OnRemoteDiamondPulled = 7,
    OnWheel = 8,
    AddDiamondProgress = 9,
    ShowFlowRedpacket = 10,
    OnGameStart = 11,
    OnClickGuideMask = 12,

    /// <summary>Carries the reward amount when it was granted, and nothing when the packet was only closed.</summary>
    OnCloseLevelPassRedpacket = 13,
    OnEnterLevelScene = 14,
    OnEnterMinerScene = 15,
    OnIsControlChanged = 16,
    TriggerSlotStart = 17,
    SlotTaskUpdate = 18,
    SlotTaskAdd = 19,
    OnSlotGetBox = 20,
    OnRedpackGet = 21,
    OnSignOK = 22,
    OnCashCountAdd = 23,
    OnCoinCountAdd = 24,
    OnExitBtnClick = 25,
    OnAddLimitCount = 26,
    OnLevelUpdate = 27,
    OnChangeMoves = 28,
    OnShowTimeBomb = 29,
    LevelSceneBtnReset = 30,
    OnDestroyPanel = 31,
    OnCloseStartGamePanel = 32,
    OnFinishGuid = 33,
    OnFirstClickLevelBtn = 34,
    OnFirstClickPlayBtn = 35,
    OnFirstOpenWinPop = 36,
    OnFirstClickAddBtn = 37,

    /// <summary>Carries the level number.</summary>
    OnCloseGoalPanel = 38,
    OnFirstClearCube = 39,
    OnCloseWinPopPanel = 40,

    /// <summary>Carries the number of the level that unlocks a booster.</summary>
    OnShowItem = 41,
    OnClickHamer = 42,
    OnClickMagic = 43,
    OnClickCross = 44,
}
