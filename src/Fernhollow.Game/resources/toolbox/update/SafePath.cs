namespace Kavrin;

/// <summary>Keeps names that come from a server or an archive inside the folder they are meant for.</summary>
public static class SafePath
{
    /// <summary>The full path of a name below a folder, or null if it leads anywhere else on any system.</summary>
    public static string? Below(string folder, string name)
    {
        var portable = name.Replace('\\', '/');
        if (portable.Contains('\0') || Path.IsPathRooted(portable))
            return null;

        var root = Path.GetFullPath(Path.TrimEndingDirectorySeparator(folder) + "/");
        var path = Path.GetFullPath(portable, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
