/*
 * Finds the kind that answers to a resource name and lets it make the object. FindCreator takes
 * the last match in a list that ends with the bundle index, so an indexed name beats a prefix and
 * a later registration beats an earlier one. The prefix list is built on first use and dropped on
 * a static reset, which also forgets the kinds registered from outside. Nothing made here is
 * remembered; ResMgr keeps the results by name.
 */
namespace Kavrin;

/// <summary>Turns a resource name into a new resource: by the bundle index when it knows the name, else by prefix.</summary>
public static class ResFactory
{
    private static readonly AssetResCreatorWrap s_AssetResCreatorWrap = new();
    private static List<IResCreatorWrap>? s_CreatorList;

    static ResFactory() => Statics.OnReset(() => s_CreatorList = null);

    public delegate IRes ResCreator(string name);

    /// <summary>Recognises and makes one kind of resource.</summary>
    public interface IResCreatorWrap
    {
        bool CheckResType(string name);
        IRes? CreateRes(string name);
    }

    private static List<IResCreatorWrap> creators => s_CreatorList ??= Init();

    /// <summary>Adds a kind for the names that begin with <paramref name="key"/>; later registrations win.</summary>
    public static void RegisterResCreate(string? key, ResCreator? creator)
    {
        // An empty key is refused because every name starts with the empty string, so its creator
        // would match all names outside the index.
        if (creator == null || string.IsNullOrEmpty(key))
        {
            Log.e("Register InValid Creator.");
            return;
        }

        RegisterResCreateWarp(new ResCreatorWrap(key, creator));
    }

    public static void RegisterResCreateWarp(IResCreatorWrap? wrap)
    {
        if (wrap == null)
        {
            Log.e("Register InValid Wrap.");
            return;
        }

        creators.Add(wrap);
    }

    /// <summary>Whether some kind of resource answers to the name.</summary>
    public static bool Knows(string name) => FindCreator(name) != null;

    /// <summary>
    /// Null has two causes: no kind matches, which is logged here, or the matching kind makes
    /// nothing, which is not.
    /// </summary>
    public static IRes? Create(string name)
    {
        var creator = FindCreator(name);
        if (creator == null)
        {
            Log.e("Not Find ResCreate For Res:" + name);
        }

        return creator?.CreateRes(name);
    }

    /// <summary>Makes a resource of the given <see cref="eResType"/>.</summary>
    public static IRes? Create(string name, short assetType)
    {
        IRes? res = assetType switch
        {
            eResType.kAssetBundle => AssetBundleRes.Allocate(name),
            eResType.kABAsset => AssetRes.Allocate(name),
            eResType.kABScene => SceneRes.Allocate(name),
            eResType.kInternal => InternalRes.Allocate(name),
            eResType.kNetImageRes => NetImageRes.Allocate(name),
            eResType.kHotUpdateRes => HotUpdateRes.Allocate(name),
            _ => null,
        };
        if (res == null)
        {
            Log.e("Invalid assetType :" + assetType);
        }

        return res;
    }

    /// <summary>
    /// Append puts the index check last without storing it, so kinds can still be added and the
    /// index keeps winning. With the keys "ab" and "abc", the name "abcd" goes to whichever was
    /// registered later, not to the longer key.
    /// </summary>
    private static IResCreatorWrap? FindCreator(string name) =>
        creators.Append(s_AssetResCreatorWrap).LastOrDefault(wrap => wrap.CheckResType(name));

    private static List<IResCreatorWrap> Init()
    {
        Log.i("Init[ResFactory]");
        // The limits are set together with the list, so they apply from its first use and are set
        // again when it is rebuilt after a reset.
        ObjectPool<AssetBundleRes>.S.maxCacheCount = 20;
        ObjectPool<AssetRes>.S.maxCacheCount = 40;
        ObjectPool<InternalRes>.S.maxCacheCount = 40;
        ObjectPool<NetImageRes>.S.maxCacheCount = 20;
        ObjectPool<LocalAudioRes>.S.maxCacheCount = 5;
        return
        [
            new ResCreatorWrap(InternalRes.PREFIX_KEY, InternalRes.Allocate),
            new ResCreatorWrap(NetImageRes.PREFIX_KEY, NetImageRes.Allocate),
            new ResCreatorWrap(NetTextRes.PREFIX_KEY, NetTextRes.Allocate),
            new ResCreatorWrap(HotUpdateRes.PREFIX_KEY, HotUpdateRes.Allocate),
            new ResCreatorWrap(LocalAudioRes.PREFIX_KEY, LocalAudioRes.Allocate),
        ];
    }

    private sealed class ResCreatorWrap(string key, ResCreator creator) : IResCreatorWrap
    {
        public bool CheckResType(string name) => name.StartsWith(key, StringComparison.Ordinal);

        public IRes CreateRes(string name) => creator(name);
    }

    private sealed class AssetResCreatorWrap : IResCreatorWrap
    {
        public bool CheckResType(string name) => AssetDataTable.S.GetAssetData(name) != null;

        /// <summary>
        /// Only the index types 0 to 2 are made here. An entry of type 3 passes CheckResType but
        /// yields null, and no prefix is tried after that.
        /// </summary>
        public IRes? CreateRes(string name) =>
            AssetDataTable.S.GetAssetData(name) is { m_AssetType: >= eResType.kAssetBundle and <= eResType.kABScene } data
                ? Create(name, data.m_AssetType)
                : null;
    }
}
