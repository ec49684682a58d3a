using System.Globalization;

namespace Torvane.Game;

/// <summary>
/// Downloads a picture once, keeps it as a PNG in a folder of the data folder, and reads it from there ever after.
/// </summary>
public sealed class CacheImageMgr : TSingleton<CacheImageMgr>
{
    private const string PICTURE_SUFFIX = ".png";
    private const string DEFAULT_FOLDER = "Cache";

    /// <summary>Who waits for each address that is being downloaded.</summary>
    private readonly Dictionary<string, Action<Texture?>?> m_DicNetCache = [];

    public string GetPathByName(string fileName, string name = "") => Path.Combine(Application.DataFolder, fileName, name);

    public bool IsExistTarget(string fileName, string name) => File.Exists(GetPathByName(fileName, name));

    public void SaveTex2Local(string fileName, string name, Texture tex) =>
        AtomicFile.WriteAllBytes(GetPathByName(fileName, name), tex.EncodePng());

    /// <summary>Delivers a picture, or null on failure. An empty address delivers nothing at all.</summary>
    /// <param name="url">Where the picture comes from.</param>
    /// <param name="identifyId">The name of its cache file, without the suffix.</param>
    /// <param name="fileName">The folder of its cache file.</param>
    /// <param name="action">Receives it in a later frame.</param>
    public void LoadTexture(string? url, string identifyId, string fileName, Action<Texture?>? action)
    {
        if (string.IsNullOrEmpty(url))
            return;
        if (IsExistTarget(fileName, identifyId + PICTURE_SUFFIX))
            IELoadLocalTexture(url, identifyId, fileName, action);
        else
            LoadNetWorkTexture(url, identifyId, fileName, action);
    }

    /// <inheritdoc cref="LoadTexture"/>
    public void DownLoad(string? url, string identifyId, string fileName, Action<Texture?>? action) =>
        LoadTexture(url, identifyId, fileName, action);

    /// <summary>Downloads and caches a picture, or joins the download of it that is under way.</summary>
    public void LoadNetWorkTexture(string url, string identifyId, string fileName, Action<Texture?>? action)
    {
        if (!m_DicNetCache.TryAdd(url, action))
        {
            m_DicNetCache[url] += action;
            return;
        }

        HttpWwwRequest.S.GetTexture(url, texture =>
        {
            m_DicNetCache.Remove(url, out var waiting);
            if (texture != null)
                ERunner.Run(SaveTex2Local, fileName, identifyId + PICTURE_SUFFIX, texture);
            waiting?.Invoke(texture);
        });
    }

    /// <summary>Reads the cache file across frames. A damaged one is downloaded again.</summary>
    public void IELoadLocalTexture(string url, string identifyId, string fileName, Action<Texture?>? action)
    {
        var address = new Uri(GetPathByName(fileName, identifyId + PICTURE_SUFFIX)).AbsoluteUri;
        HttpWwwRequest.S.GetTexture(address, allowFile: true, actionResult: texture =>
        {
            if (texture != null)
                action?.Invoke(texture);
            else
                LoadNetWorkTexture(url, identifyId, fileName, action);
        });
    }

    /// <summary>Reads the cache file now.</summary>
    public void LoadLocalTexture(string url, string identifyId, string fileName, Action<Texture?>? action) =>
        action?.Invoke(GFileOperation.ReadTexture2D(GetPathByName(fileName, identifyId + PICTURE_SUFFIX)));

    public void SetIcon(Image? image, string? pictureUrl, bool nativesize = false, string fileName = DEFAULT_FOLDER) =>
        LoadFor(image, pictureUrl, fileName, (shown, texture) =>
        {
            shown.Sprite = Sprite.FromTexture(texture);
            if (nativesize)
                shown.SetNativeSize();
        });

    public void SetIcon(RawImage? rawImage, string? userurl, string fileName = DEFAULT_FOLDER) =>
        LoadFor(rawImage, userurl, fileName, (shown, texture) => shown.Texture = texture);

    /// <summary>
    /// Shows a social profile picture. One that is new to the folder means a new user, whose name is not known yet.
    /// </summary>
    public void SetFBHeadIcon(Image? image, string fileName, string? userid)
    {
        if (string.IsNullOrEmpty(userid) || ImageHosts.S?.profilePictureHost is not { Length: > 0 } host)
            return;

        var url = $"{host}/{Uri.EscapeDataString(userid)}/picture?type=large";
        if (!IsExistTarget(fileName, IdentityOf(url) + PICTURE_SUFFIX))
            Preferences.SetString("fb_record_login_player_name", "");
        SetIcon(image, url);
    }

    private static string IdentityOf(string? url) => FileNameHash.Of(url ?? "").ToString(CultureInfo.InvariantCulture);

    private void LoadFor<T>(T? graphic, string? url, string fileName, Action<T, Texture> show) where T : Graphic =>
        LoadTexture(url, IdentityOf(url), fileName, texture =>
        {
            if (texture != null && graphic.IsAlive())
                show(graphic, texture);
        });
}
