using System.Collections.Concurrent;
using System.Net;
using Fernhollow.Engine;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Fernhollow.Testing;

/// <summary>A real HTTP server on a free loopback port. It answers by path, else with 404, and keeps what it got.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>The path that stands for every path without an answer of its own.</summary>
    public const string AnyPath = "*";

    private readonly ConcurrentDictionary<string, Func<ReceivedRequest, HttpContext, Task>> _routes = new();
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();
    private readonly CancellationTokenSource _closing = new();
    private readonly WebApplication _app;

    public LoopbackServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(Serve);
        Task.Run(() => _app.StartAsync()).Wait();
        Url = _app.Urls.Single();
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Url { get; }

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    public IReadOnlyList<ReceivedRequest> RequestsTo(string path) => [.. _requests.Where(request => request.Path == path)];

    public LoopbackServer Reply(string path, string body, int status = 200) => Reply(path, _ => (status, body));

    public LoopbackServer Reply(string path, Func<ReceivedRequest, (int Status, string Body)> answer) =>
        Handle(path, (request, context) =>
        {
            (context.Response.StatusCode, var body) = answer(request);
            return body.Length == 0 ? Task.CompletedTask : context.Response.WriteAsync(body);
        });

    /// <summary>
    /// Answers with bytes, written a piece at a time: in one write the server would copy the whole body into its own buffers
    /// first, and a large one would weigh on the memory of the process that the tests measure.
    /// </summary>
    public LoopbackServer Reply(string path, byte[] body) =>
        Handle(path, async (_, context) =>
        {
            const int piece = 64 * 1024;
            context.Response.ContentLength = body.Length;
            for (int start = 0; start < body.Length; start += piece)
                await context.Response.Body.WriteAsync(body.AsMemory(start, Math.Min(piece, body.Length - start)));
        });

    /// <summary>Takes requests and never answers them. Game time runs on meanwhile, so that they can time out.</summary>
    public LoopbackServer Hang(string path) =>
        Handle(path, (_, _) =>
        {
            BackgroundWork.StopWaiting();
            return Task.Delay(Timeout.Infinite, _closing.Token);
        });

    /// <summary>Answers with a body that never ends, one byte at a time. Game time runs on meanwhile.</summary>
    public LoopbackServer Trickle(string path) =>
        Handle(path, async (_, context) =>
        {
            BackgroundWork.StopWaiting();
            using var closing = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token, context.RequestAborted);
            while (!closing.IsCancellationRequested)
            {
                await context.Response.Body.WriteAsync("{"u8.ToArray(), closing.Token);
                await context.Response.Body.FlushAsync(closing.Token);
                await Task.Delay(50, closing.Token);
            }
        });

    /// <summary>Sends every request for a path on to an address.</summary>
    public LoopbackServer Redirect(string path, string location, int status = StatusCodes.Status302Found) =>
        Handle(path, (_, context) =>
        {
            context.Response.StatusCode = status;
            context.Response.Headers.Location = location;
            return Task.CompletedTask;
        });

    /// <summary>Answers a path with full control over the response.</summary>
    public LoopbackServer Handle(string path, Func<ReceivedRequest, HttpContext, Task> handler)
    {
        _routes[path] = handler;
        return this;
    }

    public void Dispose()
    {
        _closing.Cancel();
        Task.Run(() => _app.DisposeAsync().AsTask()).Wait();
    }

    private async Task Serve(HttpContext context)
    {
        var request = await ReceivedRequest.Read(context);
        _requests.Enqueue(request);
        if (_routes.TryGetValue(request.Path, out var handler) || _routes.TryGetValue(AnyPath, out handler))
            await handler(request, context);
        else
            context.Response.StatusCode = StatusCodes.Status404NotFound;
    }
}
