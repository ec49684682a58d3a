namespace Kavrin;

/// <summary>An adapter that does nothing, for a platform without social services.</summary>
public sealed class DefauleSocialAdapter : AbstractSDKAdapter, ISocialAdapter
{
    public bool supportShare2Social => false;

    public bool InitWithConfig(SDKConfig config) => true;

    public void ShowLeaderboardUI() { }

    public void ReportScore(string leaderboard, long score) { }

    public void ShowAchievmentsUI() { }

    public void ReportAchievementsUI(string achievementID, double progress) { }

    public void ShareTextWithURL(string title, string msg, string url) { }

    public void ShareTextWithURLByPackage(string title, string msg, string url, string package) { }

    public void OpenMarketRatePage() => SocialMgr.S.RecordShowRatePanel();

    public void OpenMarketDownloadPage(string identifyer) => SocialMgr.S.RecordShowRatePanel();

    public void ShareImage(string title, string path) { }

    public void RecommandApp(string AppId) { }

    public string GetMarketDetailPageURL() => "";

    public void NotificationMessage(string title, string message, DateTime newDate) { }

    public void CleanNotification() { }
}
