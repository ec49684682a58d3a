namespace Kavrin;

// The device's runtime permissions.
public static partial class CustomExtensions
{
    private const string READ_PHONE_STATE = AndroidPermissionDefine.READ_PHONE_STATE;
    private const string WRITE_EXTERNAL_STORAGE = AndroidPermissionDefine.WRITE_EXTERNAL_STORAGE;
    private const string ACCESS_COARSE_LOCATION = AndroidPermissionDefine.ACCESS_COARSE_LOCATION;

    public static bool IsPermissionGranted(string permission) => Device.Permissions.IsGranted(permission);

    /// <summary>Asks for a permission. If it is granted already, only <paramref name="grantedCallback"/> is called.</summary>
    public static void RequestPermission(string permission, Action<string>? onGrantedCallback = null,
        Action<string>? onDeniedCallback = null, Action<string>? onDeniedAndDontAskAgainCallback = null,
        Action? grantedCallback = null)
    {
        if (IsPermissionGranted(permission))
            grantedCallback?.Invoke();
        else
            RequestPermissions([permission], onGrantedCallback, onDeniedCallback, onDeniedAndDontAskAgainCallback);
    }

    /// <summary>Asks for several permissions in one request, whether or not they are granted already.</summary>
    public static void RequestPermissions(string[] permissions, Action<string>? onGrantedCallback,
        Action<string>? onDeniedCallback, Action<string>? onDeniedAndDontAskAgainCallback) =>
        Device.Permissions.Request(permissions, (permission, answer) => (answer switch
        {
            PermissionAnswer.Granted => onGrantedCallback,
            PermissionAnswer.Denied => onDeniedCallback,
            _ => onDeniedAndDontAskAgainCallback,
        })?.Invoke(permission));

    /// <summary>Asks for what the ad and analytics services want. The callback hears of a new grant of the phone state.</summary>
    public static void RequestSensitivePermissions(Action? grantedCallback = null)
    {
        RequestPermission(READ_PHONE_STATE, _ => grantedCallback?.Invoke());
        RequestPermission(WRITE_EXTERNAL_STORAGE);
        RequestPermission(ACCESS_COARSE_LOCATION);
    }
}
