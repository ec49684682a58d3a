namespace Fernhollow.Engine;

/// <summary>
/// Loads what ships with the game by a path without extension: a template by its name, "Art/atlas" or "Art/atlas/sprite",
/// "Config/Name" from content/settings, and any text, sound or picture file of the content folder, such as "Levels/12".
/// </summary>
public static class ResourceFolder
{
    private const string ArtFolder = "art/";

    private static readonly string[] Extensions = [".json", ".txt", ".wav", ".ogg", ".png", ".jpg", ".sksl"];

    /// <summary>The asset at a path, or null.</summary>
    public static Asset? Load(string path) => FindShared(path) ?? ReadFile(FindFile(path));

    /// <summary>The asset at a path if it is a <typeparamref name="T"/>, or null.</summary>
    public static T? Load<T>(string path) where T : Asset => Load(path) as T;

    public static AssetRequest LoadAsync(string path) =>
        FindFile(path) is { } file ? new AssetRequest(() => ReadFile(file)) : new AssetRequest(FindShared(path));

    /// <summary>Frees what an asset holds outside the managed heap. Templates and art are shared, and stay.</summary>
    public static void Unload(Asset? asset) => (asset as IDisposable)?.Dispose();

    private static Asset? FindShared(string path)
    {
        if (!path.StartsWith(ArtFolder, StringComparison.OrdinalIgnoreCase))
            return Templates.Find(path);
        var art = path[ArtFolder.Length..];
        return art.Contains('/') ? Art.Find(art) : Art.FindAtlas(art);
    }

    private static string? FindFile(string path)
    {
        var nameStart = path.IndexOf('/') + 1;
        var folder = path[..nameStart] == "Config/" ? "settings/" : path[..nameStart].ToLowerInvariant();
        var stem = Content.PathOf(folder + path[nameStart..]);
        return Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
    }

    private static Asset? ReadFile(string? file)
    {
        try
        {
            return Path.GetExtension(file) switch
            {
                null => null,
                ".wav" or ".ogg" => AudioClip.Load(file!),
                ".png" or ".jpg" => Texture.Decode(File.ReadAllBytes(file!)),
                ".sksl" => new Shader(ShaderSpace.Rectangle, File.ReadAllText(file!), Path.GetFileNameWithoutExtension(file)!),
                _ => new TextAsset(Path.GetFileNameWithoutExtension(file)!, File.ReadAllText(file!)),
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            EngineLog.Exception(e);
            return null;
        }
    }
}
