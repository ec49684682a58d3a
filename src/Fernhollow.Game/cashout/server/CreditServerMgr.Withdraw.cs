using static Kavrin.CreditHttpPortData;

namespace Kavrin;

public sealed partial class CreditServerMgr
{
    public void GetWithdrawInfos()
    {
        if (HasUser(out string user))
            HttpHandler.GetWithdrawInfo(user, RefreshWithdrawInfo);
    }

    public void WithdrawRequest(string missionId, string realName, string cardId, string? payRemark, string? comment)
    {
        if (HasUser(out string user) && !string.IsNullOrEmpty(missionId))
            HttpHandler.WithdrawRequest(user, missionId, realName, cardId, reply => Settle(missionId, reply), payRemark, comment);
    }

    public void WithdrawRequest_WXPay(string missionId, string? payRemark, string? comment)
    {
        if (HasUser(out string user) && !string.IsNullOrEmpty(missionId))
            HttpHandler.WithdrawRequest_WXPay(user, missionId, reply => Settle(missionId, reply), payRemark, comment);
    }

    /// <summary>Asks to trade coins for a gift. False when there is no user, gift or address, so nothing was sent.</summary>
    public bool RequestExchange(string giftId, string email, string? contact = null, string? comment = null)
    {
        if (!HasUser(out string user) || string.IsNullOrEmpty(giftId) || string.IsNullOrEmpty(email))
            return false;

        HttpHandler.RequestExchange(user, giftId, email, HandleWithdraw, contact, comment);
        return true;
    }

    public void HandleWithdraw(Reply<WithdrawResult> data)
    {
        if (Accept(data) is not { } result)
            return;

        Account.SetPtCount((int)result.current_coin);
        EventSystem.S.Send(CreditEventID.OnCreditWithdrawProgressed);
    }

    private void RefreshWithdrawInfo(Get_Withdraw_Info.DataReceive reply)
    {
        if (Accept(reply) is { } info)
            Account.withdrawData.UpdateNetData(info.today_exchange_rate, info);
    }

    private void Settle(string missionId, Reply<WithdrawResult> reply)
    {
        if (Accept(reply) is { } result)
        {
            Account.SetPtCount((int)result.current_coin);
            Account.withdrawData.AddRecord(missionId);
            EventSystem.S.Send(CreditEventID.OnCreditWithdrawProgressed);
            DataAnalysisMgr.S.CustomEvent("WithdrawSucc", missionId);
        }
        else
        {
            EventSystem.S.Send(CreditEventID.OnCreditWithdrawError, [reply.msg]);
            DataAnalysisMgr.S.CustomEvent("WithdrawFailed", reply.code.ToString());
        }
    }
}
