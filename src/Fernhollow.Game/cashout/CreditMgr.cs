namespace Kavrin;

/// <summary>
/// The entry point of the cash-out client: start-up calls its hooks, and gameplay starts it with <see cref="Init"/>.
/// </summary>
public sealed partial class CreditMgr : TMonoSingleton<CreditMgr>
{
    private CreditLocalInfoMgr? m_LocalInfo;

    /// <summary>Loads the locally kept account and turns its auto-save on.</summary>
    public void InitInfo() => m_LocalInfo ??= new CreditLocalInfoMgr();

    /// <summary>Registers the client's panel, leaving the registry in bundle mode.</summary>
    public static void RegisterPanels()
    {
        UIDataTable.s_IsABMode = true;
        UIDataTable.AddPanelData(CreditUI.CreditCommonPopPanel, null, CreditCommonPopPanel.PATH, singleton: true, cacheCount: 0);
    }

    /// <summary>
    /// Starts the client, or starts it again, and logs the player in: as a guest unless there is a WeChat code.
    /// </summary>
    public void Init(string? wechatId)
    {
        if (CustomExtensions.CheckIsNewDay(CreditDefine.SIGN_DAY_KEY) > 0)
            CreditLocalInfoMgr.data.ResetDailyParams();

        CreditServerMgr.S.Init();
        CreditTickMgr.S.Init();
        CreditTaskMgr.S.Init();
        CreditWheelMgr.S.Init();
        CreditRemoteConfMgr.S.Init();
        Log.i("CreditMgr inited");

        EventSystem.S.Register(CreditEventID.OnCreditTaskRewardGet, OnCreditTaskRewardGet);
        EventSystem.S.Register(CreditEventID.OnCreditUserInfoFetched, OnUserInfoFetched);
        CreditServerMgr.S.InitUserInfo(wechatId);
        EventSystem.S.Send(CreditEventID.OnCreditTaskTrigger, CreditTaskType.CheckSign);
    }

    /// <summary>Called by the platform's WeChat login. The code is a credential, so it stays out of the log.</summary>
    public void OnWechatLoginSuccess(string tmpCode)
    {
        EventSystem.S.Send(CreditEventID.OnCreditUserWechatLogined, tmpCode);
        CreditServerMgr.S.BindUserWechat(CreditHttpConfig.wxAppid, tmpCode);
    }

    public void OnWechatLoginFailed(string info) => FloatMessage.S.ShowMsg("微信登录失败，请重试");

    public void OnWechatLoginCancel(string info) => FloatMessage.S.ShowMsg("您已取消微信登录");

    protected override void OnApplicationFocus(bool hasFocus) => CreditLocalInfoMgr.Save(false);

    protected override void OnApplicationQuit()
    {
        CreditLocalInfoMgr.Save(false);
        base.OnApplicationQuit();
    }

    private void OnUserInfoFetched(int key, params object[] args)
    {
        CreditServerMgr.S.GetMissionInfo();
        CreditServerMgr.S.GetWithdrawInfos();

        string inviteCode = CreditLocalInfoMgr.data.inviteCode ?? "";
        SetShareSlogan(
            TDCreditLanguageTable.GetFormat("InviteTitle", inviteCode),
            TDCreditLanguageTable.GetFormat("InviteDesc", inviteCode),
            CreditHttpConfig.shareLink);
    }

    private static void OnCreditTaskRewardGet(int key, params object[] args)
    {
        if (args is [{ } missionId, ..])
            CreditServerMgr.S.MissionSubmit($"{missionId}", 0, 0, 1, showDouble: false, openRewardPanel: true);
    }
}
