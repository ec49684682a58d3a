namespace Kavrin;

/// <summary>
/// A user's profile picture, named "FBPhoto:" and the user id, or the id with "?width&amp;height". It loads across frames
/// only: from its file in the photo folder when that exists, else from the social network, and then keeps the file.
/// </summary>
public sealed class FBPhotoRes : AbstractRes
{
    public const string PREFIX_KEY = "FBPhoto:";
    public const string CACHE_PREFIX = "FBPhoto_";

    private string m_Url = "";
    private string m_HashCode = "";

    /// <summary>The file that holds the picture as JPEG; the hash is the same on every run.</summary>
    public string cachePath => Path.GetFullPath(Path.Combine(FilePath.persistentDataPath4Photo, m_HashCode));

    public static string CreatePhotoURL(string userID, int width, int height) => string.Format("{0}?{1}&{2}", userID, width, height);

    public static IRes Allocate(string name)
    {
        var res = Allocate<FBPhotoRes>(name);
        var url = name.Length > PREFIX_KEY.Length ? name[PREFIX_KEY.Length..] : "";
        if (url.Length > 0)
            (res.m_Url, res.m_HashCode) = (url, CACHE_PREFIX + FileNameHash.Of(url));
        return res;
    }

    public override bool UnloadImage(bool flag) => false;

    public override bool LoadSync() => false;

    public override void LoadAsync()
    {
        if (!CheckLoadAble() || name.Length == 0 || m_Url.Length == 0)
            return;

        resState = eResState.kLoading;
        if (File.Exists(cachePath))
        {
            ResMgr.S.PostIEnumeratorTask(this);
            return;
        }

        Services.SocialNetwork.Request(PictureQuery(m_Url), null, OnPictureReply);
    }

    public override void Recycle2Cache() => ObjectPool<FBPhotoRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_Url = m_HashCode = "";
    }

    protected override void OnReleaseRes()
    {
        (asset as Texture)?.Dispose();
        asset = null;
    }

    protected override IEnumerator LoadSteps()
    {
        yield return null;
        if (!isWanted)
        {
            OnResLoadFaild();
            yield break;
        }

        byte[]? file = null;
        try
        {
            file = File.ReadAllBytes(cachePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.e("WWW Error:" + error.Message);
        }

        var picture = file == null ? null : Texture.Decode(file);
        if (file != null && picture == null)
        {
            // A damaged file would fail every later load too: let it go, so that the next load fetches the picture again.
            Log.e("FBPhoto WWW Not Done! Url:" + m_Url);
            File.Delete(cachePath);
        }

        if (picture == null || !isWanted)
        {
            picture?.Dispose();
            OnResLoadFaild();
            yield break;
        }

        asset = picture;
        resState = eResState.kReady;
    }

    private static string PictureQuery(string url)
    {
        if (!url.Contains('?'))
            return string.Format("/{0}/picture", url);

        var parts = url.Split('?');
        var size = Helper.String2IntArray(parts[1], "&");
        return string.Format("/{0}/picture?width={1}&height={2}", parts[0], size[0], size.ElementAtOrDefault(1));
    }

    private void OnPictureReply(GraphResult result)
    {
        if (result.Failed || result.Texture == null)
        {
            OnResLoadFaild();
            return;
        }

        asset = result.Texture;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(cachePath)!);
            AtomicFile.WriteAllBytes(cachePath, result.Texture.EncodeJpeg());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.e(error);
            if (File.Exists(cachePath))
                File.Delete(cachePath);
        }

        resState = eResState.kReady;
    }
}
