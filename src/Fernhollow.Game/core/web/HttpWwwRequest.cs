namespace Kavrin;

/// <summary>One-line web requests. Each returns at once and calls back in a later frame; none times out or tries again.</summary>
/// <remarks>The engine validates every server certificate in full, and nothing here can turn that off.</remarks>
public sealed class HttpWwwRequest : TSingleton<HttpWwwRequest>
{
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

    /// <summary>Gives null on failure. Only the game's own addresses may be allowed to name a file.</summary>
    public void GetTexture(string url, Action<Texture?>? actionResult, bool allowFile = false) =>
        new WebRequest("GET", url) { AllowFile = allowFile }.Send(request =>
        {
            var texture = request.Succeeded ? Texture.Decode(request.Bytes) : null;
            if (texture == null)
            {
                Log.e(" error=  " + (request.Succeeded ? "Not a picture" : request.Error));
                Log.e(" error= isNetworkError : " + request.IsNetworkError);
                Log.e(" error=  " + url);
            }
            actionResult?.Invoke(texture);
        });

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
