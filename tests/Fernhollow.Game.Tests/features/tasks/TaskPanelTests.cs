/*
 * Checks the daily and one-off tasks of the task panel: their progress, their claims, and what a
 * restart or a new date resets. Booster progress is sent as events, star progress comes from saved
 * level records, and claims go through the buttons. Daily, Once and Look read the items of the
 * open panel, so after a restart the panel must be opened again before they are used.
 */
namespace Fernhollow.Game.Tests;

public sealed class TaskPanelTests
{
    private const int Login = (int)ETaskDailyType.Login;
    private const int Boosters = (int)ETaskDailyType.Prop;

    [Fact]
    public void ADailyClaimPaysOnceAndTheDayAfterTheTasksStartAgain()
    {
        using var game = TestGame.Booted();
        // Kept to compare with the tile after a claim and again while a reward waits.
        string tile = Tile(game);
        game.Go("BtnTask");
        Assert.Equal(("Receive", true), Look(game, Login));
        Assert.Equal(("Unfinished", false), Look(game, Boosters));
        Assert.Equal("0/3", Daily(game, Boosters).m_TxtProgress.Value);

        int coins = PlayerInfoMgr.data.CoinCount;
        // The double click must lead to one reward panel: after a single OK none is left, and the
        // coins have risen by maxReward once.
        game.DoubleClick(Daily(game, Login).m_BtnMain.Owner.Path);
        game.Settle();
        Assert.Equal(("Already Received", false), Look(game, Login));
        game.Go("RewardCoinPanel/Background/OkButton");
        Assert.Null(UIMgr.S.FindPanel(OnlineUIID.RewardCoinPanel));
        Assert.Equal(coins + TDTaskDailyTable.GetData(Login)!.maxReward, PlayerInfoMgr.data.CoinCount);
        game.Go("TaskPanel/Background/CloseButton");
        Assert.Equal(tile, Tile(game));

        // The lobby's tile is the same whether a reward waits or not.
        for (int press = 0; press < 4; press++)
            EventSystem.S.Send(TaskEventId.DailyTimesAdd, Boosters);
        Assert.True(TaskDataMgr.data.CheckExistReward());
        Assert.Equal(tile, Tile(game));

        // Four presses were sent against a goal of 3, so the progress reads 3/3 after this restart
        // on the same day.
        game.Restart();
        game.UntilLobby();
        game.Go("BtnTask");
        Assert.Equal(("Already Received", false), Look(game, Login));
        Assert.Equal(("Receive", true), Look(game, Boosters));
        Assert.Equal("3/3", Daily(game, Boosters).m_TxtProgress.Value);

        // A day later the login task can be claimed again without further action, while the
        // booster task is back at 0/3.
        game.Restart(closedFor: TimeSpan.FromDays(1));
        game.UntilLobby();
        game.Go("BtnTask");
        Assert.Equal(("Receive", true), Look(game, Login));
        Assert.Equal("0/3", Daily(game, Boosters).m_TxtProgress.Value);
    }

    /// <param name="dateless">The record is one that kept only the day of the year, as records once did.</param>
    [Theory]
    [InlineData(365, false, true)] // the same day of the year, a year on
    [InlineData(0, true, false)]   // an old record keeps today's claims
    [InlineData(1, true, true)]
    public void AStartOnAnotherDateStartsTheTasksAgain(int daysClosed, bool dateless, bool newDay)
    {
        using var game = TestGame.Booted();
        game.Go("BtnTask");
        game.DoubleClick(Daily(game, Login).m_BtnMain.Owner.Path);
        game.Settle();
        game.Go("RewardCoinPanel/Background/OkButton");
        EventSystem.S.Send(TaskEventId.DailyTimesAdd, Boosters);
        if (dateless)
        {
            TaskDataMgr.data.CurDate = "";
            // CurDate was written directly, so the record is marked as changed before the restart.
            TaskDataMgr.data.SetDataDirty();
        }

        int dayOfYear = Clock.Now.DayOfYear;
        game.Restart(closedFor: TimeSpan.FromDays(daysClosed));
        // Checks what the cases rely on: after 0 or 365 days the day of the year is the same, and
        // after 1 day it is not.
        Assert.Equal(daysClosed % 365 == 0, Clock.Now.DayOfYear == dayOfYear);
        game.UntilLobby();
        game.Go("BtnTask");

        Assert.Equal(newDay ? ("Receive", true) : ("Already Received", false), Look(game, Login));
        // The single booster event sent before the restart remains as 1/3 on the same date and is
        // gone on a new one.
        Assert.Equal(newDay ? "0/3" : "1/3", Daily(game, Boosters).m_TxtProgress.Value);
    }

    [Fact]
    public void AOneOffTaskFollowsTheStarTotalAndStaysClaimedForEver()
    {
        using var game = TestGame.Bare();
        // The records are written before the boot. Three levels with 3 stars make 9, which shows
        // as 5/5 for the task with goal 5 and as 9/15 for the next.
        for (int level = 1; level <= 3; level++)
            LevelRecords.SaveBest(level, stars: 3, score: 5000);
        game.Boot();
        game.UntilLobby();
        game.Go("BtnTask");
        Assert.True(game.IsActive("DailyGroup"));

        game.Go("AchievementTab");
        Assert.False(game.IsActive("DailyGroup"));
        Assert.Equal(("Receive", "5/5"), (Once(game, 1).m_BtnDesc.Value, Once(game, 1).m_TxtProgress.Value));
        Assert.Equal(("Unfinished", "9/15"), (Once(game, 2).m_BtnDesc.Value, Once(game, 2).m_TxtProgress.Value));
        int coins = PlayerInfoMgr.data.CoinCount;
        game.Go(Once(game, 1).m_BtnMain.Owner.Path);
        game.Go("RewardCoinPanel/Background/OkButton");
        Assert.Equal(coins + TDTaskAchievementTable.GetData(1)!.maxReward, PlayerInfoMgr.data.CoinCount);

        // A new day resets daily tasks, but this claim must still stand.
        game.Restart(closedFor: TimeSpan.FromDays(1));
        game.UntilLobby();
        game.Go("BtnTask");
        game.Go("AchievementTab");
        Assert.Equal("Already Received", Once(game, 1).m_BtnDesc.Value);
    }

    /// <summary>What the lobby's task tile shows: its shown parts and their texts.</summary>
    private static string Tile(TestGame game) => string.Join('|', game.Find("BtnTask").SelfAndDescendants()
        .Where(part => part.IsActive).Select(part => $"{part.Name}:{part.Get<Text>()?.Value}"));

    /// <summary>
    /// Group 0 holds the daily items and group 1 the one-off ones, so the casts depend on that
    /// order.
    /// </summary>
    private static TaskDailyItem Daily(TestGame game, int id) =>
        ((TaskDailyGroup)game.Find<TaskPanel>().Groups[0]).Items.Single(item => item.Conf.id == id);

    private static TaskOnceItem Once(TestGame game, int id) =>
        ((TaskOnceGroup)game.Find<TaskPanel>().Groups[1]).Items.Single(item => item.Conf.id == id);

    private static (string Caption, bool Clickable) Look(TestGame game, int id) =>
        (Daily(game, id).m_BtnDesc.Value, Daily(game, id).m_BtnMain.Interactable);
}
