/*
 * Plays one wheel spin that is paid for by an ad, and checks what else the ad counts towards. Two
 * listeners, registered once the game has booted, write to one list, so a single comparison covers
 * which events came and in what order. An ad that is broken off must leave the list, the slot task
 * and the diamonds as they were.
 */
namespace Fernhollow.Game.Tests;

/// <summary>What a rewarded ad counts towards besides its own reward: the diamonds, the tasks and the cash-out missions.</summary>
public sealed class WatchedAdTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Booted(allFeatures: true);
    private readonly List<string> m_Counted = [];

    public WatchedAdTests()
    {
        EventSystem.S.Register(TaskEventId.DailyTimesAdd, (_, args) => m_Counted.Add($"daily {(ETaskDailyType)(int)args[0]}"));
        EventSystem.S.Register(CreditEventID.OnCreditTaskTrigger, (_, args) => m_Counted.Add($"mission {args[0]}"));
        // The table is given one task with a goal of 9, so a single ad moves its progress to 1
        // without reaching the goal.
        TDSlotTaskTable.Parse(TableFiles.Of("TaskId,TaskDesc,TaskType,Goal,Weight", "1,WatchAds,3,9,1;"));
        PlayerInfoMgr.data.slotData.SaveCurSlotTaskID(1);
    }

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(true, new[] { "daily Wheel", "daily Ads", "mission CheckAdShow" }, 1)]
    [InlineData(false, new string[0], 0)]
    public void AnAdThatPaysForAWheelSpinCountsOnlyWhenWatchedToItsEnd(bool toTheEnd, string[] counted, int slotProgress)
    {
        PlayerInfoMgr.data.wheelCount = 7;
        m_Game.SpendLivesDownTo(0);
        m_Game.UntilAdReady();
        m_Game.Click("BtnWheel");
        m_Game.Settle();
        // Both numbers are read before the ad, so that the expected sum does not depend on what
        // the ad changes.
        var diamonds = PlayerInfoMgr.data.diamondProgress;
        var perAd = DiamondMgr.S.PickTargetBonus()!.rewardVideo;

        m_Game.Click("SpinButton");
        m_Game.WatchAd(toTheEnd);
        m_Game.Settle();

        Assert.Equal(counted, m_Counted);
        Assert.Equal(slotProgress, PlayerInfoMgr.data.slotData.curSlotProgress);
        Assert.Equal(diamonds + (toTheEnd ? perAd : 0), PlayerInfoMgr.data.diamondProgress);
    }
}
