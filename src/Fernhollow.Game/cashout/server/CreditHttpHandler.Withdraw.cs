using static Kavrin.CreditHttpPortData;

namespace Kavrin;

public sealed partial class CreditHttpHandler
{
    public void GetWithdrawInfo(string userId, Action<Get_Withdraw_Info.DataReceive>? callback) =>
        Call(Get_Withdraw_Info.portPath, " getwiths", callback, [User(userId)]);

    public void WithdrawRequest(
        string userId, string missionId, string realName, string cardId, Action<Withdraw_Request.DataReceive>? callback,
        string? payRemark, string? comment) =>
        Call(Withdraw_Request.portPath, " reqwith", callback,
        [
            User(userId),
            (Withdraw_Request.DataSend.mission_id, missionId),
            (Withdraw_Request.DataSend.real_name, realName),
            (Withdraw_Request.DataSend.id_card, cardId),
            (Withdraw_Request.DataSend.pay_remark, payRemark),
            (Withdraw_Request.DataSend.comment, comment),
            (Withdraw_Request.DataSend.channel, CustomExtensions.GetSDKChannel()),
        ]);

    public void WithdrawRequest_WXPay(
        string userId, string missionId, Action<Withdraw_WxPay_Request.DataReceive>? callback,
        string? payRemark, string? comment) =>
        Call(Withdraw_WxPay_Request.portPath, " reqwith_wx", callback,
        [
            User(userId),
            (Withdraw_WxPay_Request.DataSend.mission_id, missionId),
            (Withdraw_WxPay_Request.DataSend.pay_remark, payRemark),
            (Withdraw_WxPay_Request.DataSend.comment, comment),
        ]);

    public void RequestExchange(
        string userId, string giftId, string email, Action<Exchange_Request.DataReceive>? callback,
        string? contact = null, string? comment = null) =>
        Call(Exchange_Request.portPath, " exchange", callback,
        [
            User(userId),
            (Exchange_Request.DataSend.gift_id, giftId),
            (Exchange_Request.DataSend.email, email),
            Optional(Exchange_Request.DataSend.contact, contact),
            Optional(Exchange_Request.DataSend.comment, comment),
        ]);
}
