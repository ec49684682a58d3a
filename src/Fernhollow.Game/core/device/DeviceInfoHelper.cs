namespace Kavrin;

/// <summary>The device's model and identifiers. The advertising identifier is never read.</summary>
public static class DeviceInfoHelper
{
    public static string GetIDFA() => "";

    public static bool HasIDFA() => false;

    public static string GetDeviceModel() => Device.Facts.Model;

    public static string GetUUID() => Device.Facts.UniqueId;
}
