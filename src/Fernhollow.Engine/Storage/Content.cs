namespace Fernhollow.Engine;

/// <summary>The files that ship with the game, found beside the executable whatever the working directory.</summary>
public static class Content
{
    internal static readonly string DefaultRoot = Path.Combine(AppContext.BaseDirectory, "content");

    public static string Root { get; internal set; } = DefaultRoot;

    /// <summary>The full path of a shipped file, such as "levels/1.json".</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
