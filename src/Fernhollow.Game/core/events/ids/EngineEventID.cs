namespace Kavrin;

/// <summary>The framework's and the application's events.</summary>
public enum EngineEventID
{
    EngineEventIDMin = 1000000,
    OnPanelUpdate = 1000001,

    /// <summary>Carries the tutorial id.</summary>
    OnGuideIdChange = 1000002,

    /// <summary>Carries whether the game has the focus.</summary>
    OnApplicationFocusChange = 1000003,

    /// <summary>Carries whether the game is paused.</summary>
    OnApplicationPauseChange = 1000004,

    /// <summary>Follows <see cref="OnApplicationPauseChange"/> with the same value.</summary>
    OnAfterApplicationPauseChange = 1000005,

    /// <summary>Follows <see cref="OnApplicationFocusChange"/> with the same value.</summary>
    OnAfterApplicationFocusChange = 1000006,
    OnApplicationQuit = 1000007,

    /// <summary>Carries the key event record, which a listener marks as handled.</summary>
    BackKeyDown = 1000008,
    OnShare2Social = 1000009,
    OnAchievementComplate = 1000010,
    OnAchievementFinish = 1000011,

    /// <summary>Sent within a minute of the local day changing.</summary>
    OnDateUpdate = 1000012,
    OnSignStateChange = 1000013,
    OnShareCaptureBegin = 1000014,
    OnShareCaptureEnd = 1000015,
    OnLanguageChange = 1000016,
    OnLanguageTableSwitchFinish = 1000017,
    OnNeedShowBanner = 1000018,
    OnNeedHideBanner = 1000019,

    /// <summary>Carries the tutorial step id.</summary>
    OnFinishGuide = 1000020,

    /// <summary>Carries the tutorial step id.</summary>
    OnStartGuide = 1000021,
}
