/*
 * Turns the moments of a level into analytics events, many of them with the level number in the
 * name or value. Opening the scene and showing a win are reported for every level, while other
 * events stop past a level limit. Those limits are inclusive: level 10 still sends its own start
 * event, level 11 does not.
 */
namespace Marrowby.Game.Common;

/// <summary>What the level scene tells the analytics services. Only the early levels are followed one by one.</summary>
public static class LevelAnalytics
{
    const int LastLevelWithOwnEvents = 10;
    const int LastLevelWithStars = 20;
    const int LastLevelWithFailures = 50;

    public static void SceneOpened(int level) =>
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.EVENT_LEVEL_START, level.ToString());

    /// <summary>
    /// Called at each start of play, so a restarted level reports again, whereas the scene calls
    /// SceneOpened only once.
    /// </summary>
    public static void PlayStarted(int level)
    {
        if (level <= LastLevelWithOwnEvents)
            DataAnalysisMgr.S.CustomEventWithAppsflyer(string.Format(Define.LEVEL_START, level));
        if (level == 2)
            DataAnalysisMgr.S.CustomEventLifeCircleSingle(Define.FIRST_INTO_LEVEL2);
    }

    public static void GroupsShown() => DataAnalysisMgr.S.CustomEventLifeCircleSingle(Define.FIRST_MATCH);

    public static void Won(int level, int stars)
    {
        if (level <= LastLevelWithStars)
            DataAnalysisMgr.S.CustomEventWithAppsflyer(string.Format(Define.LEVEL_PASS, level, stars));
    }

    /// <summary>
    /// Level 1 sends three events here: the pass count, the first pass and its own end.
    /// </summary>
    public static void WinShown(int level)
    {
        DataAnalysisMgr.S.CustomEventWithAppsflyer($"{Define.PASS_LEVEL_COUNT} {level}");
        if (level == 1)
            DataAnalysisMgr.S.CustomEventLifeCircleSingle(Define.FIRST_PASS_LEVEL1);
        if (level <= LastLevelWithOwnEvents)
            DataAnalysisMgr.S.CustomEventWithAppsflyer(string.Format(Define.LEVEL_OVER, level));
    }

    public static void Lost(int level)
    {
        if (level <= LastLevelWithFailures)
            DataAnalysisMgr.S.CustomEventWithAppsflyer(string.Format(Define.LEVEL_FAILED, level));
    }
}
