using System.Net;

namespace Fernhollow.Engine;

/// <summary>Named values in the order they were added, encoded as an HTML form encodes them.</summary>
public sealed class WebForm : IEnumerable<KeyValuePair<string, string?>>
{
    public const string ContentType = "application/x-www-form-urlencoded";

    private readonly List<KeyValuePair<string, string?>> _fields = [];

    public void Add(string name, string? value) => _fields.Add(new(name, value));

    /// <summary>The fields as a form body or a query: "a=1&amp;b=two+words".</summary>
    public string Encode() =>
        string.Join('&', _fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}"));

    public IEnumerator<KeyValuePair<string, string?>> GetEnumerator() => _fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
