namespace Fernhollow.Platform;

/// <summary>
/// The device that the game runs on. Each service is its desktop stand-in until a host or a test supplies another.
/// </summary>
public static class Device
{
    static Device()
    {
        UseDesktop();
        Statics.OnReset(UseDesktop);
    }

    public static IDeviceFacts Facts { get; set; } = null!;

    public static IPermissions Permissions { get; set; } = null!;

    public static IVibrator Vibrator { get; set; } = null!;

    public static IMakerStore MakerStore { get; set; } = null!;

    private static void UseDesktop()
    {
        MakerStore = new DesktopMakerStore();
        Facts = new DesktopFacts();
        Permissions = new DesktopPermissions();
        Vibrator = new DesktopVibrator();
    }
}
