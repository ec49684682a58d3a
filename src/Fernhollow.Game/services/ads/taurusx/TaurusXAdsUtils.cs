namespace Kavrin;

/// <summary>What the mediation SDK's unit handlers have in common.</summary>
public static class TaurusXAdsUtils
{
    public static AdOrientation orientation => Screen.Width > Screen.Height ? AdOrientation.Landscape : AdOrientation.Portrait;

    public static AdCacheSettings GenCLConfig(int cacheCount) => new(cacheCount);

    /// <summary>Passes an ad's loads and failed loads on to its unit.</summary>
    internal static T ReportingLoadsTo<T>(this T ad, AdHandler unit) where T : IAd
    {
        ad.Loaded += unit.HandleOnAdLoaded;
        ad.FailedToLoad += error => unit.HandleOnAdFailedToLoad(error.Message);
        return ad;
    }

    /// <summary>The native layout that a mix interface asks for.</summary>
    internal static NativeAdLayout LayoutOf(AdMixAdInterface mix) =>
        new(mix.adStyle, mix.adInteractAreas.Aggregate(NativeAdAreas.None, (areas, name) => areas | AreaNamed(name)));

    private static NativeAdAreas AreaNamed(string name) => name switch
    {
        "root" => NativeAdAreas.Root,
        "title" => NativeAdAreas.Title,
        "subtitle" => NativeAdAreas.Subtitle,
        "body" => NativeAdAreas.Body,
        "adv" => NativeAdAreas.Advertiser,
        "action" => NativeAdAreas.CallToAction,
        "icon" => NativeAdAreas.Icon,
        "media" => NativeAdAreas.Media,
        "choice" => NativeAdAreas.AdChoices,
        "ratebar" => NativeAdAreas.RatingBar,
        "ratetext" => NativeAdAreas.RatingText,
        "price" => NativeAdAreas.Price,
        "store" => NativeAdAreas.Store,
        _ => NativeAdAreas.None,
    };
}
