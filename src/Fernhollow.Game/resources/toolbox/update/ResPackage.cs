namespace Kavrin;

/// <summary>A folder of bundles that is updated as one, and the paths and addresses of its files.</summary>
/// <param name="packageName">The folder, below the folder of all bundles.</param>
/// <param name="relativePath">The folder of all bundles, below the resource roots; the project's by default.</param>
public sealed class ResPackage(string packageName, string? relativePath = null)
{
    public string packageName { get; } = packageName;

    public string relativePath { get; } = relativePath ?? ProjectPathConfig.abRelativePath;

    /// <summary>The bundles that are never updated.</summary>
    public List<string> updateBlackList { get; } = [];

    public string configFile => $"{relativeLocalPackageFolder}/{ProjectPathConfig.abConfigfileName}";

    public string zipFileName => packageName.Replace('/', '_') + ".zip";

    public string zipUrl => ResUpdateConfig.ZIP_WEB_URL + zipFileName;

    public string relativeLocalPackageFolder => relativePath + packageName;

    public string relativeLocalParentFolder => relativePath + packageName[..(packageName.LastIndexOf('/') + 1)];

    public string GetABLocalRelativePath(string abName) => relativePath + abName;

    public string GetAssetUrl(string assetName) => ResUpdateConfig.RES_WEB_URL + assetName;
}
