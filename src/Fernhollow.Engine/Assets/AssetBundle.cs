namespace Fernhollow.Engine;

/// <summary>
/// A group of assets that go by their bare names. Its file is a manifest: a header line, then a line for each asset with its
/// name, a tab and its path in the <see cref="ResourceFolder"/>.
/// </summary>
public sealed class AssetBundle : Asset
{
    public const string Header = "fernhollow-bundle 1";

    private readonly Dictionary<string, string> _paths = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<AssetRequest> _requests = [];
    private readonly List<IDisposable> _loaded = [];

    private AssetBundle(string name, IEnumerable<string> lines) : base(name)
    {
        foreach (var line in lines)
        {
            if (line.Split('\t') is [var asset, var path])
                _paths[asset] = path;
        }
    }

    public IEnumerable<string> AssetNames => _paths.Keys;

    /// <summary>Null when the file is missing or is no bundle.</summary>
    public static AssetBundle? Open(string file)
    {
        try
        {
            return Parse(Path.GetFileName(file), File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Null when the text is no manifest.</summary>
    public static AssetBundle? Parse(string name, string manifest) =>
        manifest.ReplaceLineEndings("\n").Split('\n') is [Header, .. var lines] ? new AssetBundle(name, lines) : null;

    public static AssetRequest OpenAsync(string file) => new(() => Open(file));

    /// <summary>The asset of that name in any letter case, or null.</summary>
    public Asset? Load(string name)
    {
        var asset = _paths.TryGetValue(name, out var path) ? ResourceFolder.Load(path) : null;
        if (asset is IDisposable native)
            _loaded.Add(native);
        return asset;
    }

    public AssetRequest LoadAsync(string name)
    {
        var request = _paths.TryGetValue(name, out var path) ? ResourceFolder.LoadAsync(path) : new AssetRequest(asset: null);
        _requests.RemoveAll(static earlier => earlier is { IsDone: true, Asset: not IDisposable });
        _requests.Add(request);
        return request;
    }

    /// <summary>Closes the bundle, and on request unloads the assets that were taken from it.</summary>
    public void Unload(bool withAssets)
    {
        if (withAssets)
        {
            _loaded.ForEach(asset => asset.Dispose());
            _requests.ForEach(request => ResourceFolder.Unload(request.Asset));
        }

        _paths.Clear();
        _loaded.Clear();
        _requests.Clear();
    }
}
