using System.Security.Cryptography;
using System.Text;

namespace Kavrin;

/// <summary>The signature that the cash-out server expects under the key "sign".</summary>
internal static class RequestSignature
{
    /// <summary>The lower-case MD5 of the key followed by the raw "name=value" pairs in order of name.</summary>
    public static string Of(IEnumerable<KeyValuePair<string, string?>> args, string key)
    {
        var pairs = args.OrderBy(arg => arg.Key, StringComparer.Ordinal).Select(arg => $"{arg.Key}={arg.Value}");
        string text = (key + string.Join('&', pairs)).TrimEnd('&');
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }
}
