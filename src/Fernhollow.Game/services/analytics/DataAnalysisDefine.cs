/*
 * Keeps the strings that senders of events and readers of preferences must agree on. Some are
 * event names, some are parameter keys, and some are both an event name and a preference key,
 * because CustomEventLifeCircleSingle stores its sent mark under the event's own name. Changing a
 * value therefore starts a new series in the reports and, for a stored key, makes an install
 * forget what it had recorded.
 */
namespace Kavrin;

/// <summary>The shared vocabulary of analytics: names of events, of their parameters and of preference keys.</summary>
public static partial class DataAnalysisDefine
{
    // Install and retention
    public const string FIRST_INSTALL_TIME = "game_first_install_time_9999";
    public const string HAS_RETENTION = "retention_flag_day1";
    public const string DAY1_RETENTION = "day1_retention";

    // Levels
    public const string EVENTID_STARTLEVEL = "Event_StartLevel";
    public const string EVENTID_OVERLEVEL = "Event_OverLevel";
    public const string EVENTID_DYING = "Event_Dying";
    public const string EVENTID_REVIVE = "Event_ReviveLevel";
    public const string LEVELID_BEGIN = "Level_Begin";
    public const string LEVELID_OVER = "Level_Over";
    public const string LEVELID_SCORE = "Level_Score";
    public const string CHALLENGE_LEVENT = "Level_Challenge";

    // Sharing and purchases
    public const string SHARE_POSTCARD = "Share2Social";
    public const string PURCHASE_REQUEST = "PurchaseRequest";
    public const string PURCHASE_FAILED = "PurchaseFailed";
    public const string PURCHASE_SUCCESS = "PurchaseSuccess";
    public const string PURCHASE_CANCEL = "PurchaseCancel";
    public const string PURCHASE_PRODUCT_FAILED = "ProductRequestFailed";
    /// <summary>
    /// Names are matched by their exact text, so the spelling of the value is part of the event's
    /// identity.
    /// </summary>
    public const string PURCHASE_VALID_ERROR = "PuchaseValidError";

    // Ad statistics
    public const string CROSS_EXT = "CrossExt";
    public const string SHOW_INTERSTITIAL = "ShowInterstitial";
    public const string SHOW_REWARD_VIDEO = "ShowRewardedVideo";
    public const string REWARD_VIDEO_STATE = "RewardVideoState";
    public const string INTERSTITIAL_STATE = "InterstitialState";
    public const string MIXVIEW_STATE = "MixViewState";
    public const string REWARD_VIDEO_IPU = "IPU_RewardVideo";
    public const string INTERSTITIAL_IPU = "IPU_Interstitial";
    public const string MIXVIEW_VIDEO_IPU = "IPU_MixView";
    public const string IMPRESSION_VIDEO = "Impression_Video";
    public const string IMPRESSION_INTERSTITIAL = "Impression_Inter";
    public const string IMPRESSION_MIXVIEW = "Impression_MixView";
    public const string AD_DISPLAY = "ShowAD";
    public const string AD_SHOW_COUNT = "Ad_Show_Count";
    /// <summary>
    /// The constant says PLATFORM while the text says "placement"; the text is what counts outside
    /// the code.
    /// </summary>
    public const string AD_REQUEST_PLATFORM_COUNT = "ad_request_count_placement";
    public const string AD_FILL_PLATFORM_COUNT = "ad_fill_count_placement";
    public const string AD_REQUEST_UNITID_COUNT = "ad_request_count_unitid";
    public const string AD_FILL_UNITID_COUNT = "ad_fill_count_unitid";
    public const string AD_SHOW_UNITID_COUNT = "ad_show_count_unitid";
    public const string AD_GET_STATE_KEY = "ad_get_state_key";
    public const string AD_IPU_KEY = "ad_ipu_key";

    // Ad revenue events
    public const string W_AD_CONTENT = "w_ad_content";
    public const string W_AD_TRIGGER = "w_ad_trigger";
    /// <summary>
    /// Sent by QuenbyEvt_AcquireToken with the token's type, amount and source, not by an ad unit.
    /// </summary>
    public const string W_TOKEN_ACQUIRE = "w_token_acquire";
    /// <summary>
    /// Sent by RequestLoad after the network's subclass has accepted the request, so a refused one
    /// isn't counted.
    /// </summary>
    public const string W_AD_REQUEST = "w_ad_request";
    public const string W_AD_FILL = "w_ad_fill";
    /// <summary>
    /// Sent when the network reports that the ad opened, whereas W_AD_SHOW goes out as soon as
    /// DoShowAd returns true. A show that never opens has the second without the first.
    /// </summary>
    public const string W_AD_IMP = "w_ad_imp";
    /// <summary>
    /// StartShow sends this for full-screen units; AdMixHandler's own ShowAd moves to Showing
    /// without it.
    /// </summary>
    public const string W_AD_SHOW = "w_ad_show";
    public const string W_AD_CLICK = "w_ad_click";
    public const string W_AD_CLOSE = "w_ad_close";
    public const string W_AD_REWARD = "w_ad_reward";

