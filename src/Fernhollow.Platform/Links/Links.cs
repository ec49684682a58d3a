namespace Fernhollow.Platform;

/// <summary>Opens addresses that may come from outside. A desktop's opener also starts programs, so all else is refused.</summary>
public static class Links
{
    private static readonly string[] WebSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps];
    private static readonly string[] WebAndStoreSchemes = [.. WebSchemes, "market", "itms-apps"];

    /// <summary>Opens an http or https address; false for anything else.</summary>
    public static bool OpenWebPage(string? address) => Open(address, WebSchemes);

    /// <summary>Opens a web address or a store page; false for anything else.</summary>
    public static bool OpenWebOrStorePage(string? address) => Open(address, WebAndStoreSchemes);

    private static bool Open(string? address, string[] schemes)
    {
        if (string.IsNullOrWhiteSpace(address))
            return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !schemes.Contains(uri.Scheme))
        {
            EngineLog.Warning($"Refused to open '{address}'.");
            return false;
        }

        Services.LinkOpener.Open(uri);
        return true;
    }
}
