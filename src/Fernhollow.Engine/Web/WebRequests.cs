namespace Fernhollow.Engine;

/// <summary>The requests that are under way, and the client that carries them.</summary>
internal static class WebRequests
{
    private static readonly List<WebRequest> Open = [];
    private static HttpClient? _client;

    static WebRequests() => Statics.OnReset(Reset);

    /// <summary>Made at first use: most runs never talk to a server. Certificates get the system's standard validation.</summary>
    public static HttpClient Client => _client ??= CreateClient(Application.Host.HttpHandler);

    public static void Add(WebRequest request) => Open.Add(request);

    public static void Update()
    {
        // A callback may send another request, which lands behind the ones being walked.
        for (int i = 0, count = Open.Count; i < count; i++)
            Guard.Run(Open[i], static request => request.Update());
        Open.RemoveAll(static request => request.IsDone);
    }

    /// <summary>A client that follows no redirect itself: each request follows those its policy allows.</summary>
    private static HttpClient CreateClient(HttpMessageHandler? handler)
    {
        if (handler is SocketsHttpHandler sockets)
            sockets.AllowAutoRedirect = false;
        else if (handler is HttpClientHandler client)
            client.AllowAutoRedirect = false;
        var own = handler is null;
        return new(handler ?? new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false }, disposeHandler: own)
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    private static void Reset()
    {
        Open.ForEach(request => request.Abort());
        Open.Clear();
        _client?.Dispose();
        _client = null;
    }
}
