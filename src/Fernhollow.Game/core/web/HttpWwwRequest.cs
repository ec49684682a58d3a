namespace Kavrin;

/// <summary>
/// One-line web requests. Each returns at once and calls back in a later frame; none but a picture's times out, and none
/// tries again. None reads a reply longer than <see cref="WebRequest.DefaultMaxBytes"/>.
/// </summary>
/// <remarks>The engine validates every server certificate in full, and nothing here can turn that off.</remarks>
public sealed class HttpWwwRequest : TSingleton<HttpWwwRequest>
{
    /// <summary>Real seconds that a picture may take to arrive.</summary>
    public const float PICTURE_TIMEOUT = 20;

    /// <summary>The longest picture file taken from a server: far more than an avatar or a banner needs.</summary>
    public const long PICTURE_LIMIT = 4 * 1024 * 1024;

    /// <summary>The most pixels a picture may unpack to: 2048 x 2048, 16 MB.</summary>
    public const long PICTURE_PIXEL_LIMIT = 2048 * 2048;

    /// <summary>A copy that the game saved itself holds every pixel uncompressed at worst.</summary>
    private const long SAVED_PICTURE_LIMIT = PICTURE_PIXEL_LIMIT * 4 + 64 * 1024;

    /// <summary>Calls back on success only.</summary>
    public void Get(string url, Action<WebRequest>? actionResult) => WebRequest.Get(url).Send(request =>
    {
        if (request.Succeeded)
            actionResult?.Invoke(request);
        else
            EngineLog.Info(" end  " + request.Error);
    });

    public void Post(string serverURL, WebForm lstformData, Action<WebRequest>? actionResult) =>
        WebRequest.Post(serverURL, lstformData).Send(actionResult);

    public void DownloadFile(string url, string downloadFilePathAndName, Action<WebRequest>? actionResult) =>
        new WebRequest("GET", url) { SaveTo = downloadFilePathAndName }.Send(actionResult);

    /// <summary>
    /// Gives null on failure, also when the picture is too large or its server too slow. It is decoded off the game's
    /// thread. Only the game's own addresses may be allowed to name a file.
    /// </summary>
    public void GetTexture(string url, Action<Texture?>? actionResult, bool allowFile = false) =>
        PictureRequest(url, allowFile).Send(request =>
        {
            var texture = request.Content as Texture;
            if (texture == null)
            {
                Log.e(" error=  " + (request.Succeeded ? "Not a picture" : request.Error));
                Log.e(" error= isNetworkError : " + request.IsNetworkError);
                Log.e(" error=  " + url);
            }
            actionResult?.Invoke(texture);
        });

    /// <summary>
    /// A request for a picture, decoded as it arrives. A picture is public, so it may come from whichever server the
    /// address sends it on to, as is usual for profile pictures.
    /// </summary>
    public static WebRequest PictureRequest(string url, bool allowFile = false) => new("GET", url)
    {
        AllowFile = allowFile,
        Timeout = PICTURE_TIMEOUT,
        MaxBytes = allowFile ? SAVED_PICTURE_LIMIT : PICTURE_LIMIT,
        Redirects = RedirectPolicy.AnyServer,
        Reader = bytes => Texture.Decode(bytes, PICTURE_PIXEL_LIMIT),
    };

    /// <summary>Gives null on failure.</summary>
    public void GetAssetBundle(string url, Action<AssetBundle?>? actionResult) => WebRequest.Get(url).Send(request =>
        actionResult?.Invoke(request.Succeeded ? AssetBundle.Parse(Path.GetFileName(url), request.Text) : null));

    /// <summary>Calls back on success only. The clip's encoding is told from its content.</summary>
    public void GetAudioClip(string url, Action<AudioClip>? actionResult) => WebRequest.Get(url).Send(request =>
    {
        if (request.Succeeded)
            actionResult?.Invoke(AudioClip.FromBytes(Path.GetFileNameWithoutExtension(url), request.Bytes));
    });

    /// <summary>Gives the reply's text in every case.</summary>
    public void Delete(string url, Action<string>? actionResult) => WebRequest.Delete(url).Send(request =>
    {
        if (!request.Succeeded)
            EngineLog.Info(" Completed  " + request.Error);
        actionResult?.Invoke(request.Text);
    });

    /// <summary>Uploads by any method, and gives the reply's text in every case.</summary>
    public void UploadByPut(
        string url, string method, Dictionary<string, string>? header, byte[]? body, Action<string>? actionResult)
    {
        var request = new WebRequest(method, url) { Body = body };
        foreach (var (name, value) in header ?? [])
            request.Headers[name] = value;
        request.Send(_ =>
        {
            if (!request.Succeeded)
                Log.e(request.Error);
            actionResult?.Invoke(request.Text);
        });
    }

    public void UploadByPut(string url, byte[] contentBytes, Action<bool>? actionResult) =>
        WebRequest.Put(url, contentBytes).Send(request => actionResult?.Invoke(request.Succeeded));
}
