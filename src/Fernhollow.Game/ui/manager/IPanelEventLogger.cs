namespace Kavrin;

/// <summary>Hears of each top-level panel that opens or closes and wants that reported.</summary>
public interface IPanelEventLogger
{
    void LogPanelOpen(string name, PanelEventLogType eventType);
    void LogPanelClose(string name, PanelEventLogType eventType);
}
