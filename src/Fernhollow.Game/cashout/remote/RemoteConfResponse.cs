namespace Kavrin;

/// <summary>The reply of the remote key/value service.</summary>
public sealed record RemoteConfResponse(bool success, string? msg, RemoteConfData? data);

/// <summary>A remote value <c>v</c> with its application, namespace and key.</summary>
public sealed record RemoteConfData(string? app, string? ns, string? k, string? v);
