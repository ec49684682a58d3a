namespace Kavrin;

/// <summary>
/// The cloud platform's remote values, fetched once its dependencies are available. Until a fetch has succeeded every
/// read gives its default. Nothing in the game calls <see cref="Init"/>.
/// </summary>
public sealed class FirebaseRemoteConfigMgr : TSingleton<FirebaseRemoteConfigMgr>
{
    private readonly OrderedDictionary<string, object> m_Datawarp = [];
    private volatile bool m_IsInit;

    public bool IsInit => m_IsInit;

    private static IRemoteValues service => Services.RemoteValues;

    public void Init()
    {
        if (!SDKConfig.S.firebaseConfig.isEnable)
            return;

        SDKMgr.S.RegisterFilebaseDepInitCB(() =>
        {
            FetchData();
            Log.i("FirebaseRemoteConfig init success");
        });
    }

    /// <summary>Always a fresh fetch; the outcome is handled on the main thread.</summary>
    public void FetchData() => service.Fetch(TimeSpan.Zero, status => ThreadMgr.S.mainThread.PostAction(() => FetchComplete(status)));

    /// <summary>Registers a key's default once; after the first fetch the service gets every default again.</summary>
    public void AddDefaultsValue(FirebaseDataWrap wrap)
    {
        lock (m_Datawarp)
        {
            if (!m_Datawarp.TryAdd(wrap.key, wrap.defaultValue))
                return;
        }

        if (m_IsInit)
            HandDefaults();
    }

    public string GetValueString(FirebaseDataWrap data) => GetValueString(data.key, data.defaultValueString);

    public long GetValueLong(FirebaseDataWrap data) => GetValueLong(data.key, data.defaultValueLong);

    public bool GetValueBool(FirebaseDataWrap data) => GetValueBool(data.key, data.defaultValueBool);

    public double GetValueDouble(FirebaseDataWrap data) => GetValueDouble(data.key, data.defaultValueDouble);

    public string GetValueString(string key, string defaultValue)
    {
        if (!m_IsInit)
            return defaultValue;

        try
        {
            return service.GetValue(key).StringValue;
        }
        catch (Exception e)
        {
            Log.e("firebase remote conf exception:" + e.Message);
            return defaultValue;
        }
    }

    public long GetValueLong(string key, long defaultValue) => m_IsInit ? service.GetValue(key).LongValue : defaultValue;

    public bool GetValueBool(string key, bool defaultValue) => m_IsInit ? service.GetValue(key).BooleanValue : defaultValue;

    public double GetValueDouble(string key, double defaultValue) => m_IsInit ? service.GetValue(key).DoubleValue : defaultValue;

    public RemoteValue GetConfigValue(string key) => service.GetValue(key);

    private void FetchComplete(RemoteFetchStatus status)
    {
        Log.i("remoteconfig " + status);
        if (status != RemoteFetchStatus.Success)
            return;

        // The defaults registered before the fetch go to the service too, so that their keys never read as empty.
        HandDefaults();
        service.Activate();
        m_IsInit = true;
        EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched);
    }

    private void HandDefaults()
    {
        try
        {
            lock (m_Datawarp)
                service.SetDefaults(new Dictionary<string, object>(m_Datawarp));
        }
        catch (Exception e)
        {
            Log.e(e.Message);
        }
    }
}
