/*
 * Submits a daily or one-off task to a fake server and checks the request sent, the claim mark and
 * the coins. The constructor logs in first; each case then sets the server's answer, submits, and
 * waits for the replies before it reads any result.
 */
using static Kavrin.CreditHttpApiPath;

namespace Fernhollow.Game.Tests;

public sealed class TaskServerTests : CashoutTest
{
    public TaskServerTests() => LogIn();

    /// <param name="code">The server's answer; 0 grants 300 coins and sets the server's count to 450.</param>
    [Theory]
    [InlineData(true, 0, 0, "daily_prop_1", true)]
    [InlineData(true, 0, 800_000, "daily_prop_3", true)]
    [InlineData(true, -8, 0, "daily_prop_1", true)]
    [InlineData(true, -7, 0, "daily_prop_1", false)]
    [InlineData(false, -7, 0, "stars_5", true)]
    [InlineData(false, -8, 0, "stars_5", false)]
    public void AServerClaimMarksTheTaskOnlyWhenTheServerGrantsItOrHadGrantedIt(
        bool daily, int code, int coins, string mission, bool claimed)
    {
        // The balance picks the daily mission: 0 coins sends daily_prop_1 and 800,000 sends
        // daily_prop_3.
        PlayerInfoMgr.data.SetCoinCount(coins);
        if (code == 0)
            Server.Succeed(MISSION_SUBMIT, """{"coin_delta":300,"current_coin":450,"record":{"id":"r-9"}}""");
        else
            Server.Refuse(MISSION_SUBMIT, code);

        if (daily)
            TaskServerMgr.S.TaskDailySubmit((int)ETaskDailyType.Prop);
        else
            TaskServerMgr.S.TaskAchievementSubmit(1);
        AwaitReplies();

        Assert.Equal(mission, Assert.Single(Server.Http.RequestsTo(MISSION_SUBMIT)).Query["mission_id"]);
        var tasks = daily ? (TaskListData)TaskDataMgr.GetTaskDailyData() : TaskDataMgr.GetTaskOnceData();
        // A refusal can still mark the task: -8 does so for the daily task and -7 for the one-off
        // task, while the same codes the other way round leave it unclaimed.
        Assert.Equal(claimed, tasks.GetTaskItemData(daily ? (int)ETaskDailyType.Prop : 1).m_IsGetRewardToday);
        Assert.False(Game.IsActive("TipsWaitting"));
        if (code != 0)
            return;

        Assert.Equal(450, Account.coin);
        Game.Go("RewardCoinPanel/Background/OkButton");
        // The local balance grows by coin_delta, so 800,000 becomes 800,300, while Account.coin
        // takes the server's current_coin of 450.
        Assert.Equal(coins + 300, PlayerInfoMgr.data.CoinCount);
    }
}
