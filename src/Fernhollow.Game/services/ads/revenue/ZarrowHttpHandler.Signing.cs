using System.Security.Cryptography;
using System.Text;
using WebUtility = System.Net.WebUtility;

namespace Torvane.Game;

public static partial class ZarrowHttpHandler
{
    private const string NONCE_CHARACTERS = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ1234567890";
    private const int NONCE_LENGTH = 8;

    /// <summary>The service answers with a few fields: the worth of an impression, or a start's settings.</summary>
    private const long REPLY_LIMIT = 64 * 1024;

    /// <summary>A signed form post, not yet sent. The common fields are added to <paramref name="param"/>.</summary>
    public static WebRequest GetZarrowRequestHelper_Post(string path, Dictionary<string, string>? param)
    {
        var request = WebRequest.Post(settings.baseUrl + path, Sign(param ?? [], Clock.UnixMilliseconds));
        request.Timeout = 10;
        request.MaxBytes = REPLY_LIMIT;
        return request;
    }

    /// <summary>A signed query, not yet sent. The common fields are added to <paramref name="param"/>.</summary>
    public static WebRequest GetZarrowRequestHelper_Get(string path, Dictionary<string, string>? param)
    {
        var query = Sign(param ?? [], (long)Math.Round(Clock.UnixMilliseconds / 1000.0)).Encode();
        return new WebRequest("GET", $"{settings.baseUrl}{path}?{query}")
        {
            ContentType = "application/json",
            Timeout = 5,
            Retries = 1,
            RetryDelay = 3,
            MaxBytes = REPLY_LIMIT,
        };
    }

    /// <summary>The hash of the fields in key order, then the application key, then the secret, all in lower case.</summary>
    public static string GetZarrowSign(Dictionary<string, string> args)
    {
        var pairs = args
            .OrderBy(field => field.Key, StringComparer.Ordinal)
            .Append(new("app_key", settings.app_key))
            .Select(field => string.IsNullOrEmpty(field.Value) ? field.Key : $"{field.Key}={WebUtility.UrlEncode(field.Value)}");
        return GetMd5Hash((string.Join('&', pairs) + settings.secret_key).ToLowerInvariant())!.ToUpperInvariant();
    }

    public static string? GetMd5Hash(string? input) => input is null ? null : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public static string GetRandomString(int size) => RandomNumberGenerator.GetString(NONCE_CHARACTERS, size);

    private static WebForm Sign(Dictionary<string, string> fields, long timestamp)
    {
        fields["bundle_id"] = Application.Identifier;
        fields["timestamp"] = timestamp.ToString();
        fields["nonce"] = GetRandomString(NONCE_LENGTH);
        fields["signature"] = GetZarrowSign(fields);
        fields["app_key"] = settings.app_key;

        var form = new WebForm();
        foreach (var (name, value) in fields)
            form.Add(name, value);
        return form;
    }
}
