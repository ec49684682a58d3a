/*
 * Writes the game's attribution calls to a journal and answers requests for conversion data from
 * the local settings. Initialize must have stored the listener by the time the posted answer runs,
 * or the answer is dropped.
 */
using System.Text.Json.Nodes;

namespace Fernhollow.Platform;

/// <summary>Keeps a journal, and answers with the attribution of <see cref="StandInSettings"/>.</summary>
internal sealed class AttributionJournal() : JournalService("appsflyer"), IAttributionService
{
    private IAttributionListener? _listener;

    public string DeviceId => InstallId.For("attribution");

    public bool IsDebugLogOn { get; set; }

    /// <summary>
    /// The three choices are merged into one flag: true if at least one identifier is requested.
    /// </summary>
    public void CollectIdentifiers(bool imei, bool oaid, bool androidId) => Journal.Note("collect_identifiers", imei || oaid || androidId);

    public void SetMinimumSessionGap(TimeSpan gap) => Journal.Note("minimum_session_gap", gap.TotalSeconds);

    public void Initialize(string developerKey, string appId, IAttributionListener listener)
    {
        _listener = listener;
        // Only the app id is noted; the developer key stays out, as Journal.Note demands.
        Journal.Note("initialize", appId);
    }

    public void RequestConversionData(string receiverName) => MainThread.Post(() =>
        _listener?.onConversionDataSuccess(new JsonObject { ["af_status"] = Services.Settings.Attribution }.ToJsonString()));

    public void Start() => Journal.Note("start");

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) => Journal.Event(name, values);

    public void DebugLog(string callback, string? text)
    {
        if (IsDebugLogOn)
            EngineLog.Info($"Attribution {callback}: {text}");
    }
}
