namespace Torvane.Game;

/// <summary>
/// The saved gift boxes and sign-in. The day is compared once, at loading: a game left running past midnight keeps its
/// boxes until the next start.
/// </summary>
public sealed class OnlineData : IDataClass
{
    private const int NO_DAY = -1;

    /// <summary>The day of the year on which the record was last brought up to date, still written for the records that know only it.</summary>
    public int CurDayInYear = NO_DAY;

    /// <summary>The whole date on which the record was last brought up to date; empty in a record written before it was kept.</summary>
    public string CurDate = "";

    public OnlineSignInData m_OnlineSignInData = null!;
    public OnlineRewardData m_OnlineRewardData = null!;

    public OnlineData() => m_Recorder = OnlineDataMgr.dataDirtyRecorder;

    public override void InitWithEmptyData()
    {
        m_OnlineSignInData = NewSignIn();
        m_OnlineRewardData = NewReward();
        CurDayInYear = Clock.Now.DayOfYear;
        CurDate = SavedDay.Today;
        SetDataDirty();
    }

    public override void OnDataLoadFinish()
    {
        m_OnlineSignInData ??= NewSignIn();
        m_OnlineRewardData ??= NewReward();
        m_OnlineSignInData.OnDataLoadFinish();
        m_OnlineRewardData.OnDataLoadFinish();
        if (SavedDay.IsToday(CurDate, CurDayInYear))
            return;

        CurDayInYear = Clock.Now.DayOfYear;
        CurDate = SavedDay.Today;
        NewDay();
        SetDataDirty();
    }

    /// <summary>Fills every box again and lets the player sign in once more.</summary>
    public void NewDay()
    {
        m_OnlineRewardData.NewDay();
        m_OnlineSignInData.NewDay();
    }

    private static OnlineSignInData NewSignIn()
    {
        var signIn = new OnlineSignInData();
        signIn.InitWithEmptyData();
        return signIn;
    }

    private static OnlineRewardData NewReward()
    {
        var reward = new OnlineRewardData();
        reward.InitWithEmptyData();
        return reward;
    }
}
