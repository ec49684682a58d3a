using System.Globalization;
using System.Text.Json;

namespace Fernhollow.Engine;

/// <summary>
/// The sprites of one art folder, and those that its atlas.json borrows from other atlases. A borrowed path may end in
/// "#CELL/COLUMNSxROWS" to take one cell of a grid laid over that sprite, counted row by row from the top left, and
/// then in "/INSET" to lay the grid over the sprite less that share of its size at each edge, such as a frame.
/// </summary>
public sealed class SpriteAtlas : Asset
{
    private const string ManifestName = "atlas.json";
    private const char CellMark = '#';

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
        if (!_aliases.TryGetValue(name, out string? path))
            return null;

        int mark = path.IndexOf(CellMark);
        if (mark < 0)
            return Art.Find(path)?.Renamed(name);
        return GridCell(path[(mark + 1)..]) is { } cell ? Art.Find(path[..mark])?.Part(name, cell) : null;
    }

    /// <summary>The area of "CELL/COLUMNSxROWS[/INSET]" in texture coordinates, or null when it names no cell.</summary>
    private static Rect? GridCell(string spec)
    {
        string[] parts = spec.Split('/', 'x');
        float inset = 0;
        if (parts.Length is not (3 or 4) || !int.TryParse(parts[0], out int cell) || !int.TryParse(parts[1], out int columns)
            || !int.TryParse(parts[2], out int rows) || columns < 1 || rows < 1 || cell < 0 || cell >= columns * rows
            || (parts.Length == 4 && !(float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out inset)
                && inset is >= 0 and < 0.5f)))
            return null;

        float width = (1 - 2 * inset) / columns, height = (1 - 2 * inset) / rows;
        return new Rect(inset + cell % columns * width, 1 - inset - (cell / columns + 1) * height, width, height);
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
