/*
 * Builds the addresses of remote pictures from short names and leaves download, caching and
 * display to CacheImageMgr. The setters for configured pictures choose a subfolder and meet in
 * Show, which adds the host and IMAGE_ROOT. Avatars bypass Show, and LoadLocalImage takes its
 * sprite from the GameplayMgr loader instead of a server.
 */
namespace Torvane.Game;

/// <summary>Shows the pictures that the configuration host keeps, caching each in the folder "fileName".</summary>
public sealed class CdnImageMgr : TSingleton<CdnImageMgr>
{
    private const string IMAGE_ROOT = "/hoplark/remoteconf_files/fernhollow/img/";

    /// <summary>
    /// The url is a file name with its suffix, not a whole address: "a.png" becomes
    /// "activity/a.png" below IMAGE_ROOT.
    /// </summary>
    public void SetActivityCDNIcon(Image image, string url, bool nativesize, string fileName) =>
        Show(image, "activity/" + url, nativesize, fileName);

    /// <summary>
    /// The sum becomes part of the file name: "5" gives "cashcoupon/cashcoupon5.png".
    /// </summary>
    public void SetCashCouponIcon(Image image, string sum, bool nativesize, string fileName) =>
        Show(image, $"cashcoupon/cashcoupon{sum}.png", nativesize, fileName);

    public void SetRedPacketIcon(Image image, string url, bool nativesize, string fileName) =>
        Show(image, "redpacket/" + url, nativesize, fileName);

    public void SetPreRedeemCDNIcon(Image image, string url, bool nativesize, string fileName) =>
        Show(image, "preredeem/" + url, nativesize, fileName);

    public void SetDividendPngImage(Image image, string pngName, bool nativesize, string fileName) =>
        Show(image, $"dividend/0317/{pngName}.png", nativesize, fileName);

    public void SetNewDividendPngImage(Image image, string pngName, bool nativesize, string fileName) =>
        Show(image, $"dividend/0326/{pngName}.png", nativesize, fileName);

    public void SetGoldExchangePngImage(Image image, string pngName, bool nativesize, string fileName) =>
        Show(image, $"goldexchange/0320/{pngName}.png", nativesize, fileName);

    /// <summary>An avatar has a whole address of its own.</summary>
    public void SetWechatHeadIcon(Image image, string userurl, bool nativesize, string fileName) =>
        CacheImageMgr.S.SetIcon(image, userurl, nativesize, fileName);

    /// <summary>Shows one of the game's own sprites, or turns the image invisible if there is no such sprite.</summary>
    public void LoadLocalImage(Image image, string path, bool nativesize, string? pngName)
    {
        if (string.IsNullOrEmpty(pngName) || GameplayMgr.S.ResLoader.FindSprite(path, pngName) is not { } sprite)
        {
            image.Color = Color.White.WithAlpha(0);
            return;
        }

        image.Sprite = sprite;
        if (nativesize)
            image.SetNativeSize();
    }

    /// <summary>
    /// Without a configured host nothing is requested and the image stays as it is. IMAGE_ROOT
    /// begins and ends with a slash, so the host needs none at its end and the path none at its
    /// start.
    /// </summary>
    private static void Show(Image image, string path, bool nativesize, string fileName)
    {
        if (ImageHosts.S?.configurationHost is { Length: > 0 } host)
            CacheImageMgr.S.SetIcon(image, host + IMAGE_ROOT + path, nativesize, fileName);
    }
}
