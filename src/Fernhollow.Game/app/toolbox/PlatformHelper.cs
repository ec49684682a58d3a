namespace Kavrin;

/// <summary>What kind of device the game takes itself to be on.</summary>
public static class PlatformHelper
{
    /// <summary>The desktop stand-ins play the part of this kind of phone, and the servers are told so.</summary>
    public static bool IsAndroid => true;

    public static bool IsEditor => false;

    public static bool IsIOS => false;

    /// <summary>Real phones have a light sensor.</summary>
    public static bool IsAndroidSimulator() => !Device.Facts.HasSensor(Sensor.Light);

    public static bool IsLinuxSystem() => Environment.OSVersion.Platform is PlatformID.Unix or PlatformID.MacOSX;
}
