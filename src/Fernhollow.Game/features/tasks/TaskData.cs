namespace Torvane.Game;

/// <summary>The saved tasks. The day is compared once, at loading: a game left running past midnight keeps its day.</summary>
public sealed class TaskData : IDataClass
{
    private const int NO_DAY = -1;

    public int CurDayInYear = NO_DAY;
    public TaskDailyData m_TaskDailyData = new();
    public TaskOnceData m_TaskOnceData = new();

    public TaskData() => m_Recorder = TaskDataMgr.dataDirtyRecorder;

    public override void InitWithEmptyData()
    {
        CurDayInYear = NO_DAY;
        m_TaskDailyData.InitWithEmptyData();
        m_TaskOnceData.InitWithEmptyData();
    }

    public override void OnDataLoadFinish()
    {
        m_TaskDailyData.OnDataLoadFinish();
        m_TaskOnceData.OnDataLoadFinish();
        if (CurDayInYear == Clock.Now.DayOfYear)
            return;

        CurDayInYear = Clock.Now.DayOfYear;
        SetDataDirty();
        NewDay();
    }

    public void NewDay() => m_TaskDailyData.NewDay();

    /// <summary>Whether any task can be claimed.</summary>
    public bool CheckExistReward() => m_TaskDailyData.CheckExistReward() || m_TaskOnceData.CheckExistReward();
}
