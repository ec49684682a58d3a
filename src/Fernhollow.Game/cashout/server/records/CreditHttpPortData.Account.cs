namespace Kavrin;

public static partial class CreditHttpPortData
{
    /// <summary>What the server tells about any user.</summary>
    public abstract class UserProfile
    {
        public string? id { get; set; }
        public string? name { get; set; }
        public string? avatar { get; set; }
        public string? device_id { get; set; }
        public string? wechat_openid { get; set; }
        public string? wechat_appid { get; set; }
        public string? wechat_bound_at { get; set; }
        public int coin { get; set; }
        public double cash { get; set; }
        public bool has_withdrawn { get; set; }
        public string? installed_at { get; set; }
        public string? inviter_id { get; set; }
        public string? invitation_code { get; set; }
    }

    /// <summary>The player's own account.</summary>
    public sealed class UserData : UserProfile
    {
        public bool is_new { get; set; }

        /// <summary>False once the account has been cancelled.</summary>
        public bool is_enabled { get; set; } = true;
    }

    /// <summary>The reply of every registration, of the user info and of a bind.</summary>
    public sealed class UserDataReceive : Reply<UserData>;

    /// <summary>The keys that every kind of registration starts with.</summary>
    public abstract class RegisterKeys
    {
        public const string installed_ts = nameof(installed_ts);
        public const string initial_coin = nameof(initial_coin);
        public const string is_risky = nameof(is_risky);
    }

    /// <summary>The keys that name a social login for a user.</summary>
    public abstract class BindKeys : UserKeys
    {
        public const string app_id = nameof(app_id);
        public const string bind_type = nameof(bind_type);
        public const string bind_code = nameof(bind_code);
    }

    /// <summary>Opens an account for this device.</summary>
    public sealed class Guest_Register : Endpoint
    {
        public const string portPath = CreditHttpApiPath.REGISTER_GUEST;

        public sealed class DataSend : RegisterKeys;
    }

    /// <summary>Opens an account from a WeChat login code.</summary>
    public sealed class Guest_Register_Wechat : Endpoint
    {
        public const string portPath = CreditHttpApiPath.REGISTER_GUEST_WECHAT;

        public sealed class DataSend : RegisterKeys
        {
            public const string channel = nameof(channel);
            public const string app_id = nameof(app_id);
            public const string bind_code = nameof(bind_code);
        }
    }

    /// <summary>Opens an account from a social network's login code.</summary>
    public sealed class Guest_Register_Social : Endpoint
    {
        public const string portPath = CreditHttpApiPath.REGISTER_GUEST_SNS;

        public sealed class DataSend : RegisterKeys
        {
            public const string channel = nameof(channel);
            public const string app_id = nameof(app_id);
            public const string bind_type = nameof(bind_type);
            public const string bind_code = nameof(bind_code);
        }
    }

    /// <summary>Reads an account.</summary>
    public sealed class Get_User_Info : Endpoint
    {
        public const string portPath = CreditHttpApiPath.GET_USER_INFO;

        public sealed class DataSend : UserKeys;
    }

    /// <summary>Ties a social login to an account.</summary>
    public sealed class Bind_Social : Endpoint
    {
        public const string portPath = CreditHttpApiPath.BIND_SNS;

        public sealed class DataSend : BindKeys;
    }

    /// <summary>Finds the account that a social login is tied to.</summary>
    public sealed class Bind_Social_Check : Endpoint
    {
        public const string portPath = CreditHttpApiPath.BIND_SNS_CHECK;
        public const string portPath_backup = "/login/api/v1/bind_check";

        public sealed class DataSend : BindKeys;

        public sealed class DataReceive : Reply<SubData>;

        public sealed class SubData : UserProfile
        {
            public bool is_new { get; set; }
        }
    }

    /// <summary>Lists the best users.</summary>
    public sealed class User_Ranking : Endpoint
    {
        public const string portPath = CreditHttpApiPath.USER_RANKING;

        public sealed class DataSend
        {
            public const string count = nameof(count);
            public const string ensure_sns = nameof(ensure_sns);
            public const string condition = nameof(condition);
        }

        public sealed class DataReceive : Reply<List<RankData>>;

        public sealed class RankData
        {
            public string? id { get; set; }
            public string? name { get; set; }
            public string? avatar { get; set; }
            public int coin { get; set; }
            public double cash { get; set; }
        }
    }

    /// <summary>Closes an account.</summary>
    public sealed class User_Cancel : Endpoint
    {
        public const string portPath = CreditHttpApiPath.USER_CANCEL;

        public sealed class DataSend : UserKeys;

        public sealed class DataReceive : Reply;
    }
}
