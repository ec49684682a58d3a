namespace Kavrin;

public static partial class CustomExtensions
{
    /// <summary>The distribution channel.</summary>
    public static string GetSDKChannel() => "googleplay";

    /// <summary>Whether the attribution service credited this install to a campaign.</summary>
    public static bool IsAfNonOrganic() =>
        Preferences.GetString(AppsFlyerInstance.KEY_ATTRIBUTION, "").Trim().Equals("non-organic", StringComparison.OrdinalIgnoreCase);

    /// <summary>Vibrates, unless the player has switched that off.</summary>
    public static void DoBuzz(long milliseconds)
    {
        if (Preferences.GetInt(EngineDefine.BUZZ_STATE, 1) > 0)
            CustomVibration.Vibrate(milliseconds);
    }

    public static float Pixel2DP(float pixel) => pixel * DisplayMetricsUtil.DEFAULT_DPI / Screen.Dpi;

    public static float DP2Pixel(float dp) => Screen.Dpi / DisplayMetricsUtil.DEFAULT_DPI * dp;
}
