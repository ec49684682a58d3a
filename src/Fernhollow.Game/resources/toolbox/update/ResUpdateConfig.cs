namespace Kavrin;

/// <summary>The server roots of the resource update, each ending in "/". Whoever starts an update sets them.</summary>
public static class ResUpdateConfig
{
    static ResUpdateConfig() => Statics.OnReset(() => RES_WEB_URL = ZIP_WEB_URL = "");

    /// <summary>The root of single bundles and index files.</summary>
    public static string RES_WEB_URL { get; set; } = "";

    /// <summary>The root of whole zipped packages.</summary>
    public static string ZIP_WEB_URL { get; set; } = "";
}