    // Parameters of the ad revenue events
    public const string AF_AD_CLICK_TYPE = "type";
    public const string AF_PID = "pid";
    /// <summary>
    /// Carries the position in PLATFORMLIST as text, so "admob" is sent as 2; a network outside the
    /// list is sent by its lower-case name.
    /// </summary>
    public const string AF_SDK_NAME = "sdk_name";
    /// <summary>
    /// The configured eCPM times the language ratio, with 0 taken as 1: 200 at a ratio of 0.6 gives
    /// 120, and 0 at 0.1 gives 0.1.
    /// </summary>
    public const string AF_SDK_ECPM = "ecpm";
    public const string AF_SDK_VALUE = "af_revenue";
    public const string AF_AD_SOURCE = "source";
    /// <summary>
    /// Carries an ad tag in the page and ad events, but a stage id in the stage events.
    /// </summary>
    public const string AD_SDK_ITEM_ID = "item_id";
    public const string AF_CONTENT_TITLE = "content_title";
    public const string AF_PURCHASE = "af_purchase";

    // Play, rating, tutorial and panels
    public const string PLAY_TIME = "w_play_time";
    public const string W_PLAY_TIME = "w_play_time";
    public const string W_APP_START = "w_app_start";
    public const string W_APP_INSTALL = "w_first_install";
    public const string W_RATE_STAR = "w_rate_star";
    public const string W_OPEN_MARKET = "w_open_market_rate_page";
    public const string OPEN_MARKET = "OpenMarketRatePage";
    public const string W_GUIDE = "w_guide";
    /// <summary>
    /// Sent at each open or close of a panel logged as Repeat or Mix. SINGLE_PANEL_EVENT is sent
    /// once a run for each label, for Single or Mix, so the first opening of a Mix panel sends
    /// both.
    /// </summary>
    public const string PANEL_EVENT = "PanelEvent";
    public const string SINGLE_PANEL_EVENT = "SinglePanelEvent";

    // Login records; each name is followed by a number
    public const string LOGIN_COUNT_INDAY = "Login_Count_InDay";
    /// <summary>
    /// With 7 added, the name is both the event and the preference that marks it as sent.
    /// </summary>
    public const string LOGIN_OUTDAY = "Login_Count_OutDay";
    /// <summary>
    /// With 5 added, this names the event and stores the day of the last login; the count itself is
    /// under "Log__Daily_Times5".
    /// </summary>
    public const string LOGIN_DAILY_COUNT = "Login_Daily_Count";
    /// <summary>
    /// Also used without a number, as the key of the minutes played. With 10 added, it stores the
    /// day last recorded and names the event.
    /// </summary>
    public const string LOGIN_DAILY_TIMES = "Login_Daily_Times";

    // Player actions
    public const string W_CHECK_IN = "w_check_in";
    public const string W_STAGE_UNLOCK = "w_stage_unlock";
    public const string W_STAGE_UPDATE = "w_stage_update";
    public const string W_COIN_AQUIRED = "w_coin_aquired";
    public const string W_SMALL_GAME = "w_small_game";
    public const string W_TOOL_USED = "w_tool_used";
    public const string W_TOOL_UPDATE = "w_tool_update";
    public const string C_STAGE_FINISH = "c_stage_finish";
    public const string C_PLAYER_ACTION = "c_action";
    public const string C_AD_SCENE_OPEN = "c_ad_scene";
    public const string C_AD_CLICK = "c_click_ad";
    public const string C_AD_SHOW = "c_ad_show";
    /// <summary>
    /// Also sent by LogPanelOpen. It is a different event from the upper-case PAGE_VIEW.
    /// </summary>
    public const string W_PAGE_VIEW = "w_page_view";
    public const string W_PAGE_CLICK = "w_click";

    // Ad placements
    public const string TT_AD_SHOW = "ad_show";
    public const string TT_AD_CLICK = "ad_button_click";
    public const string TT_AD_POSITION = "ad_position";
    public const string TT_IS_AD_SUCCESS = "is_success";
    public const string TT_AD_VIEW = "ad_view";
    public const string TT_AD_COMPLETE = "is_completed";

    // ByteDance standard events
    public const string START_APP = "START_APP";
    public const string PAGE_VIEW = "PAGE_VIEW";
    public const string REGISTER = "REGISTER";
    public const string VIEW_CONTENT = "VIEW_CONTENT";
    public const string CONSULT = "CONSULT";
    public const string ADD_TO_CART = "ADD_TO_CART";
    public const string PURCHASE = "PURCHASE";
    public const string SEARCH = "SEARCH";
    public const string ADD_TO_WISHLIST = "ADD_TO_WISHLIST";
    public const string INITIATE_CHECKOUT = "INITIATE_CHECKOUT";
    public const string COMPLETE_ORDER = "COMPLETE_ORDER";
    public const string DOWNLOAD_APP = "DOWNLOAD_APP";
    public const string RATE = "RATE";
    public const string RESERVATION = "RESERVATION";
    public const string SHARE = "SHARE";
    public const string APPLY = "APPLY";
    public const string CLAIM_OFFER = "CLAIM_OFFER";
    public const string NAVIGATE = "NAVIGATE";
    public const string PRODUCT_RECOMMEND = "PRODUCT_RECOMMEND";
}
