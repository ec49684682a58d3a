/*
 * Describes the two steps of a mission payout, the claim and its later multiplication, as paths,
 * verbs and argument names. Both steps answer with the same RewardReceipt fields.
 */
namespace Torvane.Game;

/// <summary>What a mission paid, and the balances after it.</summary>
public abstract class RewardReceipt
{
    /// <summary>
    /// Untyped and nullable, so a reader must check for null and then look entries up by key.
    /// </summary>
    public Dictionary<string, object?>? record { get; set; }
    /// <summary>
    /// Not nullable, so a value that was never set reads as 0, just like a real change of nothing.
    /// </summary>
    public int coin_delta { get; set; }
    public double cash_delta { get; set; }
    public int current_coin { get; set; }
    public double current_cash { get; set; }
    public int rest_count { get; set; }
}

/// <summary>Claims a mission's reward.</summary>
public static class Reward_GetReward
{
    public const string Port_Name = CreditHttpApiPath.MISSION_SUBMIT;
    public const string Port_REQUEST_TYPE = "GET";

    public sealed class DataSend
    {
        public const string user_id = nameof(user_id);
        public const string mission_id = nameof(mission_id);
        public const string multiple = nameof(multiple);
        public const string bonus = nameof(bonus);
        public const string channel = nameof(channel);
        public const string cost = nameof(cost);
        public const string shumei_device_id = nameof(shumei_device_id);
        public const string shumei_version_str = nameof(shumei_version_str);
    }

    public sealed class DataReceive : RewardReceipt;
}

/// <summary>Multiplies a claimed reward.</summary>
public static class Reward_GetRewardDouble
{
    public const string Port_Name = CreditHttpApiPath.MISSION_SUBMIT_MULTIPLY;
    public const string Port_REQUEST_TYPE = "GET";

    public sealed class DataSend
    {
        public const string user_id = nameof(user_id);
        public const string mission_id = nameof(mission_id);
        public const string multiple = nameof(multiple);
        /// <summary>
        /// The claim has no such argument: only the multiplication has to point at a record that
        /// already exists.
        /// </summary>
        public const string record_id = nameof(record_id);
    }

    public sealed class DataReceive : RewardReceipt;
}
