namespace Fernhollow.Engine;

/// <summary>The game's pictures: one folder of content/art is an atlas, one SVG file in it a sprite.</summary>
public static class Art
{
    // Art never changes while the game runs, so what has been read outlives a reset of the statics.
    private static readonly Dictionary<(string Root, string Name), SpriteAtlas?> _atlases = [];

    /// <summary>The names of all atlases, in alphabetical order.</summary>
    public static IEnumerable<string> AtlasNames => Directory.Exists(Folder)
        ? new DirectoryInfo(Folder).EnumerateDirectories().Select(folder => folder.Name).Order(StringComparer.Ordinal)
        : [];

    private static string Folder => Content.PathOf("art");

    /// <summary>The sprite "atlas/sprite". Throws when there is none, so that a misspelt name shows at once.</summary>
    public static Sprite Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no sprite \"{path}\".");

    /// <summary>The sprite "atlas/sprite", or null.</summary>
    public static Sprite? Find(string path)
    {
        int slash = path.IndexOf('/');
        return slash < 0 ? null : FindAtlas(path[..slash])?.Find(path[(slash + 1)..]);
    }

    /// <summary>The atlas of that name, or null.</summary>
    public static SpriteAtlas? FindAtlas(string name)
    {
        var key = (Content.Root, name);
        if (!_atlases.TryGetValue(key, out var atlas))
            _atlases[key] = atlas = AtlasNames.Contains(name) ? new SpriteAtlas(Path.Combine(Folder, name)) : null;
        return atlas;
    }
}
