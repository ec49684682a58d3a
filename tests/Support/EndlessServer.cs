using System.Net;
using System.Net.Sockets;

namespace Fernhollow.Testing;

/// <summary>
/// A server on a free loopback port that answers every request with a body that never ends. It writes straight to its
/// sockets, so that it can tell how much its clients took in: what they read, and at most what the system buffers for them.
/// </summary>
public sealed class EndlessServer : IDisposable
{
    private static readonly byte[] Head =
        "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n"u8.ToArray();

    private static readonly byte[] Chunk = [.. "{\"code\":0,\"msg\":\""u8, .. Enumerable.Repeat((byte)'x', 64 * 1024)];

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private long _bytesSent;
    private int _requests;

    public EndlessServer()
    {
        _listener.Start();
        Url = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";
        _ = Task.Run(Accept);
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Url { get; }

    public int Requests => Volatile.Read(ref _requests);

    /// <summary>The bytes of all answers that the system has taken from the server, to all clients together.</summary>
    public long BytesSent => Interlocked.Read(ref _bytesSent);

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Stop();
    }

    private async Task Accept()
    {
        while (!_closing.IsCancellationRequested)
        {
            try
            {
                var client = await _listener.AcceptTcpClientAsync(_closing.Token);
                _ = Task.Run(() => Serve(client));
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await ReadHead(stream);
                Interlocked.Increment(ref _requests);
                await stream.WriteAsync(Head, _closing.Token);
                while (true)
                {
                    await stream.WriteAsync(Chunk, _closing.Token);
                    Interlocked.Add(ref _bytesSent, Chunk.Length);
                }
            }
            catch (Exception error) when (error is IOException or SocketException or OperationCanceledException)
            {
                // The client has had enough.
            }
        }
    }

    /// <summary>Reads up to the blank line that ends a request's head; a body, if any, is never looked at.</summary>
    private async Task ReadHead(NetworkStream stream)
    {
        var seen = new List<byte>();
        var next = new byte[1];
        while (!(seen.Count >= 4 && seen[^4] == '\r' && seen[^3] == '\n' && seen[^2] == '\r' && seen[^1] == '\n'))
        {
            if (await stream.ReadAsync(next, _closing.Token) == 0)
                throw new IOException("The client went before its request was whole.");
            seen.Add(next[0]);
        }
    }
}
