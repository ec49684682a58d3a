using static Kavrin.CreditHttpPortData;

namespace Kavrin;

public sealed partial class CreditServerMgr
{
    /// <summary>Logs in: a known player by user id, a new one with the WeChat code or else as a guest.</summary>
    public void InitUserInfo(string? wechatCode)
    {
        if (HasUser(out _))
            GetUserInfo();
        else if (string.IsNullOrEmpty(wechatCode))
            RegisterGuest();
        else
            RegisterWechat(CreditHttpConfig.wxAppid, wechatCode);
    }

    public void GetUserInfo()
    {
        if (HasUser(out string user))
            HttpHandler.GetUserInfo(user, HandleUserData);
    }

    public void RegisterGuest() => HttpHandler.RegisterGuest(HandleUserData);

    /// <summary>Registers with a WeChat code, or as a guest when the server refuses it.</summary>
    public void RegisterWechat(string appId, string code) => HttpHandler.RegisterGuest(appId, code, reply =>
    {
        if (Accept(reply) is { } user)
        {
            LogIn(user);
            return;
        }

        FloatMessage.S.ShowMsg("微信绑定失败");
        RegisterGuest();
    });

    public void BindUserWechat(string appId, string code)
    {
        if (HasUser(out string user))
            HttpHandler.BindSocial(appId, user, code, CreditDefine.SOCIAL_WECHAT, HandleUserData);
    }

    public void HandleUserData(UserDataReceive data)
    {
        if (Accept(data) is { } user)
            LogIn(user);
    }

    public void BindInviteCode(string code)
    {
        if (HasUser(out string user))
            HttpHandler.BindInviteCode(user, code, HandleBindInviteCode);
    }

    public void GetInviteRecord()
    {
        if (HasUser(out string user))
            HttpHandler.GetInviteRecord(user, withDetail: false, HandleGetInviteRecord);
    }

    public void RequestUserRanking(
        int count, Action<User_Ranking.DataReceive>? handler, bool needSNS = false, string condition = "coin") =>
        HttpHandler.RequstUserRanking(count, handler, needSNS ? 1 : 0, condition);

    /// <summary>Closes the account on the server.</summary>
    public void RequestUserCancel(Action? callback, Action? failCallback)
    {
        if (HasUser(out string user))
            HttpHandler.RequestUserCancel(user, OnReply);

        void OnReply(Reply reply) => (IsResponeseCodeOk(reply.code, reply.msg) ? callback : failCallback)?.Invoke();
    }

    private static void LogIn(UserData user)
    {
        Account.UpdateNetData(user);
        EventSystem.S.Send(CreditEventID.OnCreditUserInfoFetched);
        if (!string.IsNullOrEmpty(user.id))
            DataAnalysisMgr.S.CustomEvent("user", user.id);
    }

    private void HandleBindInviteCode(Bind_Invitation.DataReceive reply)
    {
        if (Accept(reply) is not { } invitation)
        {
            ShowMessage(Unescape(reply.msg));
            return;
        }

        Account.SetPtCount(invitation.current_coin);
        FloatMessage.S.ShowMsg($"If you are invited successfully, you will be rewarded with {invitation.award} gold coins");
        EventSystem.S.Send(CreditEventID.OnCreditInviteAward);
    }

    private void HandleGetInviteRecord(Get_Invitation_Record.DataReceive reply)
    {
        if (Accept(reply) is { } records)
            EventSystem.S.Send(CreditEventID.OnCreditInviteInfoFetched, records);
    }
}
