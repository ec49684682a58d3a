namespace Kavrin;

// Reports that are sent only once in some span of time, and the panel reports built on them.
public sealed partial class DataAnalysisMgr : IPanelEventLogger
{
    private readonly HashSet<string> m_SingleEventMap = [];

    /// <summary>Sent once in the life of an install.</summary>
    public void CustomEventLifeCircleSingle(string? eventID, string? label = null)
    {
        if (string.IsNullOrEmpty(eventID) || Preferences.GetInt(eventID) > 0)
            return;
        Preferences.SetInt(eventID, 1);
        CustomEventWithAppsflyer(eventID, label);
    }

    /// <summary>Sent once a run for each label.</summary>
    public void CustomEventSingleton(string eventID, string? label = null)
    {
        if (m_SingleEventMap.Add(eventID + label))
            CustomEventWithAppsflyer(eventID, label);
    }

    /// <summary>Sent once a day for each label, with the date.</summary>
    public void CustomEventDailySingle(string eventID, string? label = null, bool max = true)
    {
        var key = eventID + label;
        if (Preferences.GetInt(key, -1) == m_InstallDays)
            return;
        Preferences.SetInt(key, m_InstallDays);
        Preferences.Save();
        CustomEventWithDate(eventID, label, max);
    }

    /// <summary>Ends the label with the days since the install; <paramref name="max"/> caps them at 30.</summary>
    public void CustomEventWithDate(string eventID, string? label = null, bool max = true)
    {
        var days = max ? m_InstallDaysStringMax : m_InstallDaysString;
        CustomEventWithAppsflyer(eventID, string.IsNullOrEmpty(label) ? days : $"{label}_{days}");
    }

    public void LogPanelOpen(string name, PanelEventLogType eventType)
    {
        QuenbyEvt_PageView(name);
        LogPanelEvent($"{name}_open", eventType);
    }

    public void LogPanelClose(string name, PanelEventLogType eventType) => LogPanelEvent($"{name}_close", eventType);

    private void LogPanelEvent(string label, PanelEventLogType eventType)
    {
        if (eventType is PanelEventLogType.LifeCircleSingle)
            CustomEventLifeCircleSingle(label);
        if (eventType is PanelEventLogType.Single or PanelEventLogType.Mix)
            CustomEventSingleton(DataAnalysisDefine.SINGLE_PANEL_EVENT, label);
        if (eventType is PanelEventLogType.Repeat or PanelEventLogType.Mix)
            CustomEvent(DataAnalysisDefine.PANEL_EVENT, label);
    }
}
