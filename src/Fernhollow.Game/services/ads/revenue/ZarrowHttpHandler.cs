using System.Text.Json;

namespace Torvane.Game;

/// <summary>
/// The client of the game-ad service, which learns of every start and every impression and answers with the impression's
/// worth. Posts are fire-and-forget. With no address configured nothing is sent.
/// </summary>
public static partial class ZarrowHttpHandler
{
    public const string portLoginUrl = "/api/login";
    public const string portAdWorthUrl = "/api/ad_worth";
    public const string initUrl = "/api/init_conf";

    private static readonly JsonSerializerOptions s_Json = new() { IncludeFields = true };

    private static string gaid = "";

    static ZarrowHttpHandler() => Statics.OnReset(() => gaid = "");

    private static ZarrowConfig settings => SDKConfig.S.zarrowConfig;

    private static bool isOffline => string.IsNullOrEmpty(settings.baseUrl);

    public static void PostLogin()
    {
        if (isOffline || !int.TryParse(Application.Version.Replace(".", ""), out var version))
            return;
        var fields = new Dictionary<string, string>
        {
            ["af_id"] = Services.Attribution.DeviceId,
            ["idfa"] = GetGaid(),
            ["version"] = version.ToString(),
        };
        Post(portLoginUrl, fields, "zarrow login", onReply: null);
    }

    /// <summary>Reports an impression; <paramref name="adType"/> is its ad scene as a number.</summary>
    public static void PostAdShow(string imp, string adType)
    {
        if (isOffline)
            return;
        var fields = new Dictionary<string, string>
        {
            ["af_id"] = Services.Attribution.DeviceId,
            ["impression_data"] = imp,
            ["type"] = adType,
        };
        Post(portAdWorthUrl, fields, "zarrow ad", ReportWorth);
    }

    /// <summary>The device's advertising id. An empty answer is not kept, so the next call asks again.</summary>
    public static string GetGaid()
    {
        if (gaid.Length == 0)
        {
            gaid = Services.Ads.AdvertisingId;
            Log.i("get_gaid " + gaid);
        }

        return gaid;
    }

    private static void Post(string path, Dictionary<string, string> fields, string logName, Action<string>? onReply) =>
        GetZarrowRequestHelper_Post(path, fields).Send(reply =>
        {
            if (!reply.Succeeded || reply.Status != 200)
            {
                Log.e($"{logName} request response error {reply.Status}-{reply.Error}");
                return;
            }

            // Whatever goes wrong with the answer is told, and stops only this report.
            try
            {
                Log.i($"{logName} post {reply.Text}");
                onReply?.Invoke(reply.Text);
            }
            catch (Exception e)
            {
                Log.e($"{logName} request error {e.Message}");
            }
        });

    private static void ReportWorth(string body)
    {
        if (JsonSerializer.Deserialize<ZarrowAdRespone>(body, s_Json) is { status: 1, data.worth: var worth })
        {
            DataAnalysisMgr.S.CustomEventDicWithAppsflyer(
                DataAnalysisDefine.AF_PURCHASE, new() { [DataAnalysisDefine.AF_SDK_VALUE] = EventParameters.TextOf(worth) });
        }
    }
}
