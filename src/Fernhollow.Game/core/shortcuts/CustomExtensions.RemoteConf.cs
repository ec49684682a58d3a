/*
 * Fetches one remote value by app, channel and key. One method builds the GET request with its
 * limits and headers; the other sends it, has RemoteConfResponse extract and deliver the value,
 * and turns a failure into log text.
 */
namespace Kavrin;

public static partial class CustomExtensions
{
    private const float REMOTE_CONF_TIMEOUT = 15;
    private const int REMOTE_CONF_RETRIES = 3;
    private const float REMOTE_CONF_RETRY_DELAY = 5;

    /// <summary>The request for one value of the remote key/value service.</summary>
    public static WebRequest GetRequestHelper_GetRemoteConf(
        string appName, string key, string channelId, string? baseUrl, Dictionary<string, string>? headers)
    {
        // The channel comes before the key here, the reverse of the parameter order: app "a", key
        // "k" and channel "c" give /v1/kv/a/c/k.
        var url = RestClient.Address(baseUrl, $"/v1/kv/{appName}/{channelId}/{key}");
        var request = RestClient.Get(url, REMOTE_CONF_TIMEOUT, REMOTE_CONF_RETRIES, REMOTE_CONF_RETRY_DELAY);
        request.MaxBytes = RestClient.SMALL_REPLY_LIMIT;
        // Null headers count as none, so the request goes out without extra ones.
        foreach (var (name, value) in headers ?? [])
            request.Headers[name] = value;
        return request;
    }

    /// <summary>Fetches one remote value. The callback runs only if there is one; failures are just logged.</summary>
    public static void FetchRemoteConfParams(
        string appName, string key, Action<string> responseCallback, string channelId, string? baseUrl,
        Dictionary<string, string>? headers = null) => RestClient.Send(
            GetRequestHelper_GetRemoteConf(appName, key, channelId, baseUrl, headers),
            RemoteConfResponse.ValueOf,
            value => RemoteConfResponse.Deliver(value, responseCallback),
            failure => "remote conf :" + failure.StackTrace);
}
