using System.Text.Json;

namespace Kavrin;

/// <summary>
/// How the cash-out clients send a request and take its reply: on the main thread, in a later frame, and without ever
/// throwing. A service whose address is empty is offline: its requests fail quietly without leaving the machine.
/// </summary>
internal static class RestClient
{
    public const string JSON = "application/json";
    public const int STATUS_OK = 200;

    private static readonly JsonSerializerOptions s_Options = new() { IncludeFields = true };

    /// <summary>The address of a path on a service; empty when the service has none.</summary>
    public static string Address(string? baseUrl, string path) => string.IsNullOrEmpty(baseUrl) ? "" : baseUrl + path;

    public static WebRequest Get(string url, float timeout, int retries = 0, float retryDelay = 0) =>
        new("GET", url) { Timeout = timeout, Retries = retries, RetryDelay = retryDelay, ContentType = JSON };

    /// <summary>Hands the body of a reply with status 200 to <paramref name="onReply"/>, and logs any other outcome.</summary>
    /// <param name="describe">
    /// The log line for an exception in <paramref name="onReply"/>; without it the exception is logged.
    /// </param>
    /// <param name="onFailure">Runs when no good reply came, and after such an exception.</param>
    public static void Send(
        WebRequest request, Action<string> onReply, Func<Exception, string>? describe = null, Action? onFailure = null) =>
        request.Send(_ =>
        {
            if (!IsGood(request) || !TryHandle(request.Text, onReply, describe))
                onFailure?.Invoke();
        });

    /// <summary>Reads a record by exact member names. An empty text and "null" give null; a misfit throws.</summary>
    public static T? Read<T>(string? json) where T : class =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json, s_Options);

    private static bool IsGood(WebRequest request)
    {
        if (request is { Succeeded: true, Status: STATUS_OK })
            return true;

        if (request.Url.Length > 0)
            Log.e(request.Succeeded ? $"{request.Status} >>> {request.Error}" : request.Error);
        return false;
    }

    private static bool TryHandle(string body, Action<string> onReply, Func<Exception, string>? describe)
    {
        try
        {
            onReply(body);
            return true;
        }
        catch (Exception error)
        {
            // An unreadable reply is the server's fault, and no exception of the game's.
            if (describe != null || error is JsonException)
                Log.e(describe?.Invoke(error) ?? error.ToString());
            else
                Log.e(error);
            return false;
        }
    }
}
