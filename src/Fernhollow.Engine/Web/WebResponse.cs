namespace Fernhollow.Engine;

/// <summary>What one attempt at a request came back with.</summary>
internal sealed record WebResponse(WebResult Result, string Error, int Status, byte[] Body)
{
    public static readonly WebResponse None = new(WebResult.Pending, "", 0, []);

    private string? _text;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>What the request's reader made of the body.</summary>
    public object? Content { get; init; }

    /// <summary>What the request's reader threw, or why its check refused the body.</summary>
    public Exception? ContentError { get; init; }

    /// <summary>The bytes of a body that went to the request's file in place of <see cref="Body"/>.</summary>
    public long Saved { get; init; }

    /// <summary>Whether the reply arrived but the request's file could not be written.</summary>
    public bool IsSaveError { get; init; }

    /// <summary>The body as text, decoded once.</summary>
    public string Text => _text ??= WebRequest.DecodeText(Body);

    public static WebResponse Failure(string error) => new(WebResult.NetworkError, error, 0, []);
}
