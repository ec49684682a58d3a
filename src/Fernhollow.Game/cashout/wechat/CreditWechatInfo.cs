namespace Kavrin;

/// <summary>
/// A client of WeChat's OAuth service, for reading the player's profile on the device. The game's own login doesn't
/// use it: it hands the login code to the cash-out server. A failure is logged and calls nobody back.
/// </summary>
public static class CreditWechatInfo
{
    private const float TIMEOUT = 10;

    public static string userInfoPath => Path.Combine(FilePath.persistentDataPath, "userinfo");

    public static void RequestAccessToken(string code, string appId, string secret, Action<WXToken>? callback) => Get(
        "/sns/oauth2/access_token",
        new() { { "appid", appId }, { "secret", secret }, { "code", code }, { "grant_type", "authorization_code" } },
        text =>
        {
            // The service refuses with status 200 and an error record, which reads as a token without one.
            if (RestClient.Read<WXToken>(text) is { access_token.Length: > 0 } token)
                callback?.Invoke(token);
            else
                Log.e("The login code was not exchanged for a token");
        });

    /// <summary>Calls back with the reply's text, a <see cref="WXRefreshToken"/> as JSON.</summary>
    public static void RefreshAccessToken(string appId, string refreshToken, Action<string> callback) => Get(
        "/sns/oauth2/refresh_token",
        new() { { "appid", appId }, { "grant_type", "refresh_token" }, { "refresh_token", refreshToken } },
        callback);

    /// <summary>Fetches the profile into the local account.</summary>
    public static void GetUserInfo(string accessToken, string openId) =>
        Get("/sns/userinfo", new() { { "access_token", accessToken }, { "openid", openId } }, ProcessUserInfo);

    /// <summary>The profile in the cache file, or null.</summary>
    public static WXUserInfo? GetUserInfo()
    {
        if (File.Exists(userInfoPath))
            return SerializeHelper.DeserializeJson<WXUserInfo>(userInfoPath, false);

        Log.i("File not exist");
        return null;
    }

    /// <summary>
    /// Copies nickname and portrait into the local account. An error record, which has neither, changes nothing.
    /// </summary>
    public static void ProcessUserInfo(string json)
    {
        if (RestClient.Read<WXUserInfo>(json) is not { } profile || (profile.nickname ?? profile.headimgurl) == null)
        {
            Log.e("The reply holds no profile");
            return;
        }

        var account = CreditLocalInfoMgr.data;
        account.headImgurl = profile.headimgurl;
        account.wxnickname = profile.nickname;
        account.SetDataDirty();
        Log.i($"nickname = {profile.nickname}:::{account.wxnickname}");
    }

    private static void Get(string path, WebForm query, Action<string> onReply) => RestClient.Send(
        RestClient.Get(RestClient.Address(CreditHttpConfig.wxOAuthUrl, $"{path}?{query.Encode()}"), TIMEOUT), onReply);
}
