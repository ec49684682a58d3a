/*
 * Drives the Java app-log classes through reflection-like calls by name. The constructor fetches
 * the activity and application, InitConf builds the configuration and starts the SDK, and only
 * then does mInited let the other methods through. Names and argument types in these calls must
 * match the Java side, since the C# compiler cannot check them.
 */
namespace Kavrin;

/// <summary>The app-log SDK reached over Java. Until <see cref="InitConf"/> it sends nothing and answers defaults.</summary>
public sealed class RangersAndroidClient : IRangersClient
{
    private const string APP_LOG_CLASS = "com.bytedance.applog.AppLog";

    private readonly JavaClass mRangersLogClass = AndroidSocialAdapter.RequireClass(APP_LOG_CLASS);
    private readonly JavaObject mContext;
    private readonly JavaObject mApplication;
    private JavaObject? mRangersInitConf;
    private bool mInited;

    public RangersAndroidClient()
    {
        // The activity is read once and kept for InitConf, so the client must be created while one
        // is current.
        mContext = (JavaObject)AndroidSocialAdapter.RequireClass(AndroidSocialAdapter.ACTIVITY_CLASS).GetStatic("currentActivity")!;
        mApplication = mContext.Call<JavaObject>("getApplication")!;
    }

    public void InitConf(string appId, string channel)
    {
        mRangersInitConf = AndroidSocialAdapter.RequireClass("com.bytedance.applog.InitConfig").New(appId, channel);
        mRangersInitConf.Call("setUriConfig", 1);
        // The picker takes the configuration in its constructor and is then set on that same
        // configuration, so the configuration has to exist first.
        var picker = AndroidSocialAdapter.RequireClass("com.bytedance.applog.picker.Picker").New(mApplication, mRangersInitConf);
        mRangersInitConf.Call("setPicker", picker);
        mRangersInitConf.Call("setAbEnable", true);
        mRangersInitConf.Call("setEnablePlay", true);
        mRangersInitConf.Call("setAutoStart", true);
        // The options are set before init receives the configuration, and mInited follows only if
        // no call has thrown.
        mRangersLogClass.CallStatic("init", mContext, mRangersInitConf);
        mInited = true;
    }

    public void SetUserId(string uuid)
    {
        if (mInited)
            mRangersLogClass.CallStatic("setUserUniqueID", uuid);
    }

    public void SendEvent(string label, Dictionary<string, object>? dictParams)
    {
        if (!mInited)
            return;

        // Null picks the Java overload without parameters, while an empty map sends an empty JSON
        // object.
        if (dictParams == null)
        {
            mRangersLogClass.CallStatic("onEventV3", label);
            return;
        }

        var json = AndroidSocialAdapter.RequireClass("org.json.JSONObject").New();
        foreach (var (key, value) in dictParams)
            json.Call("put", key, value);
        mRangersLogClass.CallStatic("onEventV3", label, json);
    }

    /// <summary>
    /// The type of defaultVal goes along with the call. An answer that is null or not an int gives
    /// defaultVal, just as before InitConf.
    /// </summary>
    public int GetABIntValue(string key, int defaultVal) => mInited ? mRangersLogClass.CallStatic("getAbConfig", key, defaultVal) as int? ?? defaultVal : defaultVal;

    public string GetABStringValue(string key, string defaultVal) =>
        mInited ? mRangersLogClass.CallStatic("getAbConfig", key, defaultVal) as string ?? defaultVal : defaultVal;

    public bool GetABBoolValue(string key, bool defaultVal) =>
        mInited ? mRangersLogClass.CallStatic("getAbConfig", key, defaultVal) as bool? ?? defaultVal : defaultVal;

    public string? GetABVersion() => mInited ? mRangersLogClass.CallStatic("getAbSdkVersion") as string : null;
}
