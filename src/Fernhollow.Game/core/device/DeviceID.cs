namespace Kavrin;

/// <summary>The identifier under which this device registers with the game's servers.</summary>
public static class DeviceID
{
    public static string Get() => (ReadSecureId() is { Length: > 0 } id ? id : "android") + "_" + Device.Facts.UniqueId;

    private static string? ReadSecureId()
    {
        try
        {
            return Device.Facts.GetSecureSetting("android_id");
        }
        catch (Exception failure)
        {
            Log.e(failure.Message);
            return null;
        }
    }
}
