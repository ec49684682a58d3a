namespace Torvane.Game;

/// <summary>The section of <see cref="SDKConfig"/> for the game-ad service.</summary>
public sealed class ZarrowConfig
{
    /// <summary>The service's address without a trailing slash; empty means that nothing is sent.</summary>
    public string baseUrl = "";

    public string app_key = "";

    /// <summary>Only enters the signature; it never travels and is never logged.</summary>
    public string secret_key = "";
}
