namespace Kavrin;

/// <summary>A platform's sharing, store pages, leaderboards and achievements.</summary>
public interface ISocialAdapter
{
    void ShowLeaderboardUI();

    void ReportScore(string leaderboard, long score);

    void ShowAchievmentsUI();

    void ReportAchievementsUI(string achievementID, double progress);

    void ShareTextWithURL(string title, string msg, string url);

    void ShareTextWithURLByPackage(string title, string msg, string url, string package);

    void OpenMarketRatePage();

    /// <summary>Opens the store page of the application with that package id.</summary>
    void OpenMarketDownloadPage(string identifyer);

    /// <summary>Shares the local image file at <paramref name="path"/>.</summary>
    void ShareImage(string title, string path);

    void RecommandApp(string AppId);

    string GetMarketDetailPageURL();

    bool supportShare2Social { get; }

    void NotificationMessage(string title, string message, DateTime newDate);

    void CleanNotification();
}
