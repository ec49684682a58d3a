/*
 * Lists the reports the router can fan out, each with an empty default body so that an adapter
 * writes only those it needs. The defaults are reached through the interface type, which is how
 * the router holds its adapters.
 */
namespace Kavrin;

/// <summary>The reports that an analytics service can be sent. An adapter implements those that its service takes.</summary>
public interface IDataAnalysisAdapter
{
    string Platform { get; }

    void OnApplicationQuit() { }

    void OnApplicationFocus() { }

    /// <summary>
    /// An adapter's method must match name and signature exactly, LevelComplate included; otherwise
    /// it still compiles and the empty body runs.
    /// </summary>
    void LevelBegin(string levelID) { }

    void LevelComplate(string levelID) { }

    void LevelFailed(string levelID, string reason) { }

    void CustomEvent(string eventID, object? label) { }

    void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? parameters) { }

    void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? parameters) { }

    void CustomEventDuration(string eventID, long duration) { }

    void CustomEventMapValue(string key, string value) { }

    void CustomEventMapSend(string eventID) { }

    void Pay(double cash, double coin) { }

    void SetUserLevel(int level) { }

    void CustomEventDic(string eventID, Dictionary<string, string>? parameters) { }

    void CustomEventDic(string eventID, Dictionary<string, object>? parameters) { }

    void CheckRemoteConfig() { }
}
