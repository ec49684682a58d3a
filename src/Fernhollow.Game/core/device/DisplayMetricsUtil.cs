namespace Kavrin;

/// <summary>The screen's density and size, in pixels, inches and density-independent units (dp, 1/160 inch).</summary>
public static class DisplayMetricsUtil
{
    public const float DEFAULT_DPI = 160;

    private const float CENTIMETERS_PER_INCH = 2.54f;
    private const int SMARTPHONE_MIN_DP = 300;
    private const int SMARTPHONE_MAX_DP = 500;

    private static ScreenSize? s_ScreenSize;

    static DisplayMetricsUtil() => Statics.OnReset(() => s_ScreenSize = null);

    public static float GetDPI()
    {
        if (DisplayMetricsAndroid.DensityDPI > 0)
            return DisplayMetricsAndroid.DensityDPI;
        return Screen.Dpi > 0 ? Screen.Dpi : DEFAULT_DPI;
    }

    /// <summary>Pixels per dp.</summary>
    public static float GetScale() => GetDPI() / DEFAULT_DPI;

    public static int DpToPixel(float dp) => (int)(GetScale() * dp + 0.5f);

    /// <summary>Errs on the small side, so that what is sized by it fits into the pixels.</summary>
    public static int PixelToDp(float px) => (int)(px / GetScale() - 0.5f);

    public static ResolutionType GetResolutionType() => GetScale() switch
    {
        > 1.5f => ResolutionType.xhdpi,
        > 1f => ResolutionType.hdpi,
        > 0.75f => ResolutionType.mdpi,
        _ => ResolutionType.ldpi,
    };

    /// <summary>The class of the screen as it was when first asked.</summary>
    public static ScreenSize GetScreenSize() => s_ScreenSize ??= GetShortSideInDP() switch
    {
        > SMARTPHONE_MAX_DP => ScreenSize.tablet,
        >= SMARTPHONE_MIN_DP => ScreenSize.smartphone,
        _ => ScreenSize.smartphoneSmall,
    };

    public static bool IsScreenSizeSmartphoneSmall() => GetScreenSize() == ScreenSize.smartphoneSmall;

    public static bool IsScreenSizeSmartphone() => GetScreenSize() == ScreenSize.smartphone;

    public static bool IsScreenSizeTablet() => GetScreenSize() == ScreenSize.tablet;

    public static bool isScreenPortrait() => Screen.Width < Screen.Height;

    public static int GetShortSide() => Math.Min(Screen.Width, Screen.Height);

    public static int GetLongSide() => Math.Max(Screen.Width, Screen.Height);

    public static int GetShortSideInDP() => PixelToDp(GetShortSide());

    public static int GetLongSideInDP() => PixelToDp(GetLongSide());

    public static float GetShortSideInInch() => MathF.Round(GetShortSide() / GetDPI(), 1);

    public static float GetLongSideInInch() => MathF.Round(GetLongSide() / GetDPI(), 1);

    public static float GetShortSideInCentimeters() => MathF.Round(GetShortSide() / GetDPI() * CENTIMETERS_PER_INCH, 1);

    public static float GetLongSideInCentimeters() => MathF.Round(GetLongSide() / GetDPI() * CENTIMETERS_PER_INCH, 1);

    public static float GetDPI_Debug() => GetDPI();

    public static float GetScale_DEBUG() => GetScale();

    /// <summary>The screen class as it stands, without working it out.</summary>
    public static ScreenSize GetScreenSize_DEBUG() => s_ScreenSize.GetValueOrDefault();
}
