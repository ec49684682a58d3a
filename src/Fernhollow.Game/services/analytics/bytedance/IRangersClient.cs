namespace Kavrin;

/// <summary>The app-log SDK, as the analytics adapter and the A/B values use it.</summary>
public interface IRangersClient
{
    void InitConf(string appId, string channel);

    void SetUserId(string uuid);

    void SendEvent(string label, Dictionary<string, object>? dictParams);

    int GetABIntValue(string key, int defaultVal);

    string GetABStringValue(string key, string defaultVal);

    bool GetABBoolValue(string key, bool defaultVal);

    string? GetABVersion();
}

/// <summary>The client for a platform without the SDK: it sends nothing and every A/B value is its default.</summary>
public sealed class RangersDummyClient : IRangersClient
{
    public void InitConf(string appId, string channel) { }

    public void SetUserId(string uuid) { }

    public void SendEvent(string label, Dictionary<string, object>? dictParams) { }

    public int GetABIntValue(string key, int defaultVal) => defaultVal;

    public string GetABStringValue(string key, string defaultVal) => defaultVal;

    public bool GetABBoolValue(string key, bool defaultVal) => defaultVal;

    public string? GetABVersion() => null;
}

/// <summary>Makes the app-log client on first use.</summary>
public sealed class RangersClientMgr : TSingleton<RangersClientMgr>
{
    private IRangersClient? m_RangersInstance;

    public IRangersClient client => m_RangersInstance ??= new RangersAndroidClient();
}
