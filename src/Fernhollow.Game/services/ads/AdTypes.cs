namespace Kavrin;

/// <summary>The kinds of ad, as the ad-unit table numbers them.</summary>
public static class AdType
{
    public const int Banner = 0;
    public const int Interstitial = 1;
    public const int RewardedVideo = 2;
    public const int NativeAD = 3;
    public const int SplashAD = 4;
    public const int AppWall = 5;
    public const int MixView = 7;
    public const int MixFullScreen = 8;
}

/// <summary>Where a banner sits.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,

    /// <summary>At the interface's custom point, in dp.</summary>
    CustomDefine = 100,
}

/// <summary>A banner's size in dp.</summary>
public sealed record AdSize(int width, int height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);
    public static readonly AdSize WideSkyscraper = new(120, 600);
    public static readonly AdSize SmartBanner = new(-1, -2);
}

/// <summary>The names of the SDK's native templates.</summary>
public static class AdMixViewStyle
{
    public const string SMALL = "taurusx_ads_nativead_small";
    public const string MEDIUM = "taurusx_ads_nativead_medium";
    public const string LARGE_1 = "taurusx_ads_nativead_large_1";
    public const string LARGE_2 = "taurusx_ads_nativead_large_2";
    public const string LARGE_3 = "taurusx_ads_nativead_large_3";
    public const string LARGE_4 = "taurusx_ads_nativead_large_4";
    public const string CUSTOM = "taurusx_native_layout";
}
