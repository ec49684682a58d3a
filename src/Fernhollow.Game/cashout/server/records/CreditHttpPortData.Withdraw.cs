namespace Kavrin;

public static partial class CreditHttpPortData
{
    /// <summary>What a withdrawal or exchange took and the balances after it.</summary>
    public sealed class WithdrawResult
    {
        public double coin_delta { get; set; }
        public double cash_delta { get; set; }
        public double current_coin { get; set; }
        public double current_cash { get; set; }
    }

    /// <summary>Lists the withdrawal options, past withdrawals and today's coins per unit of cash.</summary>
    public sealed class Get_Withdraw_Info : Endpoint
    {
        public const string portPath = CreditHttpApiPath.GET_WITHDRAW_INFO;

        public sealed class DataSend : UserKeys;

        public sealed class DataReceive : Reply<SubData>;

        public sealed class SubData
        {
            public List<WithdrawRecord>? records { get; set; }
            public List<MissionRecord>? missions { get; set; }
            public List<CashMissionRecord>? cash_missions { get; set; }
            public int today_exchange_rate { get; set; }
        }

        public sealed class WithdrawRecord
        {
            public string? id { get; set; }
            public string? user_id { get; set; }
            public double amount { get; set; }
            public int coin { get; set; }
            public string? pay_remark { get; set; }
            public string? requested_day { get; set; }
            public string? withdraw_channel { get; set; }
            public int status { get; set; }
            public string? mission_id { get; set; }
        }

        public class MissionRecord
        {
            public string? id { get; set; }
            public double amount { get; set; }
            public int limit { get; set; }
            public string? text { get; set; }
            public string? description { get; set; }
        }

        public sealed class CashMissionRecord : MissionRecord;
    }

    /// <summary>Asks for a withdrawal in the name of a person.</summary>
    public sealed class Withdraw_Request : Endpoint
    {
        public const string portPath = CreditHttpApiPath.REQUEST_WITHDRAW;

        public sealed class DataSend : UserKeys
        {
            public const string mission_id = nameof(mission_id);
            public const string real_name = nameof(real_name);
            public const string id_card = nameof(id_card);
            public const string pay_remark = nameof(pay_remark);
            public const string comment = nameof(comment);
            public const string channel = nameof(channel);
        }

        public sealed class DataReceive : Reply<WithdrawResult>;
    }

    /// <summary>Asks for a withdrawal to the bound WeChat account.</summary>
    public sealed class Withdraw_WxPay_Request : Endpoint
    {
        public const string portPath = CreditHttpApiPath.REQUEST_WX_WITHDRAW;

        public sealed class DataSend : UserKeys
        {
            public const string mission_id = nameof(mission_id);
            public const string pay_remark = nameof(pay_remark);
            public const string comment = nameof(comment);
        }

        public sealed class DataReceive : Reply<WithdrawResult>;
    }

    /// <summary>Trades coins for a gift.</summary>
    public sealed class Exchange_Request : Endpoint
    {
        public const string portPath = CreditHttpApiPath.REQUEST_EXCHANGE;

        public sealed class DataSend : UserKeys
        {
            public const string gift_id = nameof(gift_id);
            public const string email = nameof(email);
            public const string contact = nameof(contact);
            public const string comment = nameof(comment);
        }

        public sealed class DataReceive : Reply<WithdrawResult>;
    }
}
