namespace Torvane.Game;

/// <summary>The cash-out client's events.</summary>
public enum CreditEventID
{
    Min = 4000000,
    OnCreditPtUpdate = 4000001,
    OnCreditTimeTick = 4000002,

    /// <summary>Carries a <see cref="CreditTaskType"/>.</summary>
    OnCreditTaskTrigger = 4000003,
    OnCreditTaskRewardGet = 4000004,

    /// <summary>Carries the login code.</summary>
    OnCreditUserWechatLogined = 4000005,
    OnCreditUserInfoFetched = 4000006,
    OnCreditWithdrawInfoFetched = 4000007,

    /// <summary>Carries the missions reply.</summary>
    OnCreditMissionInfoFetched = 4000008,
    OnCreditCashUpdate = 4000009,

    /// <summary>Carries the submit reply data and whether to offer the doubled reward.</summary>
    OnCreditMissionVerified = 4000010,

    /// <summary>Carries the mission id and its completion count.</summary>
    OnCreditMissionCompletionQueried = 4000011,
    OnCreditWithdrawProgressed = 4000012,

    /// <summary>Carries the server's message.</summary>
    OnCreditWithdrawError = 4000013,
    OnCreditInviteAward = 4000014,

    /// <summary>Carries the invitation record.</summary>
    OnCreditInviteInfoFetched = 4000015,
    OnCreditRemoteConfFetched_CoinDamp = 4000016,
    OnCreditRemoteConfFetched_InviteNeed = 4000017,
    OnCreditRemoteConfFetched_Common = 4000018,
    OnCreditRemoteConfFetched_Notice = 4000019,
    OnCreditRemoteConfFetched_GameRedPackCd = 4000020,
    OnCreditRequestTimeout = 4000021,
}
