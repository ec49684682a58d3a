namespace Kavrin;

/// <summary>The reply of the remote key/value service.</summary>
public sealed record RemoteConfResponse(bool success, string? msg, RemoteConfData? data)
{
    /// <summary>Hands over a value that <see cref="ValueOf"/> read, if there is one.</summary>
    public static void Deliver(string? value, Action<string> receive)
    {
        if (value != null)
            receive(value);
    }

    /// <summary>The value of a reply; null when it has none.</summary>
    public static string? ValueOf(string reply) =>
        RestClient.Read<RemoteConfResponse>(reply) is { success: true, data.v: { Length: > 0 } value } ? value : null;
}

/// <summary>A remote value <c>v</c> with its application, namespace and key.</summary>
public sealed record RemoteConfData(string? app, string? ns, string? k, string? v);
