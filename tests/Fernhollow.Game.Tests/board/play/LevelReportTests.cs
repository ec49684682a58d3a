/*
 * Plays a level to its end by a single tap and checks what is counted. The constructor registers
 * listeners that gather task events in m_TaskEvents; Play then starts the level, sets up the slot
 * task, empties that list and taps. Each test waits for the closing popup itself before it reads
 * the reports, the list or the slot progress.
 */
namespace Fernhollow.Game.Tests;

/// <summary>What the end of a level counts towards: its stars in the reports, the tasks and the slot machine.</summary>
public sealed class LevelReportTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();
    private readonly List<string> m_TaskEvents = [];

    public LevelReportTests()
    {
        SDKMgr.S.Init();
        EventSystem.S.Register(TaskEventId.DailyTimesAdd, (_, args) => m_TaskEvents.Add($"daily {(ETaskDailyType)(int)args[0]}"));
        EventSystem.S.Register(TaskEventId.OnceTimesAdd, (_, _) => m_TaskEvents.Add("once"));
    }

    public void Dispose() => m_Game.Dispose();

    private static SlotData Slots => PlayerInfoMgr.data.slotData;

    [Theory]
    [InlineData(1, 3, "Level_pass_1_3", "First_Pass_Level1")]
    [InlineData(2, 1, "Level_pass_2_1", null)]
    public void AWonLevelIsReportedAndCountsTowardsTheTasksAndTheSlotMachine(int number, int stars, string pass, string? first)
    {
        // The pair's score passes thresholds of 1, 2 and 3 but never 10,000, so the thresholds
        // alone fix the number of stars.
        Play(number, slotTask: 1, level => (level.score1, level.score2, level.score3) = (1, stars >= 2 ? 2 : 10_000, stars == 3 ? 3 : 10_000));
        m_Game.UntilPopup<WinPopup>();

        var told = m_Game.EventsIn("appsflyer");
        Assert.Contains(pass, told);
        Assert.Equal(first is not null, told.Contains("First_Pass_Level1"));
        // Only a win with three stars counts towards the daily task; the other one counts any win.
        Assert.Equal(stars == 3 ? ["daily Level", "once"] : ["once"], m_TaskEvents);
        Assert.Equal(1, Slots.curSlotProgress);
    }

    [Fact]
    public void TheStarsOfAWinCountTowardsAStarTask()
    {
        Play(1, slotTask: 2, level => (level.score1, level.score2, level.score3) = (1, 2, 10_000));
        m_Game.UntilPopup<WinPopup>();

        // Two thresholds are passed, so this task advances by two, where the task of passing
        // levels would advance by one.
        Assert.Equal(2, Slots.curSlotProgress);
    }

    [Fact]
    public void AGivenUpLevelCountsTowardsNothing()
    {
        // Cell 3 belongs to the green pair, so the only move goes without touching the red goal.
        Play(1, slotTask: 1, level => level.limit = 1, cell: 3);
        m_Game.UntilPopup<NoMovesOrTimePopup>();
        m_Game.Click("CloseButton");
        m_Game.UntilPopup<LosePopup>();

        Assert.Empty(m_TaskEvents);
        Assert.Equal(0, Slots.curSlotProgress);
    }

    /// <summary>Plays one tap of a board whose red pair wins the level, with that slot task to do.</summary>
    private void Play(int number, int slotTask, Action<Level> change, int cell = 0)
    {
        m_Game.StartLevel(number, TestGame.DrawnLevel("RRB/GGY", level =>
        {
            level.id = number;
            level.goals = [new CollectBlockGoal { blockType = BlockType.Block5, amount = 2 }];
            // Runs last, so a test can override anything set above.
            change(level);
        }));
        // The goals of 5 and 9 lie beyond what one win adds, so the progress can be read before
        // either task is complete.
        TDSlotTaskTable.Parse(TableFiles.Of("TaskId,TaskDesc,TaskType,Goal,Weight", "1,PassLevels,0,5,1;2,CollectStars,4,9,1;"));
        Slots.SaveCurSlotTaskID(slotTask);
        // Drops whatever starting the level sent, leaving only what follows from the tap.
        m_TaskEvents.Clear();
        m_Game.Tap(cell);
    }
}
