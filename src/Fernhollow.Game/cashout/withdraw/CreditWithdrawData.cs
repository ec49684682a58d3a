using static Kavrin.CreditHttpPortData.Get_Withdraw_Info;

namespace Kavrin;

/// <summary>
/// The withdrawal options and past withdrawals of the account: the table's options until the server sends its own.
/// </summary>
public sealed class CreditWithdrawData : DataDirtyHandler
{
    public bool hasWithdraw;

    /// <summary>Today's server coins per unit of cash.</summary>
    public int todayRatio = 100;

    public List<CreditWithdrawItemData> lstItems = [];

    /// <summary>The mission id of each completed withdrawal.</summary>
    public List<string> lstRecords = [];

    private bool m_IsPullSuccess;
    private List<CashMissionRecord>? m_CashMession;

    public CreditWithdrawData() => SetDirtyRecorder(CreditLocalInfoMgr.dataDirtyRecorder);

    /// <summary>Completes the record after a load.</summary>
    public void InitAll()
    {
        lstItems ??= [];
        lstRecords ??= [];
        FillFromTable();
        SetDataDirty();
    }

    /// <summary>Takes the table's options when there are none and the server hasn't answered in this run.</summary>
    public void FillFromTable()
    {
        if (m_IsPullSuccess || lstItems.Count > 0)
            return;

        foreach (var row in TDCreditWithdrawTable.dataList)
            lstItems.Add(new CreditWithdrawItemData { cash = Helper.String2Double(row.cash), needPt = row.needPt });
        SetDataDirty();
    }

    /// <summary>The server's cash options; null until it has answered in this run.</summary>
    public List<CashMissionRecord>? CashWithDrawItems() => m_CashMession;

    public void UpdateNetData(int ratio, SubData data)
    {
        lstItems = [.. (data.missions ?? []).Select(mission => ToItem(mission, ratio)).OfType<CreditWithdrawItemData>()];
        todayRatio = ratio;
        m_IsPullSuccess = true;
        m_CashMession = data.cash_missions;
        EventSystem.S.Send(CreditEventID.OnCreditWithdrawInfoFetched);
        SetDataDirty();
    }

    public void AddRecord(string missionId)
    {
        lstRecords.Add(missionId);
        CheckLimitItems();
        SetDataDirty();
    }

    /// <summary>Closes the options that have been used as often as their limit allows.</summary>
    public void CheckLimitItems()
    {
        foreach (var item in lstItems)
            item.close |= item.limit >= 1 && lstRecords.Count(id => id == item.missionId) >= item.limit;
    }

    /// <summary>The option of a server mission; none, with a warning, when its price in coins passes the range of an int.</summary>
    private static CreditWithdrawItemData? ToItem(MissionRecord mission, int ratio)
    {
        int needPt;
        try
        {
            // In binary, 0.29 x 100 falls just short of 29.
            needPt = (int)((decimal)mission.amount * ratio);
        }
        catch (OverflowException)
        {
            Log.w("Skipped withdrawal option {0}: {1} x {2} coins passes the range of a price.",
                mission.id, mission.amount, ratio);
            return null;
        }

        return new()
        {
            cash = mission.amount,
            needPt = needPt,
            text = mission.text,
            desc = mission.description,
            missionId = mission.id,
            limit = mission.limit,
        };
    }
}
