namespace Torvane.Game;

/// <summary>The seven-day sign-in. Missed days do not break the cycle: only signing in moves it on.</summary>
public sealed class OnlineSignInData : IDataClass
{
    public const int DAYS = 7;

    /// <summary>How many times the player has signed in, ever.</summary>
    public int m_SignInTargetIndex;

    public bool m_IsSignInToday;

    public OnlineSignInData() => m_Recorder = OnlineDataMgr.dataDirtyRecorder;

    public override void InitWithEmptyData()
    {
        m_SignInTargetIndex = 0;
        m_IsSignInToday = false;
        SetDataDirty();
    }

    /// <summary>The slot, 0 to 6, that the next sign-in fills.</summary>
    public int SignInTargetIndex() => m_SignInTargetIndex % DAYS;

    public void SignSuccess(bool isAdd)
    {
        if (isAdd)
            m_SignInTargetIndex++;
        m_IsSignInToday = true;
        OnlineEvent.S.Send(OnlineEventId.SignInStateChange);
        SetDataDirty();
    }

    public void NewDay()
    {
        m_IsSignInToday = false;
        SetDataDirty();
    }
}
