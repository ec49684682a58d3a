namespace Kavrin;

/// <summary>
/// Shares through the phone's share sheet and the game's own Java helpers, and opens store pages. Leaderboards and
/// notifications are not this platform's.
/// </summary>
public sealed class AndroidSocialAdapter : AbstractSDKAdapter, ISocialAdapter
{
    public const string ACTIVITY_CLASS = "com.torvane.fernhollow.GameActivity";
    private const string SHARE_CLASS = "com.osker.share.AndroidShare";
    private const string MARKET_CLASS = "com.osker.share.MarketHelper";
    private const string INTENT_CLASS = "android.content.Intent";
    private const string MARKET_DETAILS = "market://details?id={0}";

    private JavaObject? m_ActivityObject;
    private JavaClass? m_ShareClass;
    private JavaClass? m_recommendClass;

    public bool supportShare2Social => true;

    private JavaObject activity => m_ActivityObject ??= (JavaObject)RequireClass(ACTIVITY_CLASS).GetStatic("currentActivity")!;

    private JavaClass shareClass => m_ShareClass ??= RequireClass(SHARE_CLASS);

    private JavaClass recommendClass => m_recommendClass ??= RequireClass(MARKET_CLASS);

    /// <summary>Opens the phone's share sheet with the title as subject, and the message and link as text.</summary>
    public void ShareTextWithURL(string title, string msg, string url)
    {
        var intentClass = RequireClass(INTENT_CLASS);
        var intent = intentClass.New();
        intent.Call("setAction", intentClass.GetStatic("ACTION_SEND"));
        intent.Call("setType", "text/plain");
        intent.Call("putExtra", intentClass.GetStatic("EXTRA_SUBJECT"), title);
        intent.Call("putExtra", intentClass.GetStatic("EXTRA_TEXT"), msg + "\n" + url);
        var chooser = intentClass.CallStatic("createChooser", intent, title);
        activity.Call("startActivity", chooser);
    }

    public void ShareTextWithURLByPackage(string title, string msg, string url, string package) =>
        shareClass.CallStatic("shareText", activity, title, msg + "\n" + url, package);

    public void ShareImage(string title, string path) => shareClass.CallStatic("sharePicture", activity, title, path);

    public void RecommandApp(string AppId) => recommendClass.CallStatic("openMarket", activity, AppId);

    public string GetMarketDetailPageURL() => string.Format(MARKET_DETAILS, Application.Identifier);

    public void OpenMarketRatePage() => Links.OpenWebOrStorePage(GetMarketDetailPageURL());

    public void OpenMarketDownloadPage(string identifyer) =>
        Links.OpenWebOrStorePage(string.Format(MARKET_DETAILS, Uri.EscapeDataString(identifyer)));

    public void ShowLeaderboardUI() { }

    public void ReportScore(string leaderboard, long score) { }

    public void ShowAchievmentsUI() { }

    public void ReportAchievementsUI(string achievementID, double progress) { }

    public void NotificationMessage(string title, string message, DateTime newDate) { }

    public void CleanNotification() { }

    internal static JavaClass RequireClass(string name) =>
        JavaClass.Find(name) ?? throw new JavaException("This device has no class " + name);
}
