using static Kavrin.CreditHttpPortData;

namespace Kavrin;

public sealed partial class CreditServerMgr
{
    public void GetMissionInfo()
    {
        if (HasUser(out string user))
            HttpHandler.GetMissioninfo(user, UpdateMissions);
    }

    /// <summary>Submits a mission and announces its reward.</summary>
    public void MissionSubmit(string missionId, int bonus, int cost, int multiple, bool showDouble, bool openRewardPanel)
    {
        if (HasUser(out string user))
            HttpHandler.MissionSubmit(user, missionId, OnReply, bonus, cost, multiple);

        void OnReply(Mission_Submit.DataReceive? reply)
        {
            if (Accept(reply) is { } result)
                AnnounceReward(result, showDouble, openRewardPanel);
            else if (reply is { code: not 0 })
                CreditTaskMgr.S.HandleMissionFailed(reply.code, missionId);
        }
    }

    /// <summary>Submits a mission without panel or event. Calls back exactly once: with null unless it was accepted.</summary>
    public void MissionSubmit(
        string missionId, Action<Mission_Submit.SubData?> callback, int bonus = 0, int cost = 0, int multiple = 1)
    {
        if (HasUser(out string user))
            HttpHandler.MissionSubmit(user, missionId, OnReply, bonus, cost, multiple);
        else
            callback(null);

        void OnReply(Mission_Submit.DataReceive? reply)
        {
            var result = reply is { code: 0 } ? reply.data : null;
            if (result != null)
                Account.SetPtCount(result.current_coin);
            callback(result);
        }
    }

    /// <summary>Multiplies the reward of a submission and shows the result.</summary>
    public void MissionSubmitMultple(string missionId, string recordId, int multiple) =>
        MissionSubmitMultple(missionId, recordId, HandleMissionRewardMultiple, multiple);

    /// <summary>Multiplies the reward of a submission. Calls back only when that was accepted.</summary>
    public void MissionSubmitMultple(
        string missionId, string recordId, Action<Mission_Submit_Multi.SubData>? callback, int multiple)
    {
        if (HasUser(out string user) && !string.IsNullOrEmpty(missionId) && !string.IsNullOrEmpty(recordId))
            HttpHandler.MissionSubmitMultiple(user, missionId, recordId, OnReply, multiple);

        void OnReply(Mission_Submit_Multi.DataReceive reply)
        {
            if (Accept(reply) is not { } result)
                return;

            Account.SetPtCount(result.current_coin);
            callback?.Invoke(result);
        }
    }

    /// <summary>Spends server coins. Calls back exactly once.</summary>
    public void MissionSubmitCost(int costSum, Action<bool> success)
    {
        if (HasUser(out string user))
            HttpHandler.MissionSubmit(user, CreditDefine.MISSION_BONUS_COST, OnReply, cost: costSum);
        else
            success(false);

        void OnReply(Mission_Submit.DataReceive? reply)
        {
            var result = Accept(reply);
            if (result != null)
            {
                Account.SetPtCount(result.current_coin);
                EventSystem.S.Send(CreditEventID.OnCreditMissionVerified, result);
            }

            success(result != null);
        }
    }

    public void QueryMissionCompletion(
        Action<Mission_Query.DataReceive>? handler, string? missionId, int days, int size, int index)
    {
        if (HasUser(out string user))
            HttpHandler.QueryMissionRecord(user, handler, missionId, days, size, index);
    }

    public void QueryCompletionRecordCount(string missionId, int days)
    {
        if (HasUser(out string user))
            HttpHandler.QueryMissionFinishCount(user, missionId, days, HandleCompletionCountQuery);
    }

    /// <summary>Sends nothing and never calls back: daily red-packet counts are kept on the device alone.</summary>
    public void GetDailyMissionFinishCount(string missionId, Action<Mission_Count.DataReceive> callback) { }

    private void UpdateMissions(Get_Mission_Info.DataReceive reply)
    {
        if (Accept(reply) != null)
            EventSystem.S.Send(CreditEventID.OnCreditMissionInfoFetched, reply);
    }

    private static void AnnounceReward(Mission_Submit.SubData result, bool showDouble, bool openRewardPanel)
    {
        Account.SetPtCount(result.current_coin);
        EventSystem.S.Send(CreditEventID.OnCreditMissionVerified, result, showDouble);
        if (openRewardPanel)
            EventSystem.S.Send(EventID.OnOpenCoinRewardPanel, result, showDouble);
    }

    private static void HandleMissionRewardMultiple(Mission_Submit_Multi.SubData result) =>
        UIMgr.S.OpenTopPanel(UIID.GetBonusPanel, null, 2 * result.coin_delta);

    private void HandleCompletionCountQuery(Mission_Count.DataReceive reply)
    {
        if (Accept(reply) is { } completions)
            EventSystem.S.Send(CreditEventID.OnCreditMissionCompletionQueried, completions.mission_id, completions.count);
    }
}
