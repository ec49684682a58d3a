namespace Torvane.Game;

/// <summary>The saved tasks. The day is compared once, at loading: a game left running past midnight keeps its day.</summary>
public sealed class TaskData : IDataClass
{
    private const int NO_DAY = -1;

    /// <summary>The day of the year of the last day change, still written for the records that know only it.</summary>
    public int CurDayInYear = NO_DAY;

    /// <summary>
    /// The whole date of the last day change, so that a start on the same day of the year a year later is a new day too.
    /// Empty in a record written before it was kept.
    /// </summary>
    public string CurDate = "";

    public TaskDailyData m_TaskDailyData = new();
    public TaskOnceData m_TaskOnceData = new();

    public TaskData() => m_Recorder = TaskDataMgr.dataDirtyRecorder;

    public override void InitWithEmptyData()
    {
        CurDayInYear = NO_DAY;
        CurDate = "";
        m_TaskDailyData.InitWithEmptyData();
        m_TaskOnceData.InitWithEmptyData();
    }

    public override void OnDataLoadFinish()
    {
        m_TaskDailyData.OnDataLoadFinish();
        m_TaskOnceData.OnDataLoadFinish();
        if (SavedDay.IsToday(CurDate, CurDayInYear))
            return;

        CurDayInYear = Clock.Now.DayOfYear;
        CurDate = SavedDay.Today;
        SetDataDirty();
        NewDay();
    }

    public void NewDay() => m_TaskDailyData.NewDay();

    /// <summary>Whether any task can be claimed.</summary>
    public bool CheckExistReward() => m_TaskDailyData.CheckExistReward() || m_TaskOnceData.CheckExistReward();
}
