using System.Diagnostics.CodeAnalysis;

namespace Kavrin;

/// <summary>Names and folders of paths whose separator is "/".</summary>
public static class PathHelper
{
    /// <summary>Cuts at the last ".", unless the name begins with it.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? FileNameWithoutSuffix(string? name) => name?.LastIndexOf('.') is > 0 and int dot ? name[..dot] : name;

    /// <summary>The asset name in a path: "Panel" for "UI/Panel.png".</summary>
    public static string FullAssetPath2Name(string fullPath)
    {
        var path = FileNameWithoutSuffix(fullPath);
        return path.LastIndexOf('/') is > 0 and var slash ? path[(slash + 1)..] : path;
    }

    /// <summary>The full path of a file's folder, ending in "/".</summary>
    public static string GetFolderPath(string filePath) => new FileInfo(filePath).DirectoryName + "/";
}
