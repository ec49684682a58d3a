namespace Kavrin;

/// <summary>The events of the ad, social and configuration services.</summary>
public enum SDKEventID
{
    SDKEventIDMin = 2000000,
    OnNoAdModeChange = 2000001,

    /// <summary>Carries the user id and whether it succeeded; the next player events carry only the latter.</summary>
    OnFBRefreshPlayerInfoEvent = 2000002,
    OnFBLoginEvent = 2000003,
    OnFBLogoutEvent = 2000004,
    OnFBRefreshSelfScoreEvent = 2000005,
    OnFBRefreshRankScoreEvent = 2000006,
    OnFBRefreshFriendEvent = 2000007,
    OnFBPostScoreEvent = 2000008,
    OnFBRetrievePhoto = 2000009,
    OnShareImageFinish = 2000010,
    OnPurchaseInitSuccess = 2000011,
    OnPurchaseInitFailed = 2000012,
    OnPurchaseSuccess = 2000013,
    OnPurchaseValidated = 2000014,
    OnPurchaseValidateTimeout = 2000015,
    OnPurchaseProgressing = 2000016,
    OnSubscriptionLoaded = 2000017,
    OnPurchaseFailed = 2000018,
    OnFBRequestFinsh = 2000019,
    OnAppWallClosed = 2000020,
    OnInstanceIDGet = 2000021,
    OnCountryCodeGet = 2000022,
    OnSDKConfSuccFetched = 2000023,
    OnLibraABAllFetch = 2000024,
    OnMixViewViewClicked = 2000025,
    OnMixViewViewShowed = 2000026,
}
