/*
 * Defines session analytics and implements it with a journal that takes settings as notes and
 * tracked events as events.
 */
namespace Fernhollow.Platform;

/// <summary>Game analytics by session: each event may have a label and parameters.</summary>
public interface IGameAnalyticsService
{
    void StartSession(string appId, string channelId);

    void SetExceptionReporting(bool isOn);

    void TrackEvent(string name, string? label = null, IReadOnlyDictionary<string, object>? parameters = null);
}

internal sealed class GameAnalyticsJournal() : JournalService("talkingdata"), IGameAnalyticsService
{
    public void StartSession(string appId, string channelId) => Journal.Note("start_session", channelId);

    public void SetExceptionReporting(bool isOn) => Journal.Note("exception_reporting", isOn);

    /// <summary>
    /// The label is passed last but written before the parameters; a null label is left out, while
    /// null parameters become an empty object.
    /// </summary>
    public void TrackEvent(string name, string? label, IReadOnlyDictionary<string, object>? parameters) =>
        Journal.Event(name, parameters, label);
}
