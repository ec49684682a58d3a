using System.Net.Http.Headers;

namespace Fernhollow.Engine;

/// <summary>A GET whose reply is streamed, from any byte on. It is made on the main thread and may be sent from any.</summary>
public sealed class RangedRequest(string url)
{
    private readonly HttpClient _client = WebRequests.Client;

    /// <summary>Completes when the headers have arrived. A server is free to ignore the range and send everything.</summary>
    public async Task<HttpResponseMessage> SendAsync(long firstByte, CancellationToken cancellation)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, url);
        if (firstByte > 0)
            message.Headers.Range = new RangeHeaderValue(firstByte, null);
        return await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
    }
}
