/*
 * Stands in for the cash-out server and its key/value service, so that tests can run the real
 * client over HTTP. The constructor sets default replies, and Succeed, Refuse and Publish replace
 * them for single paths. Succeed and Refuse wrap their content in the reply envelope and go
 * through Answer, which checks the signature with IsSigned on each request. Connect has to be
 * called with a game running, because it writes into that game's settings.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Fernhollow.Game.Tests;

/// <summary>
/// A cash-out server and key/value service on loopback. It refuses any request whose signature it can't reproduce.
/// </summary>
internal sealed class CashoutServer : IDisposable
{
    public const string SignKey = "Test0123456789ab";
    public const string UserId = "u-17";
    public const string User = $$"""{"id":"{{UserId}}","name":"Wren","coin":120,"cash":1.5,"invitation_code":"FERN"}""";
    public const long StartTime = 1_900_000_000;

    public CashoutServer()
    {
        // Answers without a signature check and with blanks around the number, which the client
        // has to accept. Time is read at each request, so a test may change it at any point.
        Http.Reply(CreditHttpApiPath.HEALTH_CHECK, _ => (200, $" {Time}\n"));
        // The fallback for paths without a reply of their own, such as a key that was not
        // published.
        Http.Reply(LoopbackServer.AnyPath, """{"success":false}""");
        Succeed(CreditHttpApiPath.REGISTER_GUEST, User);
        Succeed(CreditHttpApiPath.GET_USER_INFO, User);
        Succeed(CreditHttpApiPath.GET_MISSION_INFO, """[{"id":"sign_1","limit_type":"global","bonus":50.9}]""");
        Succeed(CreditHttpApiPath.GET_WITHDRAW_INFO,
            """{"today_exchange_rate":100,"missions":[{"id":"w","amount":0.29,"limit":2}]}""");
    }

    public LoopbackServer Http { get; } = new();

    public long Time { get; set; } = StartTime;

    /// <summary>The last part of every path asked of the cash-out server, sorted, without the clock's.</summary>
    public IEnumerable<string> Calls => Http.Requests
        .Where(request => request.Query.ContainsKey("sign"))
        .Select(request => request.Path.Replace("/api/v1", ""))
        .Order();

    /// <summary>Points the running game's settings here.</summary>
    public void Connect() => Connect(Http.Url);

    public static void Connect(string url)
    {
        // All three addresses lead to this one server, and both signing settings get the same key,
        // so IsSigned needs to know only one.
        var settings = CreditHttpConfig.S;
        settings.m_BaseUrl = settings.m_RemoteConfUrl = settings.m_WXOAuthUrl = url;
        settings.m_SignKey = settings.m_LegacySignSalt = SignKey;
        settings.m_RemoteConfAppName = "fern";
        settings.m_WXAppid = "wx-app";
    }

    /// <summary>
    /// A request with a wrong or missing signature gets a 403, so a signing mistake shows up as a
    /// failed call in whichever test makes it.
    /// </summary>
    public void Answer(string path, string body) =>
        Http.Reply(path, request => IsSigned(request) ? (200, body) : (403, "bad signature"));

    public void Succeed(string path, string data) => Answer(path, $$"""{"code":0,"msg":"","data":{{data}}}""");

    /// <summary>
    /// The default message is percent-encoded, so a test can see whether the client decodes it.
    /// </summary>
    public void Refuse(string path, int code, string message = "Not%20now") =>
        Answer(path, $$"""{"code":{{code}},"msg":"{{message}}"}""");

    /// <summary>Gives a remote key a value.</summary>
    public void Publish(string key, string value, string channel = "all") =>
        Http.Reply($"/v1/kv/fern/{channel}/{key}", JsonSerializer.Serialize(new { success = true, data = new { v = value } }));

    public void Dispose() => Http.Dispose();

    /// <summary>
    /// Rebuilds the signature from the decoded query: the key, then the fields in ordinal order as
    /// name=value joined by '&amp;', hashed with MD5 into lower-case hex. For b=2 and a=1 the
    /// hashed text is the key followed by a=1&amp;b=2.
    /// </summary>
    private static bool IsSigned(ReceivedRequest request)
    {
        var query = new SortedDictionary<string, string>(request.Query, StringComparer.Ordinal);
        // The signature can't cover itself, so it is taken out first. If it is absent, sign is
        // null and the comparison fails.
        query.Remove("sign", out string? sign);
        var signed = new StringBuilder(SignKey);
        foreach (var (key, value) in query)
            signed.Append(key).Append('=').Append(value).Append('&');
        return sign ==
            Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(signed.ToString().TrimEnd('&')))).ToLowerInvariant();
    }
}
