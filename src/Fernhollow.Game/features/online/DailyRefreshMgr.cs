using static Kavrin.CreditHttpPortData;

namespace Torvane.Game;

/// <summary>
/// A day-change checker that keeps the last day it saw in the cash-out server's store for the player, and starts the
/// player's daily refresh when the day moves on. The game does not start it.
/// </summary>
public sealed class DailyRefreshMgr : TSingleton<DailyRefreshMgr>
{
    public const string LAST_DAY_KEY = "DailyRefresh_LastDayKey";

    private const float CHECK_SECONDS = 10;
    private const int NO_DAY = -1;

    private int m_LastDay = NO_DAY;
    private int m_CheckTimer = Timer.NONE;

    public void Init() => Load();

    public void Load() => CreditServerMgr.S.RetrieveUserData(LAST_DAY_KEY, OnRetrieved);

    public void Save() => Preferences.SetInt(LAST_DAY_KEY, m_LastDay);

    private void OnRetrieved(Retrieve_Data.DataReceive? reply)
    {
        if (reply?.data is not { key: LAST_DAY_KEY } stored)
            return;

        m_LastDay = string.IsNullOrEmpty(stored.value) ? NO_DAY : Helper.String2Int(stored.value);
        StartChecker();
    }

    private void StartChecker()
    {
        CheckDay();
        Timer.Existing?.Cancel(m_CheckTimer);
        m_CheckTimer = Timer.S.Post2Really(_ => CheckDay(), CHECK_SECONDS, Timer.FOREVER);
    }

    // Follows the clock, as the timer's own date check does: a run that crosses midnight refreshes once.
    private void CheckDay()
    {
        int day = Clock.Now.AddSeconds(CHECK_SECONDS).DayOfYear;
        if (day == m_LastDay)
            return;

        m_LastDay = day;
        CreditServerMgr.S.StoreUserData(LAST_DAY_KEY, $"{day}", null);
        if (PlayerInfoMgr.isLoaded)
            PlayerInfoMgr.data.OnDayRefresh();
    }
}
