/*
 * Gathers constants for ad placements, event names and wheel limits, together with two shared
 * arrays. A name with a placeholder must go through string.Format before use; the others are
 * complete as they stand. The compiler copies constants into the code that uses them, so every
 * assembly that reads one has to be rebuilt after a change. CHOOSE_BOOSTER is state that changes
 * during play, and the static constructor arranges for it to be cleared on a reset.
 */
namespace Torvane.Game;

/// <summary>The names and numbers that the board, the popups and the features share. "{0}" marks a format pattern.</summary>
public static class Define
{
    public const int MAX_LEVEL = 220;
    public const int DAILY_WHEEL_COUNT = 10;
    public const int WHELL_VIDEO_COUNT = 7;
    public const string SOUND_DEFAULT_SOUND = "effect_click";

    // Ad placements
    public const string AD_PLACEMENT_REWARD = "Reward";
    public const string AD_PLACEMENT_INTER = "Inter";
    public const string AD_PLACEMENT_BANNER = "Banner";
    public const string AD_PLACEMENT_POPUP = "PopupMixView";
    public const string AD_PLACEMENT_MIXVIEW_MYINFO = "MyInfoMixView";
    public const string AD_PLACEMENT_MIXVIEW_REWARD = "RewardMixView";
    public const string AD_PLACEMENT_MIXVIEW_WHEEL_REWARD = "WheelRewardMixView";
    public const string AD_PLACEMENT_MIXVIEW_DIVIDEND = "DividendMixView";
    /// <summary>
    /// The constant says MIMER and its text says Miner, so a search for one spelling does not find
    /// the other.
    /// </summary>
    public const string AD_PLACEMENT_MIMER_COIN = "MinerCoinMixView";
    public const string AD_PLACEMENT_BENEFIT_INTRO = "BenefitIntroMixView";
    public const string AD_PLACEMENT_MINER_EXCHANGE = "MinerExchangeMixView";
    public const string AD_NOT_READY = "Ad_not_ready";
    public const string AD_MAIN_INTER = "MainInter";
    /// <summary>
    /// The text is "MainReward", the counterpart of "MainInter" above, although the constant speaks
    /// of a bonus.
    /// </summary>
    public const string AD_BONUS_REWARD = "MainReward";

    // Wheel
    public const string MISSION_WHEEL_COIN = "Wheel_Coin";
    public const string MISSION_WHEEL_FIRSTCOIN = "First_Wheel";

    // First-time events
    public const string FIRST_LOGIN = "First_New_Login";
    public const string FIRST_CLICK_STARTLEVEL = "First_Click_StartLevel";
    public const string FIRST_CLICK_STARTGAME = "First_Click_StartGame";
    public const string FIRST_MATCH = "First_Match";
    public const string FIRST_PASS_LEVEL1 = "First_Pass_Level1";
    public const string FIRST_GET_REDPACK = "First_Get_RedPack";
    public const string FIRST_INTO_LEVEL2 = "First_Into_Level2";

    // Level and game events
    public const string LEVEL_START = "Level{0}_Start";
    /// <summary>
    /// The level becomes part of the name, so level 7 gives "Level7_Over" and each level has an
    /// event of its own.
    /// </summary>
    public const string LEVEL_OVER = "Level{0}_Over";
    /// <summary>
    /// Unlike LEVEL_START this has no placeholder, so one name covers all levels. It also differs
    /// from "Level_start_tap" in the case of a letter, which matters when names are compared
    /// exactly.
    /// </summary>
    public const string EVENT_LEVEL_START = "Level_Start";
    public const string PASS_LEVEL_COUNT = "Pass_Level_Count";
    /// <summary>
    /// Needs two arguments: 12 and 3 give "Level_pass_12_3". With only one, string.Format throws a
    /// FormatException.
    /// </summary>
    public const string LEVEL_PASS = "Level_pass_{0}_{1}";
    public const string LEVEL_FAILED = "Level_failed_{0}";
    public const string LEVEL_START_TAP = "Level_start_tap";
    public const string LEVEL_PLAY_TAP = "Level_play_tap";
    public const string GAME_START = "Game_start";
    public const string GAME_ENTER = "Game_enter";
    public const string ADD_LIFE = "Add_Life";
    public const string ADD_ITEM_WITHAD = "Add_Item_WithAD";
    /// <summary>
    /// Writes the amount with two decimals, so 1.5 gives "coins_get_1.50". The decimal mark follows
    /// the current culture unless the caller passes one, and a comma would make a different name.
    /// </summary>
    public const string COINS_GET = "coins_get_{0:f2}";
    public const string TOKENS_GET = "Tokens_get_{0}";

