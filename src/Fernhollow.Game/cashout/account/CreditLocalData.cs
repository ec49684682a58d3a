namespace Kavrin;

/// <summary>
/// The player's account on the cash-out server, as last heard. The server owns these balances; the red-packet cash
/// that the puzzle pays is another value, kept in the player record.
/// </summary>
public sealed class CreditLocalData : IDataClass
{
    public int coin;
    public double cash;

    /// <summary>Whether the player has shared today.</summary>
    public bool isShared;

    public CreditWithdrawData withdrawData = new();

    /// <summary>Empty until the player has registered.</summary>
    public string? userId;

    public string? nickname;
    public string? wechatId;
    public string? inviteCode;
    public string? headImgurl;
    public string? wxnickname;

    public CreditLocalData() => SetDirtyRecorder(CreditLocalInfoMgr.dataDirtyRecorder);

    public override void InitWithEmptyData()
    {
        Log.w("InitWithEmptyData");
        withdrawData = new CreditWithdrawData();
        ResetDailyParams();
    }

    public override void OnDataLoadFinish()
    {
        withdrawData ??= new CreditWithdrawData();
        withdrawData.InitAll();
    }

    /// <summary>Forgets the withdrawal state and today's share. The user id and the balances stay.</summary>
    public void ResetData() => InitWithEmptyData();

    public void SetPtCount(int count)
    {
        coin = Math.Max(0, count);
        EventSystem.S.Send(CreditEventID.OnCreditPtUpdate);
        SetDataDirty();
    }

    public void SetCashCount(double count)
    {
        cash = count;
        SetDataDirty();
    }

    public void ResetDailyParams()
    {
        isShared = false;
        SetDataDirty();
    }

    public void DoShareBonus()
    {
        if (isShared)
            return;

        isShared = true;
        SetDataDirty();
    }

    /// <summary>Takes over the account of a login reply. A cancelled account changes nothing but the id.</summary>
    public void UpdateNetData(CreditHttpPortData.UserData netData)
    {
        // The id is the only way back to the account, so a reply without one must not erase it.
        if (!string.IsNullOrEmpty(netData.id))
            userId = netData.id;
        Log.w($"<color='blue'>{userId}  >>>>>>  {DeviceID.Get()}</color>");
        if (!netData.is_enabled)
        {
            FloatMessage.S.ShowMsg("The current account has been cancelled");
            return;
        }

        nickname = netData.name;
        withdrawData.hasWithdraw = netData.has_withdrawn;
        inviteCode = netData.invitation_code;
        headImgurl = netData.avatar;
        wechatId = netData.wechat_openid;
        coin = netData.coin;
        cash = netData.cash;
        EventSystem.S.Send(CreditEventID.OnCreditPtUpdate);
        SetDataDirty();
    }
}
