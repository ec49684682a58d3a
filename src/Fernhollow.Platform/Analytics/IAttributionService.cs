namespace Fernhollow.Platform;

/// <summary>Tells where an install came from, and takes events.</summary>
public interface IAttributionService
{
    /// <summary>The service's id for this device.</summary>
    string DeviceId { get; }

    bool IsDebugLogOn { get; set; }

    void CollectIdentifiers(bool imei, bool oaid, bool androidId);

    void SetMinimumSessionGap(TimeSpan gap);

    void Initialize(string developerKey, string appId, IAttributionListener listener);

    /// <summary>Asks for the conversion data, which reaches the listener on the main thread in a later frame.</summary>
    void RequestConversionData(string receiverName);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);

    /// <summary>Writes to the service's debug log, if that is on.</summary>
    void DebugLog(string callback, string? text);
}

/// <summary>The callbacks of <see cref="IAttributionService"/>. Data arrives as JSON text.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);

    void onOpenStoreLinkGenerated(string link);

    void onInviteLinkGenerated(string link) { }

    void onInviteLinkGeneratedFailure(string error) { }

    void didFinishValidateReceipt(string result) { }

    void didFinishValidateReceiptWithError(string error) { }
}