    // Rewarded-ad outcome events
    public const string FAILDED_AD_POP = "Failed_ad_{0}_pop";
    /// <summary>
    /// The placeholder stands in the middle, and the four patterns of this group differ only in
    /// their ending. Pass the same argument to each, or the outcomes of one offer cannot be matched
    /// by name.
    /// </summary>
    public const string FAILDED_AD_WATCHED = "Failed_ad_{0}_watched";
    public const string FAILDED_AD_FAILED = "Failed_ad_{0}_failed";
    public const string FAILDED_AD_CLOSED = "Failed_ad_{0}_closed";
    /// <summary>
    /// From here the free booster and Add3 names are fixed, with no argument to fill in.
    /// </summary>
    public const string FREEBOOSTER_AD_WATCHED = "FreeBooster_ad_watched";
    public const string FREEBOOSTER_AD_FAILED = "FreeBooster_ad_failed";
    public const string ADD3_AD_WATCHED = "Add3_ad_watched";
    public const string ADD3_AD_FAILED = "Add3_ad_failed";
    /// <summary>
    /// The item patterns share the start "Item_{0}_", so one argument ties an item's choice, popup,
    /// ad outcome and free gift together.
    /// </summary>
    public const string ITEM_CHOOSE = "Item_{0}_choose";
    public const string ITEM_POP = "Item_{0}_pop";
    public const string ITEM_AD_WATCHED = "Item_{0}_ad_watched";
    public const string ITEM_AD_FAILED = "Item_{0}_ad_failed";
    public const string ITEM_AD_CLOSED = "Item_{0}_ad_closed";
    public const string ITEM_FREE_GET = "Item_{0}_free_get";
    public const string LEVELGIFT_AD_POP = "Levelgift_ad_pop";
    public const string LEVELGIFT_AD_WATCHED = "Levelgift_ad_watched";
    public const string LEVELGIFT_AD_FAILED = "Levelgift_ad_failed";
    public const string LEVELGIFT_AD_CLOSED = "Levelgift_ad_closed";
    public const string EXTRASTARS_AD_WATCHED = "Extrastars_ad_watched";
    public const string EXTRASTARS_AD_FAILED = "Extrastars_ad_failed";
    public const string FIRSTTRY_AD_WATCHED = "Firsttry_ad_watched";
    public const string FIRSTTRY_AD_FAILED = "Firsttry_ad_failed";

    // Win popup and redeem events
    public const string FINISH_PLAY_TAP = "Finsh_play_tap";
    /// <summary>
    /// The spelling "Finsh" is part of the name. A corrected text would be a different event, no
    /// longer equal to the one recorded before.
    /// </summary>
    public const string FINSH_CLOSED = "Finsh_closed";
    public const string GET_TAP = "Get_tap";
    public const string GET_CASHOUT_TAP = "Get_cashout_tap";
    public const string GET_EXCHANGE_TAP = "Get_exchange_tap";
    public const string GET_CLOSED = "Get_closed";
    public const string REEDEM_TAP = "Reedem_tap";

    // Feature events
    public const string LEVELBOX_TAP = "Levelbox_tap";
    public const string LEVELBOX_AD_WATCHED = "Levelbox_ad_watched";
    public const string LEVELBOX_AD_FAILED = "Levelbox_ad_failed";
    public const string LEVELBOX_FREE_CLAIM = "Levelbox_free_claim";
    public const string SLOTS_TAP = "Slots_tap";
    public const string SLOTS_FREESPIN_TAP = "Slots_freespin_tap";
    public const string SLOTS_SPIN = "Slots_spin";
    public const string SLOTS_REWARD_AD_WATCHED = "Slots_reward_ad_watched";
    public const string SLOTS_REWARD_AD_FAILED = "Slots_reward_ad_failed";
    public const string SLOTS_REWARD_FREE_CLAIM = "Slots_reward_free_claim";
    public const string PUZZLES_TAP = "Puzzles_tap";
    public const string PUZZLE_GET = "Puzzles_get";
    public const string LEADERBOARD_TAP = "Leaderboard_tap";
    /// <summary>
    /// This text and the next are in lower case and end in "_new", unlike their constants, so look
    /// them up by value when tracing a recorded event.
    /// </summary>
    public const string GET_LEVEL_REWARD = "level_reward_new";
    public const string GET_RANDOM_REWARD = "random_reward_new";

    /// <summary>The local hours at which the wheel's turns are refilled, earliest first.</summary>
    public static readonly int[] TIME_REFRESH_WHEEL = [20];

    /// <summary>1 for each booster chosen before a level: vertical bomb, dynamite, colour bomb.</summary>
    public static readonly int[] CHOOSE_BOOSTER = new int[3];

    /// <summary>
    /// Runs after the field initialisers, so the array exists when the callback is registered.
    /// Clearing it in place turns [1, 0, 1] into [0, 0, 0] for everyone who holds the reference,
    /// which a new array would not do. Reading a constant does not trigger this constructor, but
    /// the first access to either array does.
    /// </summary>
    static Define() => Statics.OnReset(() => Array.Clear(CHOOSE_BOOSTER));
}
