/*
 * Describes the withdrawal and gift-card calls as constants only: a path, a verb and the argument
 * names, with nothing here that sends them.
 */
namespace Torvane.Game;

/// <summary>Asks for a cash withdrawal.</summary>
public static class Redeem_Cash
{
    public const string Port_Name = " /f_withdraw/api/v1/request_cash_withdraw";
    public const string Port_REQUEST_TYPE = "GET";

    /// <summary>
    /// These are argument names, not values. nameof makes each constant equal to its own
    /// identifier, so renaming user_id also changes the key that callers get.
    /// </summary>
    public sealed class DataSend
    {
        public const string user_id = nameof(user_id);
        public const string mission_id = nameof(mission_id);
        public const string comment = nameof(comment);
        public const string account = nameof(account);
        public const string contact = nameof(contact);
    }

    public sealed class DataReceive;
}

/// <summary>Asks for a gift card.</summary>
public static class Redeem_GiftCard
{
    public const string Port_Name = "/f_withdraw/api/v1/request_exchange";
    public const string Port_REQUEST_TYPE = "GET";

    public sealed class DataSend
    {
        public const string user_id = nameof(user_id);
        public const string gift_id = nameof(gift_id);
        public const string comment = nameof(comment);
        public const string email = nameof(email);
    }

    public sealed class DataReceive;
}
