using System.Text;

namespace Fernhollow.Engine;

/// <summary>
/// One HTTP request. Set it up, then <c>yield return request.Send()</c> in a routine or pass <see cref="Send"/> a callback.
/// It completes exactly once, on the main thread, in a later frame, and reports failure in <see cref="Result"/>.
/// </summary>
public sealed class WebRequest(string method, string? url) : IDisposable
{
    /// <summary>The reply limit unless a request sets its own: more than any answer, picture or table of the game needs.</summary>
    public const long DefaultMaxBytes = 4 * 1024 * 1024;

    private WebResponse _response = WebResponse.None;
    private WebAttempt? _attempt;
    private Action<WebRequest>? _completed;
    private float _nextAttemptAt;
    private bool _isSent;
    private bool _isAborted;

    public string Method { get; } = method;
    public string Url { get; } = url ?? "";
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The bytes to upload, if any.</summary>
    public byte[]? Body { get; set; }

    /// <summary>The "Content-Type" header, sent also with a request that has no body.</summary>
    public string? ContentType { get; set; }

    /// <summary>Real seconds that one attempt may take; 0 for no limit.</summary>
    public float Timeout { get; set; }

    /// <summary>How often a failed attempt is made again.</summary>
    public int Retries { get; set; }

    /// <summary>Real seconds from a failed attempt to the next.</summary>
    public float RetryDelay { get; set; }

    /// <summary>Whether a "file://" address is read from the disk. Off, so that an address from a server cannot.</summary>
    public bool AllowFile { get; set; }

    /// <summary>A file that a successful reply is also saved to, whole or not at all.</summary>
    public string? SaveTo { get; set; }

    /// <summary>
    /// A file that a good reply's body is written into as it arrives, in place of <see cref="Bytes"/>, which stay empty, so
    /// that a large download never has to fit in memory. It goes to "NAME.tmp" beside the file, is flushed, and replaces the
    /// file by one rename once whole; until then, and after any failure, the file is as it was and no temporary is left. Its
    /// <see cref="Check"/> is where a body is refused. Use it or <see cref="SaveTo"/>, not both, and no <see cref="Reader"/>:
    /// a body that never has to fit in memory is never read whole.
    /// </summary>
    public string? DownloadTo { get; set; }

    /// <summary>
    /// Makes the check that a <see cref="DownloadTo"/> body must pass, a new one for each attempt, or null for none. The check
    /// sees the body as it is written; a body that it refuses, or that it throws on, leaves the file as it was, and the reply
    /// succeeds with the refusal in <see cref="ContentError"/>.
    /// </summary>
    public Func<IBodyCheck?>? Check { get; set; }

    /// <summary>
    /// The most bytes a reply may bring. Reading stops there, and the attempt fails, so that no server can fill the memory.
    /// </summary>
    public long MaxBytes { get; set; } = DefaultMaxBytes;

    /// <summary>Which redirects are followed. By default none leaves the server that was asked.</summary>
    public RedirectPolicy Redirects { get; set; }

    /// <summary>
    /// Makes something of a successful reply's bytes on the worker that received them, so that decoding or parsing a large
    /// reply never holds up a frame. Its result is <see cref="Content"/>, and what it throws <see cref="ContentError"/>.
    /// </summary>
    public Func<byte[], object?>? Reader { get; set; }

    public WebResult Result => _response.Result;
    public bool IsDone => Result != WebResult.Pending;
    public bool Succeeded => Result == WebResult.Success;
    public bool IsNetworkError => Result == WebResult.NetworkError;
    public bool IsHttpError => Result == WebResult.HttpError;

    /// <summary>Whether the reply came but <see cref="DownloadTo"/> could not be written; <see cref="Error"/> says why.</summary>
    public bool IsSaveError => _response.IsSaveError;

    /// <summary>What went wrong; empty on success.</summary>
    public string Error => _response.Error;

    /// <summary>The HTTP status, or 0 without an answer.</summary>
    public int Status => _response.Status;

    public byte[] Bytes => _response.Body;

    /// <summary>The reply as UTF-8 text, without a byte-order mark.</summary>
    public string Text => _response.Text;

    /// <summary>What the <see cref="Reader"/> made of the reply; null without one, or when it threw.</summary>
    public object? Content => _response.Content;

    /// <summary>What the <see cref="Reader"/> threw, if it did, or why the <see cref="Check"/> refused the body.</summary>
    public Exception? ContentError => _response.ContentError;

    public IReadOnlyDictionary<string, string> ResponseHeaders => _response.Headers;
    public long DownloadedBytes => IsDone ? Bytes.Length + _response.Saved : _attempt?.Received ?? 0;

    /// <summary>The share of the reply that has arrived, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _attempt?.Progress ?? 0;

    /// <summary>How many attempts have been started.</summary>
    public int Attempts { get; private set; }

    /// <summary>UTF-8 text without a byte-order mark, as <see cref="Text"/> gives it.</summary>
    public static string DecodeText(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string? url) => new("GET", url);

    public static WebRequest Head(string? url) => new("HEAD", url);

    public static WebRequest Delete(string? url) => new("DELETE", url);

    public static WebRequest Put(string? url, byte[] body) => new("PUT", url) { Body = body };

    public static WebRequest Post(string? url, WebForm form) => Post(url, form.Encode(), WebForm.ContentType);

    public static WebRequest Post(string? url, string body, string contentType) =>
        new("POST", url) { Body = Encoding.UTF8.GetBytes(body), ContentType = contentType };

    /// <summary>Starts the request. A routine may yield the result to wait for the end.</summary>
    public IEnumerator Send(Action<WebRequest>? completed = null)
    {
        if (_isSent)
            throw new InvalidOperationException("A request can be sent only once.");
        if (SaveTo is not null && DownloadTo is not null)
            throw new InvalidOperationException("A reply is saved either whole or as it arrives, not both.");
        if (DownloadTo is not null && Reader is not null)
            throw new InvalidOperationException("A reply saved as it arrives is judged by its check, not read whole.");
        _isSent = true;
        _completed = completed;
        StartAttempt();
        WebRequests.Add(this);
        return UntilDone();
    }

    /// <summary>Gives up a request that is under way. It completes with a network error.</summary>
    public void Abort()
    {
        _isAborted = true;
        _attempt?.Cancel();
    }

    /// <summary>Aborts the request if it is still under way. A finished reply stays readable.</summary>
    public void Dispose() => Abort();

    /// <summary>Moves the request on by one frame, and completes it when its last attempt has ended.</summary>
    internal void Update()
    {
        if (_isAborted)
            Complete(WebResponse.Failure("Request aborted"));
        else if (_attempt?.Poll() is { } response)
            EndAttempt(response);
        else if (_attempt is null && Time.Real >= _nextAttemptAt)
            StartAttempt();
    }

    private IEnumerator UntilDone()
    {
        while (!IsDone)
            yield return null;
    }

    private void StartAttempt()
    {
        Attempts++;
        _attempt = new WebAttempt(this);
    }

    private void EndAttempt(WebResponse response)
    {
        if (response.Result == WebResult.Success || Attempts > Retries || !_attempt!.IsRemote)
        {
            Complete(response);
            return;
        }

        _attempt = null;
        _nextAttemptAt = Time.Real + RetryDelay;
    }

    private void Complete(WebResponse response)
    {
        _attempt = null;
        _response = response;
        _completed?.Invoke(this);
    }
}
