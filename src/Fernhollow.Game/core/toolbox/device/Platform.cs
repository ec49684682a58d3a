namespace Pontil;

/// <summary>The kind of system that the game runs on.</summary>
public static class Platform
{
    public static bool IsAndroid => OperatingSystem.IsAndroid();

    public static bool IsIOS => OperatingSystem.IsIOS();

    public static bool IsEditor => false;

    /// <summary>A guess: every real phone has a light sensor.</summary>
    public static bool IsAndroidSimulator => !Device.Facts.HasSensor(Sensor.Light);

    public static bool IsLinuxSystem() => Environment.OSVersion.Platform is PlatformID.Unix or PlatformID.MacOSX;
}
