namespace Kavrin;

public static partial class DataAnalysisDefine
{
    /// <summary>The ad networks; a position is the code that revenue events send as "sdk_name".</summary>
    public static readonly List<string> PLATFORMLIST =
    [
        "mopub", "adx", "admob", "facebook", "applovin", "max", "engineads", "fyber", "ironsource", "adcolony", "chartboost",
        "vungle", "displayio", "alt", "senjoy", "appnext", "bat", "inmobi", "inneractive", "csj", "gdt", "spread", "dspmob",
        "wemob", "360", "4399", "baidu", "mobvista", "oppo", "vivo", "xiaomi", "creative", "duadplatform", "amazon",
        "flurry", "tapjoy", "nend", "unknown", "adgeneration", "maio", "aligames",
    ];

    /// <summary>The ad networks by the id that the mediation SDK reports.</summary>
    public static readonly List<string> WesdkPlatformList =
    [
        "unknown", "adcolony", "admob", "applovin", "chartboost", "facebook", "ironsource", "mopub", "engineads", "dspmob",
        "fyber", "inmobi", "vungle", "adx", "creative", "duadplatform", "baidu", "displayio", "csj", "gdt", "amazon",
        "flurry", "tapjoy", "360", "xiaomi", "4399", "oppo", "vivo", "mobvista", "nend", "adgeneration", "maio", "aligames",
    ];

    /// <summary>What an ad is worth by the device's language. A language under two ratios has the first.</summary>
    public static readonly OrderedDictionary<float, string[]> countryRatioDic = new()
    {
        [1f] = ["Dutch", "English", "German", "Swedish", "German", "Dutch", "Japanese", "Norwegian", "Danish"],
        [0.6f] = ["ChineseTraditional", "Icelandic", "English", "French", "Finnish", "Spanish"],
        [0.36f] = ["Korean", "Spanish", "Portuguese", "Estonian", "Slovenian", "Latvian", "Italian", "Greek", "Bulgarian"],
        [0.1f] =
        [
            "Romanian", "Belarusian", "Polish", "Slovak", "Czech", "SerboCroatian", "Indonesian", "Hungarian", "Russian",
            "Ukrainian",
        ],
    };

    /// <summary>The code of the network with this mediation id; that of "unknown" if there is none.</summary>
    public static int GetPlatformIndexByWesdkIndex(int index)
    {
        var code = PLATFORMLIST.IndexOf(WesdkPlatformList.ElementAtOrDefault(index) ?? "");
        return code >= 0 ? code : PLATFORMLIST.IndexOf("unknown");
    }
}
