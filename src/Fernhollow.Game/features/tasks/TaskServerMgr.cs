using static Kavrin.CreditHttpPortData;

namespace Torvane.Game;

/// <summary>
/// Claims a task's reward from the cash-out server in place of paying it here: the server grants the coins, and the
/// task is marked claimed. The task panel pays locally, so the game itself never calls this.
/// </summary>
public sealed class TaskServerMgr : TSingleton<TaskServerMgr>
{
    /// <summary>The server's answer to a daily claim on a day whose rewards are used up.</summary>
    public const int DAILY_CLAIMED_CODE = -8;

    /// <summary>The server's answer to a one-off claim that has been made before.</summary>
    public const int ONCE_CLAIMED_CODE = -7;

    public void TaskDailySubmit(int index)
    {
        if (TDTaskDailyTable.GetData(index) is not { } row)
            return;

        string missionId = $"{row.serverId}_{RewardStepCtrl.S.StepLevel()}";
        Submit(missionId, DAILY_CLAIMED_CODE, "Today's gift box is finished, and it will continue tomorrow!",
            DefineTaskDot.Task_get_daily_reward, isDouble: true, () => TaskDataMgr.GetTaskDailyData().SetTaskComplete(index));
    }

    public void TaskAchievementSubmit(int index)
    {
        if (TDTaskAchievementTable.GetData(index) is not { } row)
            return;

        Submit(row.serverId, ONCE_CLAIMED_CODE, "Today's red envelope claimed!",
            DefineTaskDot.Task_get_once_reward, isDouble: false, () => TaskDataMgr.GetTaskOnceData().SetTaskComplete(index));
    }

    /// <summary>
    /// A claim that the server granted, or had granted before, marks the task; a failed request or any other refusal
    /// leaves it claimable.
    /// </summary>
    private static void Submit(string missionId, int claimedCode, string claimedText, string tag, bool isDouble, Action markClaimed)
    {
        if (CreditLocalInfoMgr.data.userId is not { Length: > 0 } user)
            return;

        TipsMgr.S.WaitingOpen();
        CreditServerMgr.S.HttpHandler.OnlineMissionSubmit(user, missionId, OnReply, bonus: 0, cost: 0, multi: 1);

        void OnReply(Mission_Submit.DataReceive? reply)
        {
            TipsMgr.S.Recycle(TipsType.Waitting);
            if (reply is null)
                return;

            if (reply.code == claimedCode)
            {
                FloatMessage.S.ShowMsg(claimedText);
                markClaimed();
            }
            else if (reply is { code: 0, data: { } result })
            {
                CreditLocalInfoMgr.data.SetPtCount(result.current_coin);
                UIMgr.S.OpenTopPanel(OnlineUIID.RewardCoinPanel, null,
                    new OnlineRewardParms(result.coin_delta, missionId, result.record?.id ?? "", tag, isDouble));
                markClaimed();
            }
        }
    }
}
