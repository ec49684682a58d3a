namespace Kavrin;

/// <summary>The reply of the remote key/value service.</summary>
public sealed record RemoteConfResponse(bool success, string? msg, RemoteConfData? data)
{
    /// <summary>Reads a reply and hands over its value, if it has one.</summary>
    public static void Deliver(string reply, Action<string> receive)
    {
        if (RestClient.Read<RemoteConfResponse>(reply) is { success: true, data.v: { Length: > 0 } value })
            receive(value);
    }
}

/// <summary>A remote value <c>v</c> with its application, namespace and key.</summary>
public sealed record RemoteConfData(string? app, string? ns, string? k, string? v);
