namespace Kavrin;

/// <summary>The device's vibrator. Durations are milliseconds.</summary>
public static class CustomVibration
{
    public static bool HasVibrator() => true;

    public static void Vibrate() => Device.Vibrator.Vibrate();

    public static void Vibrate(long milliseconds) => Vibrate([0, milliseconds], IVibrator.NoRepeat);

    /// <inheritdoc cref="IVibrator.Vibrate(long[], int)"/>
    public static void Vibrate(long[] pattern, int repeat) => Device.Vibrator.Vibrate(pattern, repeat);

    public static void Cancel() => Device.Vibrator.Cancel();
}
