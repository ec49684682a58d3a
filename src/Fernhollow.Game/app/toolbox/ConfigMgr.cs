namespace Torvane.Game;

/// <summary>Small switches derived from the preferences and the remote configuration.</summary>
public class ConfigMgr : TSingleton<ConfigMgr>
{
    public const string STARTTIMEKEY = "key_firstopen_second";
    public const string APPSTATEKEY = "key_app_state";

    private readonly FirebaseDataWrap m_iOSStateWarp = new("IOS_STATE_KEY", true);
    private readonly FirebaseDataWrap m_AndroidStateWarp = new("ANDROID_STATE_KEY", true);

    /// <summary>The remote values of the platforms' online states, which the game itself never reads.</summary>
    internal FirebaseDataWrap[] stateWarps => [m_iOSStateWarp, m_AndroidStateWarp];

    /// <summary>The first start of this installation, in seconds since the year 1.</summary>
    public long firstOpenTime { get; private set; }

    public bool isBigBoomOpen => CustomExtensions.IsAfNonOrganic();

    public bool isAppOnline => TDRemoteConfigTable.GetData(APPSTATEKEY) is not { } row || Says(row.value, "online");

    public bool GetBigBoomStateByTime(long ticks) => true;

    public override void OnSingletonInit()
    {
        if (!long.TryParse(Preferences.GetString(STARTTIMEKEY), out long saved))
        {
            saved = Helper.GetCurrentTimeSecond();
            Preferences.SetString(STARTTIMEKEY, saved.ToString());
        }

        firstOpenTime = saved;
    }

    private static bool Says(string text, string word) => text.Trim().Equals(word, StringComparison.OrdinalIgnoreCase);
}
