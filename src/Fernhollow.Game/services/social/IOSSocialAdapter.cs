namespace Kavrin;

/// <summary>
/// Signs the player in to the platform's player account, shows its leaderboards and achievements, and reports to them.
/// Leaderboards are named by keys of the social table, whose first parameter is the account's leaderboard id.
/// </summary>
public sealed class IOSSocialAdapter : AbstractSDKAdapter, ISocialAdapter
{
    private bool m_GameCenterState;

    /// <summary>Whether the player is signed in, as far as the adapter knows.</summary>
    public bool isAuthenticated => m_GameCenterState;

    public bool supportShare2Social => true;

    private static ILocalPlayerService player => Services.LocalPlayer;

    /// <summary>The store page of the game, on the store's host from the settings.</summary>
    public string GetMarketDetailPageURL() =>
        $"itms-apps://{SDKConfig.S.appStoreHost}/app/id{SDKConfig.S.iosAppID}";

    public void ShowLeaderboardUI()
    {
        if (m_GameCenterState)
            player.ShowLeaderboards();
        else
            Log.i("GameCenter Not Auth Now.");
    }

    public void ReportScore(string leaderboard, long score)
    {
        if (!m_GameCenterState)
            return;

        if (string.IsNullOrEmpty(leaderboard))
        {
            Log.e("Invalid Leaderboard.");
            return;
        }

        if (TDSocialAdapterTable.GetData(leaderboard) is not { } row)
        {
            Log.w("Not Find Leaderboard Data:" + leaderboard);
            return;
        }

        if (string.IsNullOrEmpty(row.param1))
        {
            Log.w("Invalid GameCenter leaderboard Config");
            return;
        }

        player.ReportScore(score, row.param1, done => Log.i("[GameCenter]OnReportScoreEvent:" + (done ? "True" : "False")));
    }

    public void ShowAchievmentsUI()
    {
        if (m_GameCenterState)
            player.ShowAchievements();
    }

    public void ReportAchievementsUI(string achievementID, double progress)
    {
        if (m_GameCenterState)
            player.ReportProgress(achievementID, progress,
                done => Log.i("[GameCenter]OnReportAchievementsEvent:" + (done ? "True" : "False")));
    }

    public void ShareTextWithURL(string title, string msg, string url) { }

    public void ShareTextWithURLByPackage(string title, string msg, string url, string package) { }

    public void OpenMarketRatePage() { }

    public void OpenMarketDownloadPage(string identifyer) { }

    public void ShareImage(string title, string path) { }

    public void RecommandApp(string AppId) { }

    public void NotificationMessage(string title, string message, DateTime newDate) { }

    public void CleanNotification() { }

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (!player.HasLocalPlayer)
            return false;

        player.Authenticate(OnAuthenticated);
        if (player.IsAuthenticated)
            m_GameCenterState = true;
        return true;
    }

    private void OnAuthenticated(bool success)
    {
        m_GameCenterState = player.IsAuthenticated;
        Log.i($"[GameCenter]OnAuthenticatedEvent:{Flag(success)} Auth:{Flag(m_GameCenterState)}");
    }

    private static string Flag(bool value) => value ? "True" : "False";
}
