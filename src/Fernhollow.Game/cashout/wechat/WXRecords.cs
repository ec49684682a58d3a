namespace Kavrin;

/// <summary>What WeChat gives for a login code. <c>expires_in</c> is in seconds.</summary>
public sealed record WXToken(
    string? access_token, int expires_in, string? refresh_token, string? openid, string? scope, string? unionid);

/// <summary>What WeChat gives for a refresh token.</summary>
public sealed record WXRefreshToken(string? access_token, int expires_in, string? refresh_token, string? openid, string? scope);

/// <summary>A WeChat profile.</summary>
public sealed class WXUserInfo
{
    public string? openid;
    public string? nickname;
    public int sex;
    public string? province;
    public string? city;
    public string? country;
    public string? headimgurl;
    public string[]? privilege;
    public string? unionid;
}
