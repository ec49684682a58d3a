namespace Fernhollow.Platform;

/// <summary>The rights that a device grants only once its user has agreed.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks the user. Each permission is answered once, later, on the main thread.</summary>
    void Request(IReadOnlyList<string> permissions, Action<string, PermissionAnswer> answered);
}

/// <summary>What the user said to a request for a permission.</summary>
public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}
