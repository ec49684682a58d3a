/*
 * Takes the install status out of the attribution service's conversion data, saves the first one
 * and announces it to the game. AppsflyerDataAdapter passes this singleton to the service as its
 * listener. Later data is compared with the saved status but never replaces it, and the other
 * callbacks only log or open a link.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kavrin;

/// <summary>Receives the attribution service's callbacks, and keeps the install's first attribution for good.</summary>
public sealed class AppsFlyerInstance : TMonoSingleton<AppsFlyerInstance>, IAttributionListener
{
    public const string KEY_ATTRIBUTION = "AppsFlyerAttr";

    public static bool IsNonOrganicUser() => CustomExtensions.IsAfNonOrganic();

    public void onConversionDataSuccess(string conversionData)
    {
        Services.Attribution.DebugLog("didReceiveConversionData", conversionData);
        if (ReadStatus(conversionData) is not { } status)
            return;
        try
        {
            // Storing comes before the event so that its listeners find the status saved. The
            // event is also sent when the status is a repeat or differs.
            StoreAttribution(Normalise(status));
            EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched);
        }
        catch (Exception e)
        {
            Log.e("AppsFlyerTrackerCallbacks:" + e.Message + e.StackTrace);
        }
    }

    public void onConversionDataFail(string error) => Services.Attribution.DebugLog("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => Services.Attribution.DebugLog("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Services.Attribution.DebugLog("onAppOpenAttributionFailure", error);

    public void onOpenStoreLinkGenerated(string link) => Links.OpenWebOrStorePage(link);

    /// <summary>
    /// Saved and new status are compared as plain text, so " Non-Organic" and "non-organic" have to
    /// become equal first.
    /// </summary>
    private static string Normalise(string status) => status.Trim().ToLowerInvariant();

    private static string? ReadStatus(string conversionData)
    {
        try
        {
            // Text that is not JSON, a root that is not an object and a missing entry all end as
            // null, which makes the caller stop without storing.
            return (JsonNode.Parse(conversionData) as JsonObject)?["af_status"]?.ToString();
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static void StoreAttribution(string status)
    {
        var saved = Preferences.GetString(KEY_ATTRIBUTION);
        if (saved.Length == 0)
        {
            Preferences.SetString(KEY_ATTRIBUTION, status);
            // CustomEvent skips the attribution adapter, so the status goes to the other services
            // and not back to its source.
            DataAnalysisMgr.S.CustomEvent("AppsFlyerAttribute", status);
        }
        else if (saved != status)
        {
            Log.e("AppsFlyerTrackerCallbacks SaveAttr:" + saved + "   CurrentAttr:" + status);
            DataAnalysisMgr.S.CustomEvent("AppsFlyerTrackerExpection", status);
        }
    }
}
