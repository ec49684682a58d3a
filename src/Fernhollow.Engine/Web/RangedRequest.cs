using System.Net.Http.Headers;

namespace Fernhollow.Engine;

/// <summary>
/// A GET whose reply is streamed, from any byte on. It is made on the main thread and may be sent from any. It fetches a
/// public file, so it follows redirects to other servers too, as <see cref="RedirectPolicy.AnyServer"/> says.
/// </summary>
public sealed class RangedRequest(string url)
{
    private readonly HttpClient _client = WebRequests.Client;

    /// <summary>Completes when the headers have arrived. A server is free to ignore the range and send everything.</summary>
    public async Task<HttpResponseMessage> SendAsync(long firstByte, CancellationToken cancellation)
    {
        var origin = new Uri(url);
        var target = origin;
        for (int hops = 0; ; hops++)
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, target);
            if (firstByte > 0)
                message.Headers.Range = new RangeHeaderValue(firstByte, null);
            var reply = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
            Uri? next;
            try
            {
                next = Redirects.Next(reply, origin, RedirectPolicy.AnyServer, hops);
            }
            catch
            {
                reply.Dispose();
                throw;
            }

            if (next is null)
                return reply;
            reply.Dispose();
            target = next;
        }
    }
}
