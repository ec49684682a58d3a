using Fernhollow.Engine;

namespace Fernhollow.Platform;

/// <summary>A desktop has nobody to ask and nothing behind these rights, so it grants whatever is requested.</summary>
public sealed class DesktopPermissions : IPermissions
{
    private readonly HashSet<string> _granted = [];

    public bool IsGranted(string permission) => _granted.Contains(permission);

    public void Request(IReadOnlyList<string> permissions, Action<string, PermissionAnswer> answered) => MainThread.Post(() =>
    {
        foreach (var permission in permissions)
        {
            _granted.Add(permission);
            answered(permission, PermissionAnswer.Granted);
        }
    });
}
