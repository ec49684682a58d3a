/*
 * Hands each report to the registered adapters by calling the same method on every entry of
 * m_Adapters, in list order and on the caller's thread. Init fills that list, and while it is
 * empty a report does nothing. An adapter with no use for a report inherits the interface's empty
 * body, so the one filter needed here is the attribution check in CustomEvent.
 */
namespace Kavrin;

public sealed partial class DataAnalysisMgr
{
    /// <summary>Reaches every service but the attribution one.</summary>
    public void CustomEvent(string eventID, object? label = null) => m_Adapters.ForEach(adapter =>
    {
        if (adapter.Platform != AppsflyerDataAdapter.PLATFORM)
            adapter.CustomEvent(eventID, label);
    });

    public void CustomEventWithAppsflyer(string eventID, object? label = null) => m_Adapters.ForEach(a => a.CustomEvent(eventID, label));

    /// <summary>
    /// A null map is passed on as it is, and each adapter decides whether to send the event without
    /// entries or drop it.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, string>? parameters) =>
        m_Adapters.ForEach(a => a.CustomEventDic(eventID, parameters));

    public void CustomEventDic(string eventID, Dictionary<string, object>? parameters) =>
        m_Adapters.ForEach(a => a.CustomEventDic(eventID, parameters));

    /// <summary>The same as the plain form: reports with a map always reach the attribution service.</summary>
    public void CustomEventDicWithAppsflyer(string eventID, Dictionary<string, string>? parameters) => CustomEventDic(eventID, parameters);

    /// <summary>
    /// The adapters share one map: AppsflyerDataAdapter adds the value to it, and
    /// FirebaseDataAdapter, registered later, sends that entry too. If the map is null, the
    /// addition stays in the attribution adapter's own new one.
    /// </summary>
    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? parameters) =>
        m_Adapters.ForEach(a => a.CustomValueEvent(eventID, value, label, parameters));

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? parameters) =>
        m_Adapters.ForEach(a => a.CustomValueEvent(eventID, value, label, parameters));

    public void CustomEventDuration(string eventID, long duration) => m_Adapters.ForEach(a => a.CustomEventDuration(eventID, duration));

    public void CustomEventMapValue(string key, string value) => m_Adapters.ForEach(a => a.CustomEventMapValue(key, value));

    public void CustomEventMapSend(string eventID) => m_Adapters.ForEach(a => a.CustomEventMapSend(eventID));

    public void LevelBegin(string levelID) => m_Adapters.ForEach(a => a.LevelBegin(levelID));

    public void LevelComplate(string levelID) => m_Adapters.ForEach(a => a.LevelComplate(levelID));

    public void LevelFailed(string levelID, string reason) => m_Adapters.ForEach(a => a.LevelFailed(levelID, reason));

    public void Pay(double cash, double coin) => m_Adapters.ForEach(a => a.Pay(cash, coin));

    public void SetUserLevel(int level) => m_Adapters.ForEach(a => a.SetUserLevel(level));

    public void CheckRemoteConfig() => m_Adapters.ForEach(a => a.CheckRemoteConfig());

    public void OnApplicationFocus() => m_Adapters.ForEach(a => a.OnApplicationFocus());

    /// <summary>
    /// The simple name cannot bind to an explicit interface member, so this calls the class's
    /// ordinary OnApplicationQuit and not itself.
    /// </summary>
    void IDataAnalysisAdapter.OnApplicationQuit() => OnApplicationQuit();
}
