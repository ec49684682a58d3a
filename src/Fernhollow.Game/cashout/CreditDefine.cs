/*
 * Gathers the keys, task ids, limits and reply texts of the cash-out client, and the two lists
 * that shrink rewards as a balance grows. The lists work as a pair: level n begins at entry n - 1
 * of CREDIT_COIN_DAMPINGS, and its factor is entry n of CREDIT_COINRANDOM_DAMPINGS, which
 * therefore needs one entry more. A balance of 500000 has passed 350000 and 450000 but not 550000,
 * so it is at level 2 and a reward of 100 counts as 50.
 */
namespace Kavrin;

/// <summary>The fixed names, numbers and result texts that the cash-out client shares with its server.</summary>
public static class CreditDefine
{
    /// <summary>
    /// CreditMgr.Init asks with this key whether a new day has begun, and a positive answer clears
    /// today's share.
    /// </summary>
    public const string SIGN_DAY_KEY = "Creditest_StartDate";
    /// <summary>
    /// The name of a row in the constants table, not the limit itself;
    /// CreditRedpackDrawData.ResetDaily reads the number through it.
    /// </summary>
    public const string DAILY_DRAW_LIMIT = "DAILY_DRAW_LIMIT";
    public const string DAILY_BREAK_DRAW_LIMIT = "DAILY_BREAK_DRAW_LIMIT";
    public const string SOCIAL_WECHAT = "wechat";

    public const string MISSION_DAILY_SPIN = "daily_roulette";
    public const string MISSION_SIGN = "sign_";
    public const string MISSION_WITHDRAW_SIGN = "draw_sign";
    public const string MISSION_DAILY_DROPCOIN = "daily_dropcoin";
    public const string MISSION_DAILY_POPCOIN = "daily_popcoin";
    public const string MISSION_BONUS_COST = "CoinCost";
    public const string MISSION_EGG = "egg";
    public const string MISSION_JACKPOT_COINBAG = "act_coinsbox";
    public const string MISSION_TYPE_GLOBAL = "global";
    public const string MISSION_TYPE_DAILY = "daily";

    public const int WITHDRAW_SIGN_PLAYTIME_NEED = 10;
    public const int WITHDRAW_SIGN_DAY_NEED = 10;
    /// <summary>
    /// A fraction, so it has to be compared as a double: cut to an int it would become 9.
    /// </summary>
    public const double DRAW_PHONE_PIECE_MAX_NUM = 9.8;
    public const string DRAW_TYPE_PHONE = "phone";
    public const string DRAW_TYPE_TV = "tv";

    /// <summary>
    /// These results are whole sentences instead of numbers, so a comparison depends on each
    /// letter, and rewording one on a single side breaks the match.
    /// </summary>
    public const string CODE_OK = "operation successful";
    public const string CODE_ERR = "operation failed";
    public const string CODE_ERR_PARAM = "parameter error";
    public const string CODE_ERR_SIGN = "signature error";
    public const string CODE_ERR_SERVER = "server error";
    public const string CODE_MISSION_GLOBAL_COUNT = "this task reward has been received";
    public const string CODE_MISSION_SIGNED = "you have signed in today, please do not sign in again";
    public const string CODE_MISSION_DAILY_COUNT = "the current reward exceeds the daily maximum number of times to claim";
    public const string CODE_MISSION_DAYS_INTERVAL = "limit of minimum days interval exceeded";
    public const string CODE_MISSION_MINUTES_INTERVAL = "the minimum minutes interval limit is exceeded";
    public const string CODE_MISSION_DAILY_BONUS = "exceeding the task reward limit of the day";
    public const string CODE_MISSION_BONUS_MAX = "limit exceeded";
    public const string CODE_MISSION_REQUEST_TIMEOUT = "network request timeout, please try again";
    public const string CODE_MULTIPLY_TWICE = "it has doubled";
    public const string CODE_MULTIPLY_TIMEOUT = "doubling time has passed";
    public const string CODE_MULTIPLY_UNSUPPORTED = "he reward does not support doubling";
    public const string CODE_MULTIPLY_TOO_BIG = "abnormal doubling times";
    public const string CODE_MULTIPLY_ZERO_BONUS = "the reward is 0 and cannot be doubled";

    /// <summary>The server coin balances at which damping levels 1 to 4 begin.</summary>
    public static readonly IReadOnlyList<int> CREDIT_COIN_DAMPINGS = [350000, 450000, 550000, 650000];

    /// <summary>What a reward is multiplied by at damping levels 0 to 4.</summary>
    public static readonly IReadOnlyList<float> CREDIT_COINRANDOM_DAMPINGS = [1, 0.8f, 0.5f, 0.25f, 0.125f];
}
