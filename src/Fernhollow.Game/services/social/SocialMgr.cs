namespace Kavrin;

/// <summary>
/// The one way to share, open store pages and report scores, through the installed platform adapter. It also keeps the
/// play time that the rating prompt goes by. The game never calls <see cref="Init"/>; the first call that needs the
/// adapter does.
/// </summary>
public sealed partial class SocialMgr : TSingleton<SocialMgr>, ISocialAdapter, ISDKAdapter
{
    public const string RATE_RECORD_KEY = "record_rate_1202";
    public const string APP_RUNTIME_RECORD_KEY = "record_runtime_12143";
    public const string SHARE_TIME_RECORD_KEY = "share_key100";
    public const string ANDROID_FACEBOOK_PACKAGE = "com.facebook.katana";
    public const string ANDROID_INSTAGRAM_PACKAGE = "com.instagram.android";
    public const string ANDROID_TWITTER_PACKAGE = "com.twitter.android";

    private const float SHARE_IMAGE_FINISH_DELAY = 5;
    private const float RATE_INTERVAL = 1200;

    private static ISocialAdapter? m_Adapter;

    private long m_StartRunningSecond;

    static SocialMgr() => Statics.OnReset(() => m_Adapter = null);

    /// <summary>Whether an adapter is installed, which only <see cref="Init"/> does.</summary>
    public static bool isInit => m_Adapter != null;

    public bool supportShare2Social => adapter.supportShare2Social;

    private ISocialAdapter adapter
    {
        get
        {
            if (m_Adapter == null)
                Init();
            return m_Adapter!;
        }
    }

    public void Init()
    {
        var android = new AndroidSocialAdapter();
        m_Adapter = android;
        android.InitWithConfig(SDKConfig.S, new SDKAdapterConfig());
        m_StartRunningSecond = Helper.GetCurrentTimeSecond();
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnApplicationFocusChange);
        Log.i("Init[SocialMgr]");
    }

    public void ShowLeaderboardUI() => adapter.ShowLeaderboardUI();

    public void ReportScore(string leaderboard, long score) => adapter.ReportScore(leaderboard, score);

    public void ShowAchievmentsUI() => adapter.ShowAchievmentsUI();

    public void ReportAchievementsUI(string achievementID, double progress) => adapter.ReportAchievementsUI(achievementID, progress);

    public void ShareTextWithURL(string title, string msg, string url)
    {
        adapter.ShareTextWithURL(title, msg, url);
        CountShare();
    }

    public void ShareTextWithURLByPackage(string title, string msg, string url, string package)
    {
        adapter.ShareTextWithURLByPackage(title, msg, url, package);
        CountShare();
    }

    public void OpenMarketRatePage()
    {
        adapter.OpenMarketRatePage();
        RecordShowRatePanel();
    }

    public void OpenMarketDownloadPage(string identifyer) => adapter.OpenMarketDownloadPage(identifyer);

    /// <summary>Shares a picture. The platform says nothing of the outcome, so the share counts as over 5 seconds later.</summary>
    public void ShareImage(string title, string path)
    {
        adapter.ShareImage(title, path);
        Timer.S.Post2Really(_ => EventSystem.S.Send(SDKEventID.OnShareImageFinish), SHARE_IMAGE_FINISH_DELAY);
    }

    public void RecommandApp(string AppId) => adapter.RecommandApp(AppId);

    public string GetMarketDetailPageURL() => adapter.GetMarketDetailPageURL();

    public void NotificationMessage(string title, string message, DateTime newDate) =>
        adapter.NotificationMessage(title, message, newDate);

    public void CleanNotification() => adapter.CleanNotification();

    public int GetPriorityScore() => throw new NotImplementedException();

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig) => throw new NotImplementedException();

    public int GetShareTime() => Preferences.GetInt(SHARE_TIME_RECORD_KEY);

    /// <summary>Seconds of play with the game in front, over all runs.</summary>
    public float GetGameTotalPlayingTime() =>
        Preferences.GetFloat(APP_RUNTIME_RECORD_KEY) + (Helper.GetCurrentTimeSecond() - m_StartRunningSecond);

    /// <summary>True after 20 minutes of play since the prompt was last offered, unless the player has rated.</summary>
    public bool NeedShowRatePanel()
    {
        float offered = Preferences.GetFloat(RATE_RECORD_KEY, 1);
        return offered >= 0 && GetGameTotalPlayingTime() - offered > RATE_INTERVAL;
    }

    public void RecordOpenRatePanel()
    {
        Preferences.SetFloat(RATE_RECORD_KEY, GetGameTotalPlayingTime());
        Preferences.Save();
    }

    public void RecordShowRatePanel()
    {
        Preferences.SetFloat(RATE_RECORD_KEY, -1);
        Preferences.Save();
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.OPEN_MARKET);
    }

    private void CountShare()
    {
        Preferences.SetInt(SHARE_TIME_RECORD_KEY, GetShareTime() + 1);
        EventSystem.S.Send(EngineEventID.OnShare2Social);
    }

    private void OnApplicationFocusChange(int key, params object[] args)
    {
        if (args is [false, ..])
        {
            Preferences.SetFloat(APP_RUNTIME_RECORD_KEY, GetGameTotalPlayingTime());
            m_StartRunningSecond = Helper.GetCurrentTimeSecond();
            Preferences.Save();
        }
        else
        {
            m_StartRunningSecond = Helper.GetCurrentTimeSecond();
        }
    }
}
