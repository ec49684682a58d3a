namespace Fernhollow.Engine;

/// <summary>One try at a request: the transfer on the thread pool, and its time-out on the game's real-time clock.</summary>
internal sealed class WebAttempt
{
    private const int ChunkSize = 16 * 1024;
    private const int FirstErrorStatus = 400;

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task<WebResponse> _transfer;
    private readonly float _deadline;
    private readonly int _startFrame = Time.FrameCount;
    private long _received;
    private long _expected;

    public WebAttempt(WebRequest request)
    {
        _deadline = request.Timeout > 0 ? Time.Real + request.Timeout : float.PositiveInfinity;
        Uri.TryCreate(request.Url, UriKind.Absolute, out var address);
        if (address is { Scheme: "http" or "https" })
        {
            IsRemote = true;
            var client = WebRequests.Client;
            _transfer = Start(request, () => Exchange(client, CreateMessage(request, address)));
        }
        else if (request.AllowFile && address is { IsFile: true, IsUnc: false })
        {
            _transfer = Start(request, () => ReadFile(address.LocalPath));
        }
        else
        {
            _transfer = Task.FromResult(WebResponse.Failure("Not an http or https address"));
        }
    }

    /// <summary>Whether the attempt went to a server, so that another might end differently.</summary>
    public bool IsRemote { get; }

    public long Received => Volatile.Read(ref _received);
    public float Progress => Volatile.Read(ref _expected) is > 0 and var expected ? (float)Received / expected : 0;

    /// <summary>The outcome, or null while there is none. There is never one in the frame that started the attempt.</summary>
    public WebResponse? Poll()
    {
        if (Time.FrameCount == _startFrame)
            return null;
        if (_transfer.IsCompleted)
            return _transfer.Result;
        if (Time.Real < _deadline)
            return null;
        Cancel();
        return WebResponse.Failure("Request timeout");
    }

    public void Cancel() => _cancellation.Cancel();

    private static Task<WebResponse> Start(WebRequest request, Func<Task<WebResponse>> transfer) =>
        BackgroundWork.Run(async () =>
        {
            try
            {
                var response = await transfer();
                if (response.Result == WebResult.Success && request.SaveTo is { } path)
                    AtomicFile.WriteAllBytes(path, response.Body);
                return response;
            }
            catch (Exception error)
            {
                // The handler is the host's and may throw anything; a request promises to report every failure as a result.
                return WebResponse.Failure(error.GetBaseException().Message);
            }
        });

    private static HttpRequestMessage CreateMessage(WebRequest request, Uri address)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), address);
        if (request.Body is not null)
            message.Content = new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers)
            AddHeader(message, name, value);
        if (!string.IsNullOrEmpty(request.ContentType) && !request.Headers.ContainsKey("Content-Type"))
            AddHeader(message, "Content-Type", request.ContentType);
        return message;
    }

    private static void AddHeader(HttpRequestMessage message, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n'))
            throw new FormatException($"The header {name} holds a line break.");
        if (!message.Headers.TryAddWithoutValidation(name, value))
            (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
    }

    private async Task<WebResponse> ReadFile(string path) =>
        new(WebResult.Success, "", 200, await File.ReadAllBytesAsync(path, _cancellation.Token));

    private async Task<WebResponse> Exchange(HttpClient client, HttpRequestMessage message)
    {
        using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, _cancellation.Token);
        var body = await ReadBody(reply.Content);
        var status = (int)reply.StatusCode;
        var response = status < FirstErrorStatus
            ? new WebResponse(WebResult.Success, "", status, body)
            : new WebResponse(WebResult.HttpError, $"HTTP/{reply.Version} {status} {reply.ReasonPhrase}", status, body);
        foreach (var (name, values) in reply.Headers.Concat(reply.Content.Headers))
            response.Headers[name] = string.Join(", ", values);
        return response;
    }

    private async Task<byte[]> ReadBody(HttpContent content)
    {
        Volatile.Write(ref _expected, content.Headers.ContentLength ?? 0);
        await using var stream = await content.ReadAsStreamAsync(_cancellation.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, _cancellation.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            Volatile.Write(ref _received, body.Length);
        }

        return body.ToArray();
    }
}
