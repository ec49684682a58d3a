namespace Kavrin;

public static partial class CreditHttpPortData
{
    /// <summary>Redeems another user's invitation code.</summary>
    public sealed class Bind_Invitation : Endpoint
    {
        public const string portPath = CreditHttpApiPath.BIND_INVITE;

        public sealed class DataSend : UserKeys
        {
            public const string code = nameof(code);
        }

        public sealed class DataReceive : Reply<SubData>;

        public sealed class SubData
        {
            public string? award_type { get; set; }
            public int award { get; set; }
            public int current_coin { get; set; }
            public double current_cash { get; set; }

            /// <summary>The user who sent the invitation.</summary>
            public InviteUserInfo? user { get; set; }
        }

        public sealed class InviteUserInfo : UserProfile;
    }

    /// <summary>Lists whom the user has invited.</summary>
    public sealed class Get_Invitation_Record : Endpoint
    {
        public const string portPath = CreditHttpApiPath.GET_INVITE_RECORDS;

        public sealed class DataSend : UserKeys
        {
            public const string day = nameof(day);
            public const string with_detail = nameof(with_detail);
            public const string page_size = nameof(page_size);
            public const string activity_id = nameof(activity_id);
        }

        public sealed class DataReceive : Reply<SubData>;

        public sealed class SubData
        {
            public int total { get; set; }
            public int valid { get; set; }
            public int invalid { get; set; }
            public int bound { get; set; }
            public double bound_coin { get; set; }
            public double valid_coin { get; set; }
            public int page_index { get; set; }
            public int page_size { get; set; }
            public List<BindRecord>? records { get; set; }
        }

        public sealed class BindRecord
        {
            public int id { get; set; }
            public string? invitee_id { get; set; }
            public string? invitee_name { get; set; }
            public string? invitee_avatar { get; set; }
            public string? invited_day { get; set; }
            public string? invited_at { get; set; }
            public int status { get; set; }
            public string? activity_id { get; set; }
            public string? bound_award_type { get; set; }
            public double bound_award { get; set; }
            public string? valid_award_type { get; set; }
            public double valid_award { get; set; }
        }
    }
}
