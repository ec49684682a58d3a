namespace Fernhollow.Engine;

/// <summary>What one attempt at a request came back with.</summary>
internal sealed record WebResponse(WebResult Result, string Error, int Status, byte[] Body)
{
    public static readonly WebResponse None = new(WebResult.Pending, "", 0, []);

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static WebResponse Failure(string error) => new(WebResult.NetworkError, error, 0, []);
}
