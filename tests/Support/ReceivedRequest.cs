using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Fernhollow.Testing;

/// <summary>A request as the <see cref="LoopbackServer"/> got it. The raw query has no question mark.</summary>
public sealed record ReceivedRequest(string Method, string Path, string RawQuery, Dictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The decoded query, in the order it was sent.</summary>
    public Dictionary<string, string> Query => Decode(RawQuery);

    /// <summary>The decoded form in the body.</summary>
    public Dictionary<string, string> Form => Decode(Text);

    internal static async Task<ReceivedRequest> Read(HttpContext context)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        var headers = request.Headers.ToDictionary(
            header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        var query = request.QueryString.ToString().TrimStart('?');
        return new ReceivedRequest(request.Method, request.Path.Value ?? "", query, headers, body.ToArray());
    }

    private static Dictionary<string, string> Decode(string fields) =>
        QueryHelpers.ParseQuery(fields).ToDictionary(field => field.Key, field => field.Value.ToString());
}
