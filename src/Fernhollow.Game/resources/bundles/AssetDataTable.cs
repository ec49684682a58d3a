/*
 * Finds bundles and assets by asking a set of packages in turn. Loading and adding change only the
 * full list; asset lookups go through the active list, which SwitchLanguage refills from it, so it
 * has to run after loading before they see the new packages. GetABUnit and GetAllABUnit use the
 * full list whatever the language.
 */
namespace Kavrin;

/// <summary>The bundle index: which bundles exist, what each depends on, and which holds each asset.</summary>
public class AssetDataTable : TSingleton<AssetDataTable>
{
    private const string LANGUAGE_MARKER = "i18res";
    private const string SUB_MARKER = "subres";

    // Those of the selected language, in load order: the earliest that knows a name wins.
    private readonly List<AssetDataPackage> m_ActiveAssetDataPackages = [];
    private readonly List<AssetDataPackage> m_AllAssetDataPackages = [];

    public IReadOnlyList<AssetDataPackage> allAssetDataPackages => m_AllAssetDataPackages;

    public AssetData? GetAssetData(string assetName) => FindInActive(package => package.GetAssetData(assetName));

    public string? GetAssetBundleName(string assetName, int index) =>
        FindInActive(package => package.GetAssetBundleName(assetName, index))
        ?? Warn($"Failed GetAssetBundleName : {assetName} - Index:{index}");

    public string? GetAssetBundlePath(string assetName) =>
        FindInActive(package => package.GetAssetBundlePath(assetName)) ?? Warn($"Failed GetAssetBundlePath : {assetName}");

    /// <summary>
    /// A null result means either an unknown bundle or one without dependencies; no warning is
    /// logged.
    /// </summary>
    public string[]? GetAllDependenciesByUrl(string url) =>
        FindInActive(package => package.GetABUnit(ProjectPathConfig.AssetBundleUrl2Name(url)))?.abDepends;

    /// <summary>
    /// Searches every language, and the package last in the list wins, the reverse of the active
    /// lookups.
    /// </summary>
    public ABUnit? GetABUnit(string name) =>
        m_AllAssetDataPackages.Select(package => package.GetABUnit(name)).LastOrDefault(unit => unit != null);

    /// <summary>
    /// Going through the read-only property picks the LINQ Reverse, which leaves the list as it is;
    /// List's own Reverse would turn it round in place.
    /// </summary>
    public List<ABUnit> GetAllABUnit() => [.. allAssetDataPackages.Reverse().SelectMany(package => package.GetAllABUnit())];

    public AssetDataPackage? GetAssetDataPackage(string key) => m_AllAssetDataPackages.FindLast(package => package.key == key);

    /// <summary>
    /// Reads an index file, which replaces a package of its key unless it is older. Select a language afterwards.
    /// </summary>
    public void LoadPackageFromFile(string? path)
    {
        if (string.IsNullOrEmpty(path) || AssetDataPackage.LoadFromFile(path) is not { } package)
        {
            return;
        }

        var old = GetAssetDataPackage(package.key);
        // An equal build time replaces too. The new package goes to the end of the list, and
        // Remove does nothing when there was no old one.
        if (old == null || package.buildTime >= old.buildTime)
        {
            m_AllAssetDataPackages.Remove(old!);
            m_AllAssetDataPackages.Add(package);
        }
    }

    public void SwitchLanguage(string key)
    {
        m_ActiveAssetDataPackages.Clear();
        // With "cn", "i18res/[cn]" stays and "i18res/[en]" drops out; keys without the marker
        // always stay.
        m_ActiveAssetDataPackages.AddRange(
            m_AllAssetDataPackages.Where(package => !package.key.Contains(LANGUAGE_MARKER) || package.key.Contains($"[{key}]")));
        Log.i("AssetDataTable Switch 2 Language:" + key);
    }

    public void Reset()
    {
        m_AllAssetDataPackages.ForEach(package => package.Reset());
        m_AllAssetDataPackages.Clear();
        m_ActiveAssetDataPackages.Clear();
    }

    /// <summary>Adds or finds a bundle in the package that its name belongs to, and returns its index there, or -1.</summary>
    public int AddAssetBundleName(
        string? name, string[]? depends, string md5, int fileSize, long buildTime, out AssetDataPackage? package)
    {
        var (key, folder) = GetPackageKey(name ?? "");
        if (key == "")
        {
            package = null;
            return -1;
        }

        package = GetAssetDataPackage(key);
        // A new package takes the current time as its build time and stays out of the active list
        // until the next SwitchLanguage.
        if (package == null)
        {
            package = new AssetDataPackage(key, folder, Clock.Now.Ticks);
            m_AllAssetDataPackages.Add(package);
            Log.i("#Create Config Group:" + key);
        }

        return package.AddAssetBundleName(name, depends, md5, fileSize, buildTime);
    }

    /// <summary>
    /// The data's bundle index must belong to this same package, as AddAssetBundleName returns it.
    /// False means an unknown key or a name already taken.
    /// </summary>
    public bool AddAssetData(string key, AssetData data)
    {
        var package = GetAssetDataPackage(key);
        if (package == null)
        {
            Log.e("Not Find Group:" + key);
        }

        return package?.AddAssetData(data) ?? false;
    }

    public void Save(string outFolder) => m_AllAssetDataPackages.ForEach(package => package.Save(outFolder));

    public void Dump()
    {
        Log.i("#DUMP AssetDataTable BEGIN");
        m_AllAssetDataPackages.ForEach(package => package.Dump());
        Log.i("#DUMP AssetDataTable END");
    }

    /// <summary>A bundle belongs to its first folder, or to a variant: "i18res/cn/x" to the package "i18res/[cn]".</summary>
    private static (string Key, string Folder) GetPackageKey(string name)
    {
        string first = name.Split('/')[0];
        string marker = name.Contains(LANGUAGE_MARKER) ? LANGUAGE_MARKER : SUB_MARKER;
        int markerAt = name.IndexOf(marker, StringComparison.Ordinal);
        if (markerAt < 0 || !name.Contains('/'))
        {
            return (first, first);
        }

        // For "i18res/cn/x" the cut is "i18res/" and the variant "cn". Min covers a name that ends
        // with the marker: "ui/i18res" is cut whole, leaves no variant and falls back to "ui".
        string cut = name[..Math.Min(name.Length, markerAt + marker.Length + 1)];
        string variant = name[cut.Length..].Split('/')[0];
        return variant == "" ? (first, first) : ($"{cut}[{variant}]", cut + variant);
    }

    private static string? Warn(string message)
    {
        Log.w(message);
        return null;
    }

    /// <summary>
    /// Runs lazily, so packages after the first match are not asked.
    /// </summary>
    private T? FindInActive<T>(Func<AssetDataPackage, T?> find) where T : class =>
        m_ActiveAssetDataPackages.Select(find).FirstOrDefault(found => found != null);
}
