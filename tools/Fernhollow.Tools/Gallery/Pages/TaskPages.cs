namespace Fernhollow.Tools;

/// <summary>The task panel on each of its tabs, with tasks in every state.</summary>
internal static class TaskPages
{
    [GalleryPage("TaskPanel")]
    private static void Daily(HeadlessPlayer game)
    {
        EnterWithProgress(game);
        game.Click("BtnTask");
    }

    [GalleryPage("TaskPanel-achievements")]
    private static void Achievements(HeadlessPlayer game)
    {
        EnterWithProgress(game);
        TaskDataMgr.GetTaskOnceData().SetTaskComplete(1);
        game.Click("BtnTask");
        game.Settle();
        game.Click("AchievementTab");
    }

    /// <summary>A player with 22 stars who has used two boosters today and claimed the day's login.</summary>
    private static void EnterWithProgress(HeadlessPlayer game)
    {
        for (int level = 1; level <= 8; level++)
            LevelRecords.SaveBest(level, stars: level % 3 + 2, score: 5000);
        game.Boot();
        game.UntilLobby();
        EventSystem.S.Send(TaskEventId.DailyTimesAdd, (int)ETaskDailyType.Prop);
        EventSystem.S.Send(TaskEventId.DailyTimesAdd, (int)ETaskDailyType.Prop);
        TaskDataMgr.GetTaskDailyData().SetTaskComplete((int)ETaskDailyType.Login);
    }
}
