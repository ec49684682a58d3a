/*
 * Describes the guest registration and account lookup calls: where each goes, which argument names
 * it takes and what shape its reply has.
 */
namespace Torvane.Game;

/// <summary>Opens an account for this device.</summary>
public static class User_Register_Guest
{
    public const string Port_Name = CreditHttpApiPath.REGISTER_GUEST;
    public const string Port_REQUEST_TYPE = "GET";

    /// <summary>
    /// Each constant's value is its own identifier, so a rename here changes the argument's name as
    /// well.
    /// </summary>
    public sealed class DataSend
    {
        public const string installed_ts = nameof(installed_ts);
        public const string initial_coin = nameof(initial_coin);
        public const string initial_cash = nameof(initial_cash);
        public const string is_risky = nameof(is_risky);
    }

    public sealed class DataReceive
    {
        public string? id { get; set; }
        public string? name { get; set; }
        public string? avatar { get; set; }
        public string? gender { get; set; }
        public string? device_id { get; set; }
        public string? phone { get; set; }
        public string? wechat_openid { get; set; }
        public string? wechat_appid { get; set; }
        /// <summary>
        /// Coin and cash are plain numbers that read as 0 when unset, while the texts above read as
        /// null.
        /// </summary>
        public int coin { get; set; }
        public double cash { get; set; }
    }
}

/// <summary>Reads an account.</summary>
public static class User_GetUserInfo
{
    public const string Port_Name = CreditHttpApiPath.GET_USER_INFO;
    public const string Port_REQUEST_TYPE = "GET";

    public sealed class DataSend
    {
        public const string user_id = nameof(user_id);
    }

    /// <summary>
    /// Adds nothing to UserProfile, but gives UserInfoMgr.CurLoginInfo and CoreDataMgr.GetUserInfo
    /// a type of their own.
    /// </summary>
    public sealed class DataReceive : CreditHttpPortData.UserProfile;
}
