namespace Kavrin;

/// <summary>The metrics that a phone reports of its display, read once. They are all 0 on other devices.</summary>
public static class DisplayMetricsAndroid
{
    private static Lazy<DisplayMetrics?> s_Metrics = Unread();

    static DisplayMetricsAndroid() => Statics.OnReset(() => s_Metrics = Unread());

    public static bool IsAndroid => s_Metrics.Value.HasValue;

    public static float Density => Metrics.Density;

    public static float DensityDPI => Metrics.DensityDpi;

    public static float ScaledDensity => Metrics.ScaledDensity;

    public static int WidthPixels => Metrics.WidthPixels;

    public static int HeightPixels => Metrics.HeightPixels;

    public static int ShortSidePixels => Math.Min(WidthPixels, HeightPixels);

    public static int LongSidePixels => Math.Max(WidthPixels, HeightPixels);

    public static float XDPI => Metrics.XDpi;

    public static float YDPI => Metrics.YDpi;

    private static DisplayMetrics Metrics => s_Metrics.Value.GetValueOrDefault();

    private static Lazy<DisplayMetrics?> Unread() => new(() => Device.Facts.Display);
}
