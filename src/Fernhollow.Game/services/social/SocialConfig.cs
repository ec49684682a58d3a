namespace Kavrin;

/// <summary>The social section of <see cref="SDKConfig"/>.</summary>
public sealed class SocialConfig
{
    public bool isEnable = true;
    public FBConfig fbConfig = new();
}

/// <summary>Links and pictures for shares to the social network.</summary>
public sealed class FBConfig
{
    public string appLinkAndroid = "";
    public string appLinkiOS = "";
    public string previewImageAndroid = "";
    public string previewImageiOS = "";
    public string shareLink = "";
}
