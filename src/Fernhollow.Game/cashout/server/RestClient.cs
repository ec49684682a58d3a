using System.Runtime.ExceptionServices;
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

    /// <summary>The longest reply read: far more than the longest list the server sends.</summary>
    public const long REPLY_LIMIT = 1024 * 1024;

    /// <summary>The longest reply read for a single value, such as the clock or one remote key.</summary>
    public const long SMALL_REPLY_LIMIT = 64 * 1024;

    private static readonly JsonSerializerOptions s_Options = new() { IncludeFields = true };

    /// <summary>The address of a path on a service; empty when the service has none.</summary>
    public static string Address(string? baseUrl, string path) => string.IsNullOrEmpty(baseUrl) ? "" : baseUrl + path;

    /// <summary>A GET that follows no redirect off its server and reads no more than <see cref="REPLY_LIMIT"/>.</summary>
    public static WebRequest Get(string url, float timeout, int retries = 0, float retryDelay = 0) => new("GET", url)
    {
        Timeout = timeout,
        Retries = retries,
        RetryDelay = retryDelay,
        ContentType = JSON,
        MaxBytes = REPLY_LIMIT,
    };

    /// <summary>Hands the body of a reply with status 200 to <paramref name="onReply"/>, and logs any other outcome.</summary>
    /// <param name="describe">
    /// The log line for an exception in <paramref name="onReply"/>; without it the exception is logged.
    /// </param>
    /// <param name="onFailure">Runs when no good reply came, and after such an exception.</param>
    public static void Send(
        WebRequest request, Action<string> onReply, Func<Exception, string>? describe = null, Action? onFailure = null) =>
        Send(request, static text => text, onReply, describe, onFailure);

    /// <summary>
    /// As <see cref="Send(WebRequest, Action{string}, Func{Exception, string}?, Action?)"/>, but the body is first read by
    /// <paramref name="read"/> on the worker that received it, so that a long reply never holds up a frame. What
    /// <paramref name="read"/> throws takes the path of an exception in <paramref name="onReply"/>.
    /// </summary>
    public static void Send<T>(
        WebRequest request, Func<string, T> read, Action<T> onReply, Func<Exception, string>? describe = null,
        Action? onFailure = null)
    {
        request.Reader = bytes => read(WebRequest.DecodeText(bytes));
        request.Send(_ =>
        {
            if (!IsGood(request) || !TryHandle(request, onReply, describe))
                onFailure?.Invoke();
        });
    }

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

    private static bool TryHandle<T>(WebRequest request, Action<T> onReply, Func<Exception, string>? describe)
    {
        try
        {
            if (request.ContentError is { } unreadable)
                ExceptionDispatchInfo.Throw(unreadable);
            onReply((T)request.Content!);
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
