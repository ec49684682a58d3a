namespace Kavrin;

public static partial class CreditHttpPortData
{
    /// <summary>How often a prize can still be collected and claimed.</summary>
    public sealed class PrizeStatus
    {
        public string? id { get; set; }
        public string? name { get; set; }
        public int rest_collect_number { get; set; }
        public int rest_claim_number { get; set; }
        public int max_collect_number { get; set; }
        public int max_claim_number { get; set; }
    }

    /// <summary>The keys of a call about a user's prize.</summary>
    public abstract class PrizeKeys : UserKeys
    {
        public const string prize_id = nameof(prize_id);
    }

    /// <summary>The keys of a call about a user's part in a campaign.</summary>
    public abstract class ActivityKeys : UserKeys
    {
        public const string activity_id = nameof(activity_id);
    }

    /// <summary>The keys that name who is paid a campaign's cash.</summary>
    public abstract class PayeeKeys : ActivityKeys
    {
        public const string real_name = nameof(real_name);
        public const string id_card = nameof(id_card);
        public const string phone_no = nameof(phone_no);
        public const string pay_remark = nameof(pay_remark);
    }

    /// <summary>Reads the stock of one prize.</summary>
    public sealed class Get_Prize_Status : Endpoint
    {
        public const string portPath = CreditHttpApiPath.GET_PRIZE_STATUS;

        public sealed class DataSend
        {
            public const string prize_id = nameof(prize_id);
        }

        public sealed class DataReceive : Reply<PrizeStatus>;
    }

    /// <summary>Reads the stock of several prizes.</summary>
    public sealed class Get_Prizes_Status : Endpoint
    {
        public const string portPath = CreditHttpApiPath.GET_PRIZES_STATUS;

        public sealed class DataSend
        {
            public const string prize_ids = nameof(prize_ids);
        }

        public sealed class DataReceive : Reply<List<PrizeStatus>>;
    }

    /// <summary>Reports a prize as collected.</summary>
    public sealed class Report_Collect_Prize : Endpoint
    {
        public const string portPath = CreditHttpApiPath.REPORT_COLLECT_PRIZE;

        public sealed class DataSend : PrizeKeys;

        public sealed class DataReceive : Reply;
    }

    /// <summary>Reports a prize as claimed.</summary>
    public sealed class Report_Claim_Prize : Endpoint
    {
        public const string portPath = CreditHttpApiPath.REPORT_CLAIM_PRIZE;

        public sealed class DataSend : PrizeKeys;

        public sealed class DataReceive : Reply;
    }

    /// <summary>Reads a campaign's rules.</summary>
    public sealed class Get_Activity_Config : Endpoint
    {
        public const string portPath = CreditHttpApiPath.GET_ACTIVITY_CONF;

        public sealed class DataSend
        {
            public const string activity_id = nameof(activity_id);
        }

        public sealed class DataReceive;
    }

    /// <summary>Reads the user's balance in a campaign.</summary>
    public sealed class Get_User_Activity_Account : Endpoint
    {
        public const string portPath = CreditHttpApiPath.GET_ACTIVITY_USER_ACCOUNT;

        public sealed class DataSend : ActivityKeys;

        public sealed class DataReceive;
    }

    /// <summary>Lists the user's events in a campaign.</summary>
    public sealed class Get_User_Activity_Records : Endpoint
    {
        public const string portPath = CreditHttpApiPath.GET_ACTIVITY_USER_RECORDS;

        public sealed class DataSend : ActivityKeys
        {
            public const string day = nameof(day);
            public const string page_size = nameof(page_size);
            public const string page_index = nameof(page_index);
            public const string event_type = nameof(event_type);
            public const string rule_id = nameof(rule_id);
        }

        public sealed class DataReceive;
    }

    /// <summary>Draws cash in a campaign.</summary>
    public sealed class Draw_Activity_Cash : Endpoint
    {
        public const string portPath = CreditHttpApiPath.DRAW_ACITIVITY_CASH;

        public sealed class DataSend : ActivityKeys
        {
            public const string user_data = nameof(user_data);
        }

        public sealed class DataReceive;
    }

    /// <summary>Asks for a campaign's cash.</summary>
    public sealed class Withdraw_Activity_Cash : Endpoint
    {
        public const string portPath = CreditHttpApiPath.REQUEST_ACTIVITY_WITHDRAW;

        public sealed class DataSend : PayeeKeys
        {
            public const string comment = nameof(comment);
        }

        public sealed class DataReceive;
    }

    /// <summary>Lists past withdrawals from a campaign.</summary>
    public sealed class Get_Activity_Withdraw_Records : Endpoint
    {
        public const string portPath = CreditHttpApiPath.GET_ACTIVITY_WITHDRAW_RECORDS;

        public sealed class DataSend : PayeeKeys;

        public sealed class DataReceive;
    }
}
