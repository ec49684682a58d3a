namespace Kavrin;

/// <summary>Converts between screen pixels and the density-independent units that the ad SDK is told positions in.</summary>
public static class ScreenUnits
{
    public const float DP_PER_INCH = 160;

    public static float DP2Pixel(float dp) => Screen.Dpi / DP_PER_INCH * dp;

    public static float Pixel2DP(float pixel) => pixel * DP_PER_INCH / Screen.Dpi;
}
