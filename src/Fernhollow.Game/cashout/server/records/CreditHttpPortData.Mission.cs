namespace Kavrin;

public static partial class CreditHttpPortData
{
    /// <summary>What one submission of a mission paid and cost.</summary>
    public abstract class Submission
    {
        public string? id { get; set; }
        public string? mission_id { get; set; }
        public string? bonus_type { get; set; }
        public double bonus { get; set; }
        public int multiply { get; set; }
        public string? cost_type { get; set; }
        public double cost { get; set; }
    }

    /// <summary>A submission as the server has just stored or doubled it.</summary>
    public sealed class SubmitRecord : Submission
    {
        public string? user_id { get; set; }
        public string? executed_at { get; set; }
        public string? multiply_at { get; set; }
    }

    /// <summary>A submission with what it added and the balances after it.</summary>
    public abstract class MissionResult
    {
        public SubmitRecord? record { get; set; }
        public int coin_delta { get; set; }
        public int cash_delta { get; set; }
        public int current_coin { get; set; }
        public double current_cash { get; set; }
    }

    /// <summary>Lists the missions: everything that pays or costs coins.</summary>
    public sealed class Get_Mission_Info : Endpoint
    {
        public const string portPath = CreditHttpApiPath.GET_MISSION_INFO;

        public sealed class DataSend : UserKeys;

        public sealed class DataReceive : Reply<List<SubDataItem>>;

        public sealed class SubDataItem
        {
            public string? id { get; set; }
            public string? name { get; set; }
            public string? limit_type { get; set; }
            public int limit { get; set; }
            public string? bonus_type { get; set; }
            public double bonus { get; set; }
            public double bonus_max { get; set; }
            public double? daily_bonus_limit { get; set; }
            public string? cost_type { get; set; }
            public double cost { get; set; }
            public bool support_multiply { get; set; }
            public bool support_client_control { get; set; }
            public int max_multiply { get; set; }
        }
    }

    /// <summary>Reports a mission as done.</summary>
    public sealed class Mission_Submit : Endpoint
    {
        public const string portPath = CreditHttpApiPath.MISSION_SUBMIT;

        public sealed class DataSend : UserKeys
        {
            public const string mission_id = nameof(mission_id);
            public const string multiple = nameof(multiple);
            public const string bonus = nameof(bonus);
            public const string channel = nameof(channel);
            public const string cost = nameof(cost);
        }

        public sealed class DataReceive : Reply<SubData>;

        public sealed class SubData : MissionResult
        {
            public int rest_count { get; set; }
        }
    }

    /// <summary>Multiplies the reward of an earlier submission.</summary>
    public sealed class Mission_Submit_Multi : Endpoint
    {
        public const string portPath = CreditHttpApiPath.MISSION_SUBMIT_MULTIPLY;

        public sealed class DataSend : UserKeys
        {
            public const string mission_id = nameof(mission_id);
            public const string multiple = nameof(multiple);
            public const string record_id = nameof(record_id);
        }

        public sealed class DataReceive : Reply<SubData>;

        public sealed class SubData : MissionResult;
    }

    /// <summary>Lists past submissions.</summary>
    public sealed class Mission_Query : Endpoint
    {
        public const string portPath = CreditHttpApiPath.MISSION_QUERY;

        public sealed class DataSend : UserKeys
        {
            public const string mission_id = nameof(mission_id);
            public const string days = nameof(days);
            public const string page_size = nameof(page_size);
            public const string page_index = nameof(page_index);
        }

        public sealed class DataReceive : Reply<SubData>;

        public sealed class SubData
        {
            public List<RecordsItem>? records { get; set; }
            public int total { get; set; }
            public int page_index { get; set; }
            public int page_size { get; set; }
            public string? begin { get; set; }
            public string? end { get; set; }
        }

        public sealed class RecordsItem : Submission
        {
            public string? time { get; set; }
        }
    }

    /// <summary>Counts past submissions of one mission.</summary>
    public sealed class Mission_Count : Endpoint
    {
        public const string portPath = CreditHttpApiPath.MISSION_COUNT;

        public sealed class DataSend : UserKeys
        {
            public const string mission_id = nameof(mission_id);
            public const string days = nameof(days);
        }

        public sealed class DataReceive : Reply<SubData>;

        public sealed class SubData
        {
            public string? mission_id { get; set; } = nameof(mission_id);
            public int count { get; set; }
        }
    }
}
