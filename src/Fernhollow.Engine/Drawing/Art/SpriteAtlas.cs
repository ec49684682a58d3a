using System.Text.Json;

namespace Fernhollow.Engine;

/// <summary>The sprites of one art folder, and those that its atlas.json borrows from other atlases.</summary>
public sealed class SpriteAtlas : Asset
{
    private const string ManifestName = "atlas.json";

    private readonly Dictionary<string, string> _files;
    private readonly Dictionary<string, string> _aliases;
    private readonly Dictionary<string, Sprite?> _sprites = [];

    internal SpriteAtlas(string folder) : base(Path.GetFileName(folder))
    {
        _files = Directory.EnumerateFiles(folder, "*.svg").ToDictionary(file => Path.GetFileNameWithoutExtension(file));
        _aliases = ReadAliases(Path.Combine(folder, ManifestName));
    }

    /// <summary>The names of all its sprites, in alphabetical order.</summary>
    public IEnumerable<string> SpriteNames => _files.Keys.Union(_aliases.Keys).Order(StringComparer.Ordinal);

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? Find(string name)
    {
        if (_sprites.TryGetValue(name, out var known))
            return known;

        // Entered as missing first, so that aliases which name each other end in null.
        _sprites[name] = null;
        return _sprites[name] = Load(name);
    }

    private Sprite? Load(string name)
    {
        if (_files.TryGetValue(name, out string? file))
            return Sprite.FromSvg(file);
        return _aliases.TryGetValue(name, out string? path) ? Art.Find(path)?.Renamed(name) : null;
    }

    private static Dictionary<string, string> ReadAliases(string manifest)
    {
        if (!File.Exists(manifest))
            return [];

        using var json = JsonDocument.Parse(File.ReadAllBytes(manifest));
        return json.RootElement.TryGetProperty("aliases", out var aliases)
            ? aliases.EnumerateObject().ToDictionary(alias => alias.Name, alias => alias.Value.ToString())
            : [];
    }
}
