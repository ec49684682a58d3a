/*
 * Turns four saved counters into a waiting time and a grade. A change to a counter goes through
 * Count, which saves it and calls CalInterval; that recomputes the interval and has SetUserGrade
 * look the grade up in a table of thresholds. Apart from this, a one-second timer compares its
 * ticks with the interval, opens the gate and stops, until AddInterShowCount starts it again.
 * OnSingletonInit fills the table and starts both timers, so nothing paces before it has run.
 */
using static Kavrin.AdsAnalysisDefine;

namespace Kavrin;

/// <summary>
/// Paces interstitials: the more a player has played and watched, the shorter the interval before the gate opens and
/// the higher their grade, which is the chance in ten that a second ad follows a rewarded one.
/// </summary>
public sealed class AdsAnalysisMgr : TSingleton<AdsAnalysisMgr>
{
    public const int defaultInterVal = -1;
    public const int userGradeCount = 10;

    private readonly int[] m_UserGradeValue = new int[userGradeCount];
    private readonly float m_TimeWeight = TDRemoteConfigTable.QueryFloat(TIME_WEIGHT, 0);
    private readonly float m_RewardWeight = TDRemoteConfigTable.QueryFloat(REWARD_WEIGHT, 0);
    private readonly float m_InterWeight = TDRemoteConfigTable.QueryFloat(INTER_WEIGHT, 0);
    private readonly float m_ProcessWeight = TDRemoteConfigTable.QueryFloat(PROCESS_WEIGHT, 0);
    /// <summary>
    /// The default lies below any interval computed here, even the -1 of an unset one, so without a
    /// remote value no second ad follows.
    /// </summary>
    private readonly int m_SecInterTime = TDRemoteConfigTable.QueryInt(SEC_INTER_TIME, -99);

    // The base interval, and the seconds taken off it for each point of engagement.
    private readonly List<int> m_ShowInterTime = TDRemoteConfigTable.QueryIntList(SHOW_INTER_TIME, []);

    private int m_PlayMinTime = Preferences.GetInt(PLAY_MINTIME);
    private int m_RewardShowCount = Preferences.GetInt(REWARD_SHOW_COUNT);
    private int m_InterShowCount = Preferences.GetInt(INTER_SHOW_COUNT);
    private int m_GameProcess = Preferences.GetInt(GAME_PROCESS);
    private int m_ShowInter_Interval = Preferences.GetInt(INTER_INTERVAL, defaultInterVal);
    private int m_UserGradeIndex = Preferences.GetInt(USER_GRADE);
    private int m_IntTimerCheck = Timer.NONE;

    /// <summary>The gate: while it is closed no interstitial interface is ready.</summary>
    public bool m_InterIsReady { get; private set; }

    /// <summary>The minutes played when the last rewarded ad paid.</summary>
    public int lastVideoShowTime
    {
        get => Preferences.GetInt(LAST_VIDEO_SHOW_TIME);
        set => Preferences.SetInt(LAST_VIDEO_SHOW_TIME, value);
    }

    /// <summary>
    /// Counts minutes of play, not clock time, since both values come from the play counter.
    /// </summary>
    public int lastShowVideoPassTime => m_PlayMinTime - lastVideoShowTime;

    public override void OnSingletonInit()
    {
        // The thresholds are still all zero, so this call can only set grade 10, for an interval
        // of 0 or less, as the filled table would.
        CalInterval();
        InitUserGrade();
        Timer.S.Post2Really(_ => Count(ref m_PlayMinTime, PLAY_MINTIME), 60, Timer.FOREVER);
        StartIntervalTimer();
    }

    public bool IsInterAvailable() => m_InterIsReady;

    /// <summary>Draws whether a second ad may follow the one that has just closed.</summary>
    public bool IsSecInterAvaliable() => m_SecInterTime >= m_ShowInter_Interval && m_UserGradeIndex >= RandomHelper.Range(0, userGradeCount);

    public void AddInterShowCount()
    {
        Count(ref m_InterShowCount, INTER_SHOW_COUNT);
        // Comes after Count, so the new wait is measured against the interval that includes this
        // show.
        StartIntervalTimer();
    }

    public void AddRewardShowCount()
    {
        lastVideoShowTime = m_PlayMinTime;
        Count(ref m_RewardShowCount, REWARD_SHOW_COUNT);
    }

    public void SetGameProcess() => Count(ref m_GameProcess, GAME_PROCESS);

    private void Count(ref int counter, string key)
    {
        Preferences.SetInt(key, ++counter);
        CalInterval();
    }

    /// <summary>
    /// With fewer than two remote numbers the interval keeps its saved value. Otherwise, base 120,
    /// step 5 and a weighted sum of 7.9 give 120 - 5 * 7 = 85, as the cast drops the fraction; the
    /// result stops at 0.
    /// </summary>
    private void CalInterval()
    {
        if (m_ShowInterTime is [var baseInterval, var step, ..])
        {
            var engagement = (int)(m_TimeWeight * m_PlayMinTime + m_RewardWeight * m_RewardShowCount
                + m_InterWeight * m_InterShowCount + m_ProcessWeight * m_GameProcess);
            m_ShowInter_Interval = Math.Max(0, baseInterval - step * engagement);
            Preferences.SetInt(INTER_INTERVAL, m_ShowInter_Interval);
        }

        SetUserGrade();
    }

    private void InitUserGrade()
    {
        // Whole-number division: a base of 100 gives thresholds 0, 10 and so on to 90, while a
        // base under 10 makes them all 0.
        var unit = m_ShowInterTime is [var baseInterval, ..] ? baseInterval / userGradeCount : 0;
        for (var i = 0; i < userGradeCount; i++)
            m_UserGradeValue[i] = i * unit;
        SetUserGrade();
    }

    private void SetUserGrade()
    {
        // Finds the lowest threshold that the interval fits under. With thresholds 0 to 90, an
        // interval of 35 stops at 40, index 4, for grade 6. An interval of 95 fits none and keeps
        // the earlier grade.
        var reached = Array.FindIndex(m_UserGradeValue, threshold => m_ShowInter_Interval <= threshold);
        if (reached >= 0)
            m_UserGradeIndex = userGradeCount - reached;
        // Saves and reports only a change of grade, since this runs on every count.
        if (m_UserGradeIndex == Preferences.GetInt(USER_GRADE))
            return;
        Preferences.SetInt(USER_GRADE, m_UserGradeIndex);
        DataAnalysisMgr.S.CustomEventWithDate(USER_GRADE, USER_GRADE + m_UserGradeIndex);
    }

    private void StartIntervalTimer()
    {
        StopIntervalTimer();
        m_IntTimerCheck = Timer.S.Post2Really(OnIntervalTick, 1, Timer.FOREVER);
    }

    private void StopIntervalTimer()
    {
        if (m_IntTimerCheck != Timer.NONE)
            Timer.S.Cancel(m_IntTimerCheck);
        m_IntTimerCheck = Timer.NONE;
    }

    private void OnIntervalTick(int seconds)
    {
        // The interval is read afresh on each tick, so engagement gained during the wait shortens
        // it. The comparison is strict: an interval of 30 opens the gate at 31.
        m_InterIsReady = m_ShowInter_Interval < seconds;
        if (m_InterIsReady)
            StopIntervalTimer();
    }
}
