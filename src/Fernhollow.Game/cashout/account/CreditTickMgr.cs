namespace Kavrin;

/// <summary>Keeps the server clock fresh by asking for the time once a minute, and counts the minutes played on it.</summary>
public sealed class CreditTickMgr : TSingleton<CreditTickMgr>
{
    private const int TICK_SECONDS = 60;

    // A reply that comes slightly early still completes its minute.
    private const int GRACE_SECONDS = 5;

    private int? m_Timer;
    private long m_StartGameTs;

    /// <summary>Whole minutes on the server's clock since the client last started.</summary>
    public int passMin { get; private set; }

    public void Init()
    {
        passMin = 0;
        CreditServerMgr.S.GetServerTime(OnStartTime, ShowNetworkFailure);
    }

    private void OnStartTime()
    {
        if (long.TryParse(CreditServerMgr.S.ServerTimestamp, out long seconds))
            m_StartGameTs = seconds;
        StartTimeRecord();
    }

    private void StartTimeRecord()
    {
        if (m_Timer is { } earlier)
            Timer.S.Cancel(earlier);
        OnGameTimeRecord(0);
        m_Timer = Timer.S.Post2Really(OnGameTimeRecord, TICK_SECONDS, -1);
    }

    private void OnGameTimeRecord(int count)
    {
        CreditServerMgr.S.GetServerTime(CountMinutes, () =>
        {
            ShowNetworkFailure();
            Log.e("gaming network error");
        });
        EventSystem.S.Send(CreditEventID.OnCreditTimeTick);
    }

    private void CountMinutes()
    {
        if (!long.TryParse(CreditServerMgr.S.ServerTimestamp, out long seconds))
            return;

        // When the first reply was empty, counting starts with the first that has a time.
        if (m_StartGameTs == 0)
            m_StartGameTs = seconds;
        passMin = (int)((seconds - m_StartGameTs + GRACE_SECONDS) / TICK_SECONDS);
    }

    private static void ShowNetworkFailure()
    {
        if (!CreditHttpConfig.IsOffline)
            FloatMessage.S.ShowMsg("Network connection failed, please check the network");
    }
}
