/*
 * Sends reports to cloud analytics once a dependency check has passed. InitWithConfig only
 * registers callbacks and returns at once; the check's callback later sets m_Init, which LogEvent
 * tests before each event. Events refused by that test are not queued. Map events are sent with
 * text values, while purchases and user levels keep their numbers.
 */
using static Kavrin.DataAnalysisDefine;
using static Kavrin.EventParameters;

namespace Kavrin;

/// <summary>Sends reports to the cloud analytics. Those that come before the dependency check has passed are dropped.</summary>
public sealed class FirebaseDataAdapter : IDataAnalysisAdapter, ISDKAdapter
{
    private const string LEVEL_ID = "levelID";

    // Set on the thread of the dependency check.
    private volatile bool m_Init;

    public string Platform => "firebase";

    private static ICloudAnalyticsService Service => Services.CloudAnalytics;

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        // Read now and captured, so the callback need not ask the attribution service from another
        // thread. The router registers that service's adapter earlier.
        var attributionId = Services.Attribution.DeviceId;
        EventSystem.S.Register(SDKEventID.OnInstanceIDGet, OnInstanceIDGet);
        SDKMgr.S.RegisterFilebaseDepInitCB(() =>
        {
            Service.SetCollectionEnabled(true);
            Service.SetUserProperty("user_app_id", attributionId);
            // Set last: a thread that sees true in this volatile field also sees collection
            // enabled and the user property set.
            m_Init = true;
        });
        return true;
    }

    public void CustomEvent(string eventID, object? label)
    {
        if (m_Init)
            EngineLog.Info("firebase log " + eventID);
        // A null label is sent as an empty description, not left out.
        LogEvent(eventID, new KeyValuePair<string, object>("description", TextOf(label)));
    }

    /// <summary>
    /// A null map sends nothing. Exceptions are logged here, so they do not break off the router's
    /// loop over the adapters.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, string>? parameters)
    {
        try
        {
            if (parameters is not null)
                LogEvent(eventID, [.. AsObjects(parameters)]);
        }
        catch (Exception e)
        {
            Log.e("FirebaseCustomEventDic error" + e.Message);
        }
    }

    /// <summary>
    /// Each value becomes text on the way, so the number 3 arrives as "3".
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, object>? parameters) => CustomEventDic(eventID, AsTexts(parameters));

    /// <summary>
    /// Value and label are not sent by themselves; only what the map holds arrives, including
    /// entries that adapters earlier in the list have added.
    /// </summary>
    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? parameters) =>
        CustomEventDic(eventID, parameters);

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? parameters) =>
        CustomEventDic(eventID, parameters);

    public void LevelBegin(string levelID) => LogEvent(EVENTID_STARTLEVEL, [new(LEVEL_ID, levelID)]);

    public void LevelComplate(string levelID) => LogEvent(EVENTID_OVERLEVEL, [new(LEVEL_ID, levelID)]);

    public void LevelFailed(string levelID, string reason) => LogEvent(EVENTID_DYING, [new(LEVEL_ID, levelID), new("reason", reason)]);

    public void Pay(double cash, double coin) => LogEvent("purchase", [new(ICloudAnalyticsService.PurchaseName, cash), new("itemNumber", coin)]);

    public void SetUserLevel(int level) => LogEvent("LevelUp", [new(ICloudAnalyticsService.LevelUpName, level)]);

    private static void OnInstanceIDGet(int key, params object[] args)
    {
        try
        {
            // An empty argument list is ignored, and a null token is set as empty text.
            if (args is [var token, ..])
                Service.SetUserProperty("message_token", TextOf(token));
        }
        catch (Exception e)
        {
            Log.e("InitWithConfig SDKEventID.OnInstanceIDGet" + e.Message);
        }
    }

    private void LogEvent(string eventID, params KeyValuePair<string, object>[] parameters)
    {
        if (m_Init)
            Service.LogEvent(eventID, parameters);
    }
}
