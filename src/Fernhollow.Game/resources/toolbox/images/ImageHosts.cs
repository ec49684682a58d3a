namespace Kavrin;

/// <summary>The servers of remote pictures, each as a scheme and host. Nothing is fetched from one that is empty.</summary>
public sealed class ImageHosts : TScriptableObjectSingleton<ImageHosts>
{
    public string configurationHost = "";
    public string profilePictureHost = "";
}
