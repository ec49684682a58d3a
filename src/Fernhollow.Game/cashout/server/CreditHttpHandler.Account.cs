using static Kavrin.CreditHttpPortData;
using Field = (string? Key, object? Value);

namespace Kavrin;

public sealed partial class CreditHttpHandler
{
    public void RegisterGuest(Action<UserDataReceive>? callback) =>
        Call(Guest_Register.portPath, " reguser", callback, NewAccount(), report: DefineDot.Register_in_guest);

    /// <summary>Registers with a WeChat login code.</summary>
    public void RegisterGuest(string appId, string code, Action<UserDataReceive>? callback) =>
        Call(Guest_Register_Wechat.portPath, " regwuser", callback,
        [
            .. NewAccount(),
            (Guest_Register_Wechat.DataSend.channel, CustomExtensions.GetSDKChannel()),
            (Guest_Register_Wechat.DataSend.app_id, appId),
            (Guest_Register_Wechat.DataSend.bind_code, code),
        ], report: DefineDot.Register_in_wechat);

    /// <summary>Registers with the login code of the social network that <paramref name="social"/> names.</summary>
    public void RegisterGuest(string appId, string code, string social, Action<UserDataReceive>? callback) =>
        Call(Guest_Register_Social.portPath, " regwuser", callback,
        [
            .. NewAccount(),
            (Guest_Register_Social.DataSend.channel, CustomExtensions.GetSDKChannel()),
            (Guest_Register_Social.DataSend.app_id, appId),
            (Guest_Register_Social.DataSend.bind_type, social),
            (Guest_Register_Social.DataSend.bind_code, code),
        ]);

    public void GetUserInfo(string userId, Action<UserDataReceive>? callback) =>
        Call(Get_User_Info.portPath, null, callback, [User(userId)]);

    public void BindSocial(string appId, string userId, string code, string social, Action<UserDataReceive>? callback) =>
        Call(Bind_Social.portPath, " bindw", callback, Binding(appId, userId, code, social), report: DefineDot.Bind_in_guest);

    public void BindSocialCheck_Wechat(
        string appId, string userId, string code, string social, Action<Bind_Social_Check.DataReceive>? callback = null) =>
        Call(Bind_Social_Check.portPath, null, callback, Binding(appId, userId, code, social));

    public void RequstUserRanking(
        int count, Action<User_Ranking.DataReceive>? callback, int ensure_sns = 0, string condition = "coin") =>
        Call(User_Ranking.portPath, null, callback,
        [
            (User_Ranking.DataSend.count, count),
            (User_Ranking.DataSend.ensure_sns, ensure_sns),
            (User_Ranking.DataSend.condition, condition),
        ]);

    public void RequestUserCancel(string userId, Action<User_Cancel.DataReceive>? callback) =>
        Call(User_Cancel.portPath, null, callback, [User(userId)]);

    public void BindInviteCode(string userId, string code, Action<Bind_Invitation.DataReceive>? callback) =>
        Call(Bind_Invitation.portPath, " bindinvite", callback, [User(userId), (Bind_Invitation.DataSend.code, code)]);

    public void GetInviteRecord(
        string userId, bool withDetail, Action<Get_Invitation_Record.DataReceive>? callback,
        string? date = "", int pageSize = 0, string? aId = null) =>
        Call(Get_Invitation_Record.portPath, " getinvite", callback,
        [
            User(userId),
            (Get_Invitation_Record.DataSend.with_detail, withDetail),
            Optional(Get_Invitation_Record.DataSend.day, date),
            Optional(Get_Invitation_Record.DataSend.activity_id, aId),
            Optional(Get_Invitation_Record.DataSend.page_size, pageSize > 0 ? pageSize.ToString() : null),
        ]);

    private static Field[] NewAccount() =>
    [
        (RegisterKeys.installed_ts, CustomExtensions.GetTimeStamp()),
        (RegisterKeys.initial_coin, 0),
        (RegisterKeys.is_risky, false),
    ];

    private static Field[] Binding(string appId, string userId, string code, string social) =>
        [(BindKeys.app_id, appId), User(userId), (BindKeys.bind_type, social), (BindKeys.bind_code, code)];
}
