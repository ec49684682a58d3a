namespace Fernhollow.Engine;

/// <summary>The files that ship with the game, found from the executable's folder whatever the working directory.</summary>
public static class Content
{
    internal static readonly string DefaultRoot = FindRoot(AppContext.BaseDirectory);

    public static string Root { get; internal set; } = DefaultRoot;

    /// <summary>The full path of a shipped file, such as "levels/1.json".</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>
    /// The content folder beside the executable, as every build but the macOS one has it; else, when there is none there,
    /// the one in the Resources of the application bundle whose Contents/MacOS holds the executable.
    /// </summary>
    internal static string FindRoot(string executableFolder)
    {
        var beside = Path.Combine(executableFolder, "content");
        var inBundle = Path.GetFullPath(Path.Combine(executableFolder, "..", "Resources", "content"));
        return !Directory.Exists(beside) && Directory.Exists(inBundle) ? inBundle : beside;
    }
}
