using static Kavrin.DataAnalysisDefine;

namespace Kavrin;

// Play time and login habits. Only the report at quit runs: nothing posts the tick or asks for the login records.
public sealed partial class DataAnalysisMgr
{
    private const int TICK_SECONDS = 30;

    private readonly int[] m_AnalysisFocusMins = [1, 3, 5, 8, 10, 12, 15, 20, 25, 30, 60, 90, 120];
    private readonly List<int> m_AnalysisLifeFocusMinsList = [1, 2, 3, 5, 10, 20, 30, 60, 120];
    private int m_AnalysisTimer = Timer.NONE;
    private int m_AnalysisTimerIndex;

    /// <summary>The callback of a 30-second timer.</summary>
    public void OnAnalysisTimeTick(int tickCount)
    {
        if (tickCount == m_AnalysisFocusMins[m_AnalysisTimerIndex])
        {
            if (m_AnalysisTimerIndex < m_AnalysisFocusMins.Length - 1)
                m_AnalysisTimerIndex++;
            else
                CancelAnalysisTimer();
        }

        ReportPlayTime(TICK_SECONDS);
        if (tickCount % 2 != 0)
            return;

        var minutes = Preferences.GetInt(LOGIN_DAILY_TIMES) + 1;
        if (m_AnalysisLifeFocusMinsList.Contains(minutes))
            CustomEventLifeCircleSingle("life_time_minute_" + minutes);
        SaveInt(LOGIN_DAILY_TIMES, minutes);
    }

    public void CustomEventExtension()
    {
        RecordLogIn5Days(5);
        RecordLogOut7Days(7);
        RecordLog5In1Day(5);
        RecordLogOnLineTimeDaily(10);
    }

    protected override void OnApplicationQuit()
    {
        if (isApplicationQuit)
            return;
        CancelAnalysisTimer();
        m_Adapters.ForEach(adapter => adapter.OnApplicationQuit());
        ReportPlayTime((int)Time.Real % TICK_SECONDS);
    }

    private static void SaveInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    private void ReportPlayTime(int seconds) => CustomEventDicWithAppsflyer(W_PLAY_TIME, new() { ["time"] = seconds.ToString() });

    private void CancelAnalysisTimer()
    {
        if (m_AnalysisTimer > 0)
            Timer.S.Cancel(m_AnalysisTimer);
        m_AnalysisTimer = Timer.NONE;
    }

    /// <summary>Counts the logins of the first days, and reports the count when they are over.</summary>
    private void RecordLogIn5Days(int days)
    {
        var id = LOGIN_COUNT_INDAY + days;
        var logins = Preferences.GetInt(id);
        if (m_InstallDays >= days)
            CustomEventLifeCircleSingle(id, logins.ToString());
        else
            SaveInt(id, logins + 1);
    }

    private void RecordLogOut7Days(int days)
    {
        if (days < m_InstallDays)
            CustomEventLifeCircleSingle(LOGIN_OUTDAY + days);
    }

    /// <summary>Reports a day with this many logins or more, on the next day played.</summary>
    private void RecordLog5In1Day(int counts)
    {
        var id = LOGIN_DAILY_COUNT + counts;
        var counterKey = $"Log__Daily_Times{counts}";
        var logins = Preferences.GetInt(counterKey, -1) + 1;
        if (IsNewDaySince(id))
        {
            if (logins >= counts)
                CustomEventWithDate(id);
            logins = 0;
        }

        Preferences.SetInt(counterKey, logins);
        SaveInt(id, m_InstallDays);
    }

    /// <summary>Reports a day with more than this many minutes of play, on the next day played.</summary>
    private void RecordLogOnLineTimeDaily(int minutes)
    {
        var id = LOGIN_DAILY_TIMES + minutes;
        if (IsNewDaySince(id))
        {
            if (Preferences.GetInt(LOGIN_DAILY_TIMES) > minutes)
                CustomEventWithDate(id);
            Preferences.SetInt(LOGIN_DAILY_TIMES, 0);
        }

        SaveInt(id, m_InstallDays);
    }

    private bool IsNewDaySince(string dayKey) => Preferences.GetInt(dayKey, -1) is not -1 and var day && day != m_InstallDays;
}
