/*
 * Keeps the bundles of one folder in a list and maps asset names to records that point into it by
 * position, so a bundle's position must not change once assets refer to it. A bundle that is added
 * also gets a record under its own name, which lets one lookup serve assets and bundles alike. A
 * package is either filled from an index file or built up by adding bundles first and their assets
 * after, then written out with Save.
 */
namespace Kavrin;

/// <summary>The content of one index file: the bundles of one folder and their assets, whose names match in any case.</summary>
public class AssetDataPackage(string key, string exportPath, long buildTime)
{
    private readonly List<ABUnit> m_ABUnitArray = [];
    private readonly Dictionary<string, AssetData> m_AssetDataMap = new(StringComparer.OrdinalIgnoreCase);
    private string m_FolderPath = "";

    public string key { get; private set; } = key;

    public long buildTime { get; private set; } = buildTime;

    /// <summary>Reads an index file; null, with the reason logged, when it is missing or damaged.</summary>
    public static AssetDataPackage? LoadFromFile(string path)
    {
        var data = SerializeHelper.DeserializeBinary<SerializeData>(FileMgr.S.OpenReadStream(path));
        // The pattern fails for null as well, so an unreadable file and one with missing parts
        // both end here, before any field is used.
        if (data is not { isComplete: true })
        {
            Log.e((data == null ? "Failed Deserialize AssetDataTable:" : "Failed Load AssetDataTable:") + path);
            return null;
        }

        // The key "i18res/[cn]" gives the folder "i18res/cn", under which Save writes.
        string folder = data.m_Key.Replace("[", "").Replace("]", "");
        var package = new AssetDataPackage(data.m_Key, folder, data.m_BuildTime) { m_FolderPath = path };
        package.SetSerizlizeData(data);
        return package;
    }

    public AssetData? GetAssetData(string name) => m_AssetDataMap.GetValueOrDefault(name);

    public List<ABUnit> GetAllABUnit() => m_ABUnitArray;

    /// <summary>The bundle that holds an asset, or the bundle of that name.</summary>
    public ABUnit? GetABUnit(string assetName) => GetAssetData(assetName) is { } data ? UnitAt(data.m_AbIndex) : null;

    /// <summary>
    /// The asset name only decides whether this package answers; the bundle comes from the caller's
    /// index, and one outside the list gives null.
    /// </summary>
    public string? GetAssetBundleName(string assetName, int index) =>
        GetAssetData(assetName) == null ? null : UnitAt(index)?.abName;

    public string? GetAssetBundlePath(string assetName) => GetABUnit(assetName) is { } unit ? m_FolderPath + unit.abName : null;

    public string[]? GetAssetBundleDepends(string abName) => GetABUnit(abName)?.abDepends;

    public int GetAssetBundleIndex(string name)
    {
        // Compares with exact case, unlike the lookups through the map.
        int index = m_ABUnitArray.FindIndex(unit => unit.abName == name);
        if (index < 0)
        {
            Log.w("Failed Find AssetBundleIndex By Name:" + name);
        }

        return index;
    }

    /// <summary>Adds a bundle unless it is known, and returns its index; -1 for an empty name.</summary>
    public int AddAssetBundleName(string? name, string[]? depends, string md5, int fileSize, long buildTime)
    {
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }

        // An asset of this name counts as known too, and then the index of its bundle is returned.
        if (GetAssetData(name) is { } known)
        {
            return known.m_AbIndex;
        }

        // Taken before the add, the count is the new bundle's position: with three bundles present
        // the fourth gets 3.
        int index = m_ABUnitArray.Count;
        m_ABUnitArray.Add(new ABUnit(name, depends, md5, fileSize, buildTime));
        AddAssetData(new AssetData(name, eResType.kAssetBundle, index));
        return index;
    }

    /// <summary>Adds an asset; of two with one name the first stays.</summary>
    public bool AddAssetData(AssetData data)
    {
        string name = data.m_AssetName.ToLowerInvariant();
        // Only logged: the name is still added, space and all.
        if (name.EndsWith(' '))
        {
            Log.e("Asset Name Is InValid:" + name);
        }

        if (m_AssetDataMap.TryAdd(name, data))
        {
            return true;
        }

        string oldBundle = GetABUnit(name)?.abName ?? "";
        string message =
            $"Already Add AssetData :{data.m_AssetName} \n OldAB:{oldBundle}      NewAB:{UnitAt(data.m_AbIndex)?.abName}";
        // The name is lower case by now, so the suffix matches in any case, whereas the bundle
        // name is tested as stored.
        if (name.EndsWith("spritesdata", StringComparison.Ordinal) || oldBundle.Contains("anim"))
        {
            Log.w(message);
        }
        else
        {
            Log.e(message);
        }

        return false;
    }

    public void SetSerizlizeData(SerializeData data)
    {
        key = data.m_Key;
        buildTime = data.m_BuildTime;
        // Appended, not replaced: the stored indexes hold only if the list was empty before.
        // Bundles go in ahead of the assets because a duplicate's message looks them up; their own
        // records come with the asset array.
        m_ABUnitArray.AddRange(data.m_ABUnitArray);
        foreach (var asset in data.m_AssetDataArray)
        {
            AddAssetData(asset);
        }
    }

    public SerializeData GetSerializeData() => new()
    {
        m_Key = key,
        m_BuildTime = buildTime,
        m_ABUnitArray = [.. m_ABUnitArray],
        m_AssetDataArray = [.. m_AssetDataMap.Values],
    };

    public void Reset()
    {
        m_ABUnitArray.Clear();
        m_AssetDataMap.Clear();
    }

    public void Save(string outFolder)
    {
        // No separator is put between the two folders, so the caller's path has to end with one.
        string path = $"{outFolder}{exportPath}/{ProjectPathConfig.abConfigfileName}";
        if (SerializeHelper.SerializeBinary(path, GetSerializeData()))
        {
            Log.i("Success Save AssetDataTable:" + path);
        }
        else
        {
            Log.e("Failed Save AssetDataTable:" + path);
        }
    }

    public void Dump() => Log.i(
        $"#DUMP AssetDataGroup :{key}\n #DUMP AssetBundleNameArray BEGIN\n{string.Join('\n', m_ABUnitArray)}\n"
        + " #DUMP AssetBundleNameArray END\n#DUMP AssetDataGroup END");

    private ABUnit? UnitAt(int index) => m_ABUnitArray.ElementAtOrDefault(index);

    /// <summary>An index file's record. The build writes it too, by these field names.</summary>
    public class SerializeData
    {
        public string m_Key = "";
        public ABUnit[] m_ABUnitArray = [];
        public AssetData[] m_AssetDataArray = [];
        public long m_BuildTime;

        /// <summary>A downloaded file may hold nulls anywhere.</summary>
        internal bool isComplete =>
            this is { m_Key: not null, m_ABUnitArray: not null, m_AssetDataArray: not null }
            && Array.TrueForAll(m_ABUnitArray, unit => unit is { abName: not null })
            && Array.TrueForAll(m_AssetDataArray, asset => asset is { m_AssetName: not null });
    }
}
