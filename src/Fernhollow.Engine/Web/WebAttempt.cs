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
            _transfer = Start(request, () => Exchange(client, request, address));
        }
        else if (request.AllowFile && address is { IsFile: true, IsUnc: false })
        {
            _transfer = Start(request, () => ReadFile(address.LocalPath, request));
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
                // A body streamed to a file has none to read: its check decided whether it was kept.
                return response.Result == WebResult.Success && request.Reader is { } reader
                    ? Read(response, reader)
                    : response;
            }
            catch (StreamedFile.SaveException error)
            {
                return WebResponse.Failure(error.Message) with { IsSaveError = true };
            }
            catch (Exception error)
            {
                // The handler is the host's and may throw anything; a request promises to report every failure as a result.
                return WebResponse.Failure(error.GetBaseException().Message);
            }
        });

    /// <summary>Runs the caller's reader here, on the worker, so that a large reply is never decoded on the game's thread.</summary>
    private static WebResponse Read(WebResponse response, Func<byte[], object?> reader)
    {
        try
        {
            return response with { Content = reader(response.Body) };
        }
        catch (Exception error)
        {
            return response with { ContentError = error };
        }
    }

    private static HttpRequestMessage CreateMessage(WebRequest request, HttpMethod method, Uri address, bool withBody, bool withHeaders)
    {
        var message = new HttpRequestMessage(method, address);
        if (withBody && request.Body is not null)
            message.Content = new ByteArrayContent(request.Body);
        if (withHeaders)
        {
            foreach (var (name, value) in request.Headers)
                AddHeader(message, name, value);
        }

        if (!string.IsNullOrEmpty(request.ContentType) && !(withHeaders && request.Headers.ContainsKey("Content-Type")))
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

    private async Task<WebResponse> ReadFile(string path, WebRequest request)
    {
        var length = new FileInfo(path).Length;
        if (length > request.MaxBytes)
            return TooLarge(request.MaxBytes);
        if (request.DownloadTo is null)
            return new(WebResult.Success, "", 200, await File.ReadAllBytesAsync(path, _cancellation.Token));

        await using var source = File.OpenRead(path);
        return await Download(source, length, request, 200) ?? TooLarge(request.MaxBytes);
    }

    /// <summary>Sends the request, and on through the redirects that its policy allows, then reads the last reply.</summary>
    private async Task<WebResponse> Exchange(HttpClient client, WebRequest request, Uri address)
    {
        var (target, method, withBody) = (address, new HttpMethod(request.Method), true);
        for (int hops = 0; ; hops++)
        {
            // The caller's headers may hold what only its own server is meant to see.
            using var message = CreateMessage(request, method, target, withBody, Redirects.IsSameServer(address, target));
            using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, _cancellation.Token);
            if (Redirects.Next(reply, address, request.Redirects, hops) is not { } next)
                return await Read(reply, request);

            if (Redirects.TurnsIntoGet(reply, method))
                (method, withBody) = (HttpMethod.Get, false);
            target = next;
        }
    }

    private async Task<WebResponse> Read(HttpResponseMessage reply, WebRequest request)
    {
        var status = (int)reply.StatusCode;
        var isGood = status < FirstErrorStatus;
        WebResponse? response = null;
        // Only a good reply goes to the file: an error page is no download.
        if (isGood && request.DownloadTo is not null)
            response = await Download(reply.Content, request, status);
        else if (await ReadBody(reply.Content, request.MaxBytes) is { } body)
            response = isGood ? new WebResponse(WebResult.Success, "", status, body)
                : new WebResponse(WebResult.HttpError, $"HTTP/{reply.Version} {status} {reply.ReasonPhrase}", status, body);
        if (response is null)
            return TooLarge(request.MaxBytes);

        foreach (var (name, values) in reply.Headers.Concat(reply.Content.Headers))
            response.Headers[name] = string.Join(", ", values);
        return response;
    }

    /// <summary>The body, or null as soon as it is known to be longer than the limit: nothing past it is read.</summary>
    private async Task<byte[]?> ReadBody(HttpContent content, long maxBytes)
    {
        var announced = content.Headers.ContentLength ?? 0;
        if (announced > maxBytes)
            return null;

        Volatile.Write(ref _expected, announced);
        await using var stream = await content.ReadAsStreamAsync(_cancellation.Token);
        using var body = new MemoryStream((int)Math.Min(announced, Array.MaxLength));
        return await Copy(stream, maxBytes, (bytes, _) => body.WriteAsync(bytes).AsTask()) ? body.ToArray() : null;
    }

    private async Task<WebResponse?> Download(HttpContent content, WebRequest request, int status)
    {
        var announced = content.Headers.ContentLength ?? 0;
        if (announced > request.MaxBytes)
            return null;
        await using var stream = await content.ReadAsStreamAsync(_cancellation.Token);
        return await Download(stream, announced, request, status);
    }

    /// <summary>
    /// Writes a good body into the request's file as it comes, or gives null as soon as it is known to be longer than the
    /// limit. The request's check, if any, sees each chunk as it is written; the file is replaced only once the body is whole
    /// and the check has passed it.
    /// </summary>
    private async Task<WebResponse?> Download(Stream source, long announced, WebRequest request, int status)
    {
        Volatile.Write(ref _expected, announced);
        await using var file = new StreamedFile(request.DownloadTo!);
        using var check = new CheckedBody(request.Check);
        if (!await Copy(source, request.MaxBytes, async (bytes, cancellation) =>
            {
                await file.WriteAsync(bytes, cancellation);
                check.Append(bytes.Span);
            }))
            return null;

        var response = new WebResponse(WebResult.Success, "", status, []) { Saved = file.Length };
        if (check.Refusal() is { } refusal)
            return response with { ContentError = refusal };

        // Given up meanwhile: whoever asked no longer counts on this file.
        _cancellation.Token.ThrowIfCancellationRequested();
        file.Commit();
        return response;
    }

    /// <summary>Passes the body on chunk by chunk; false, with nothing past the limit read, if it is longer than that.</summary>
    private async Task<bool> Copy(Stream source, long maxBytes, Func<ReadOnlyMemory<byte>, CancellationToken, Task> write)
    {
        var chunk = new byte[ChunkSize];
        long copied = 0;
        while (await source.ReadAsync(chunk, _cancellation.Token) is > 0 and var count)
        {
            if (copied + count > maxBytes)
                return false;
            await write(chunk.AsMemory(0, count), _cancellation.Token);
            copied += count;
            Volatile.Write(ref _received, copied);
        }

        return true;
    }

    private static WebResponse TooLarge(long maxBytes) =>
        WebResponse.Failure($"The reply is longer than {maxBytes} bytes");
}
