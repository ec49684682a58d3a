using System.Text;
using System.Text.Json;
using static Kavrin.CreditHttpPortData;
using Field = (string? Key, object? Value);

namespace Kavrin;

/// <summary>
/// The signed client of the cash-out server, with one operation per endpoint. Operations return at once and never throw.
/// Unless one says otherwise, its callback runs only for a readable reply, whose <c>code</c> may still be an error.
/// </summary>
public sealed partial class CreditHttpHandler
{
    private const float GET_TIMEOUT = 5;
    private const int GET_RETRIES = 1;
    private const float GET_RETRY_DELAY = 3;
    private const float POST_TIMEOUT = 10;

    public static string GetPlatform() => OperatingSystem.IsIOS() || OperatingSystem.IsMacOS() ? "i" : "a";

    public static string GetPackageName() => Application.Identifier;

    public static string GetVersionCode() => Application.VersionCode.ToString();

    public static string GetSign(IEnumerable<KeyValuePair<string, string?>> args) =>
        RequestSignature.Of(args, CreditHttpConfig.signKey);

    /// <summary>The keys that every signed request starts with.</summary>
    public static WebForm GetCommonQueryBody() => new()
    {
        { Common_Params.device_id, CreditServerMgr.S.uuId },
        { Common_Params.platform, GetPlatform() },
        { Common_Params.package_name, GetPackageName() },
        { Common_Params.version_code, GetVersionCode() },
        { Common_Params.timestamp, CustomExtensions.GetTimeStampUni() },
    };

    /// <summary>A GET of a path. When there is a query, its signature is added to it.</summary>
    public static WebRequest GetRequestHelper_Get(string path, WebForm? queries = null)
    {
        if (queries != null)
        {
            queries.Add(Common_Params.sign, GetSign(queries));
            path += ((CreditHttpConfig.baseUrl + path).Contains('?') ? '&' : '?') + Query(queries);
        }

        return RestClient.Get(RestClient.Address(CreditHttpConfig.baseUrl, path), GET_TIMEOUT, GET_RETRIES, GET_RETRY_DELAY);
    }

    /// <summary>An unsigned POST with a JSON body.</summary>
    public static WebRequest GetRequestHelper_Post(string path, IReadOnlyDictionary<string, object?> args)
    {
        string url = RestClient.Address(CreditHttpConfig.baseUrl, path);
        var request = WebRequest.Post(url, JsonSerializer.Serialize(args), RestClient.JSON);
        request.Timeout = POST_TIMEOUT;
        return request;
    }

    /// <summary>Sets the server clock from the server's time, then passes that text on.</summary>
    public void HealthCheck(Action<string> callback, Action? callbackFail = null) => RestClient.Send(
        SmallReply(GetRequestHelper_Get(Health_Check.portPath)),
        text =>
        {
            HttpTime.S.ResetTime(text);
            callback(text);
        },
        Tagged(" servertime"),
        callbackFail);

    public void StoreUserData(string userId, string key, string val, Action<Store_Data.DataReceive>? callback = null) =>
        Call(Store_Data.portPath, " store", callback,
            [User(userId), (Store_Data.DataSend.key, key), (Store_Data.DataSend.value, val)]);

    public void RetrieveUserData(string userId, string key, Action<Retrieve_Data.DataReceive>? callback = null) =>
        Call(Retrieve_Data.portPath, " retrieve", callback, [User(userId), (Retrieve_Data.DataSend.key, key)]);

    /// <summary>Calls back exactly once, with null when no reply could be read.</summary>
    public void UUIDReport(string userid, string uuid, Action<UUIDReportData.DataReceive?> callback) =>
        CallOnce(UUIDReportData.portPath, null, callback, [User(userid), (UUIDReportData.DataSend.uuid, uuid)]);

    /// <summary>Sends a signed request and calls back only with a record.</summary>
    /// <param name="tag">Follows the message of an exception in the log.</param>
    /// <param name="report">An analytics event to send after every good reply.</param>
    private static void Call<T>(string path, string? tag, Action<T>? callback, Field[] fields, string? report = null)
        where T : class
    {
        RestClient.Send(Signed(path, fields), RestClient.Read<T>, OnReply, Tagged(tag));

        void OnReply(T? record)
        {
            if (record != null)
                callback?.Invoke(record);
            if (report != null)
                DataAnalysisMgr.S.CustomEvent(report, "");
        }
    }

    /// <summary>Sends a signed request and calls back exactly once, even when the callback itself throws.</summary>
    private static void CallOnce<T>(string path, string? tag, Action<T?>? callback, Field[] fields) where T : class
    {
        RestClient.Send(Signed(path, fields), RestClient.Read<T>, Finish, Tagged(tag), () => Finish(null));

        void Finish(T? record)
        {
            var pending = callback;
            callback = null;
            pending?.Invoke(record);
        }
    }

    private static WebRequest Signed(string path, Field[] fields)
    {
        var query = GetCommonQueryBody();
        foreach (var (key, value) in fields)
        {
            if (key != null)
                query.Add(key, value is bool flag ? (flag ? "1" : "0") : value?.ToString());
        }

        return GetRequestHelper_Get(path, query);
    }

    /// <summary>A request for one short value, which may bring no more than that.</summary>
    private static WebRequest SmallReply(WebRequest request)
    {
        request.MaxBytes = RestClient.SMALL_REPLY_LIMIT;
        return request;
    }

    /// <summary>
    /// "key=value" pairs joined by "&amp;". Keys go as they are; a value is form-encoded with only letters, digits and
    /// "-", "_" and "." left as they are, so that a server decoding strictly reads back the very text that was signed.
    /// </summary>
    private static string Query(WebForm queries) =>
        string.Join('&', queries.Select(field => $"{field.Key}={FormValue(field.Value)}"));

    private static string FormValue(string? value) => new StringBuilder(System.Net.WebUtility.UrlEncode(value) ?? "")
        .Replace("!", "%21").Replace("*", "%2A").Replace("(", "%28").Replace(")", "%29").ToString();

    private static Field User(string userId) => (UserKeys.user_id, userId);

    /// <summary>A field that is left out of the request when it has no value.</summary>
    private static Field Optional(string key, string? value) => string.IsNullOrEmpty(value) ? default : (key, value);

    private static Func<Exception, string>? Tagged(string? tag) => tag == null ? null : error => error.Message + tag;
}
