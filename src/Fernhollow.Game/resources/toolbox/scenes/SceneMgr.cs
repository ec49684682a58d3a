/*
 * Opens a scene in one of four forms, built-in or bundled, synchronous or asynchronous. The
 * built-in forms give up the current loader and turn to the engine. The bundled forms find the
 * scene's bundle in AssetDataTable, load it through a new loader that becomes m_CurrentLoader,
 * open the scene and then release that one bundle. Synchronous forms return their success, while
 * asynchronous ones report it through the callback.
 */
namespace Kavrin;

/// <summary>
/// Loads built-in and bundled scenes by name. What a bundled scene depends on stays held until the next load.
/// The synchronous forms answer at once, although the engine changes scenes only between frames.
/// </summary>
[TMonoSingleton("[Tools]/SceneMgr")]
public sealed class SceneMgr : TMonoSingleton<SceneMgr>
{
    private ResLoader? m_CurrentLoader;

    /// <summary>The bundle that holds a scene; empty, with the reason logged, if there is none.</summary>
    public static string GetSceneAssetBundleName(string sceneName)
    {
        var data = AssetDataTable.S.GetAssetData(sceneName);
        var bundle = data == null ? null : AssetDataTable.S.GetAssetBundleName(sceneName, data.m_AbIndex);
        if (data == null)
            Log.e("Not Find AssetData For Asset:" + sceneName);
        else if (string.IsNullOrEmpty(bundle))
            Log.e("Not Find AssetBundle In Config:" + data.m_AbIndex);
        return bundle ?? "";
    }

    /// <summary>
    /// False if no bundle is known, in which case the loader is left untouched.
    /// </summary>
    public static bool AddSceneAB2Loader(string sceneName, ResLoader loader) =>
        GetSceneAssetBundleName(sceneName) is { Length: > 0 } bundle && loader.Add2Load(bundle);

    public bool LoadBuildInSceneSync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        ReplaceLoader(null);
        return Load(sceneName, mode) || Fail("SceneManager LoadBuildInSceneSysn Failed! SceneName:" + sceneName);
    }

    public void LoadBuildInSceneAsync(
        string sceneName, Action<string, bool>? loadCallback = null, LoadSceneMode mode = LoadSceneMode.Single)
    {
        ReplaceLoader(null);
        StartRoutine(LoadSceneAsync(sceneName, loadCallback, mode, abMode: false));
    }

    public bool LoadABSceneFromSync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (SwitchToLoaderOf(sceneName) is not { } loader)
            return false;

        loader.LoadSync();
        // The bundles are checked first, so a scene whose bundles failed to load is never
        // requested from the engine.
        var loaded = loader.IsAllResLoadSuccess() && Load(sceneName, mode);
        // Runs after success and failure alike, and names only the scene's own bundle; the loader
        // keeps the rest until ReplaceLoader recycles it.
        UnloadSceneAssetBundle(sceneName);
        return loaded || Fail("SceneManager LoadABSceneFromSync Failed! SceneName:" + sceneName);
    }

    public void LoadABSceneAsync(
        string sceneName, Action<string, bool>? loadCallback = null, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // An unknown scene reports failure within this call; otherwise the answer comes from the
        // coroutine, which starts once the loader has finished.
        if (SwitchToLoaderOf(sceneName) is { } loader)
            loader.LoadAsync(() => StartRoutine(LoadSceneAsync(sceneName, loadCallback, mode, abMode: true)));
        else
            loadCallback?.Invoke(sceneName, false);
    }

    public void UnloadSceneAssetBundle(string sceneName) => m_CurrentLoader?.ReleaseRes(GetSceneAssetBundleName(sceneName));

    private static bool Load(string sceneName, LoadSceneMode mode)
    {
        if (!Scenes.Exists(sceneName))
            return false;
        Scenes.Load(sceneName, mode == LoadSceneMode.Additive);
        return true;
    }

    /// <summary>
    /// The result is false in every case, so that "done || Fail(text)" logs only when the left side
    /// is false.
    /// </summary>
    private static bool Fail(string error)
    {
        Log.e(error);
        return false;
    }

    private IEnumerator LoadSceneAsync(string sceneName, Action<string, bool>? loadCallback, LoadSceneMode mode, bool abMode)
    {
        // A built-in scene has no bundles to check. For a bundled one with a failed bundle, load
        // stays null, which the pattern below turns into a logged failure.
        var hasItsBundles = !abMode || m_CurrentLoader?.IsAllResLoadSuccess() == true;
        var load = hasItsBundles ? Scenes.LoadAsync(sceneName, mode == LoadSceneMode.Additive) : null;
        yield return load;

        // The bundle is released only after the wait, because the engine still reads the scene
        // from it while loading.
        if (abMode)
            UnloadSceneAssetBundle(sceneName);
        var error = abMode
            ? "SceneManager LoadABSceneAsync Not Done! SceneName:"
            : "SceneManager LoadBuindInSceneAsync Not Done! SceneName:";
        var result = load is { Succeeded: true } || Fail(error + sceneName);
        loadCallback?.Invoke(sceneName, result);
    }

    /// <summary>Makes a loader of the scene's bundles current. An unknown scene gives null and changes nothing.</summary>
    private ResLoader? SwitchToLoaderOf(string sceneName)
    {
        var loader = ResLoader.Allocate("SceneMgr");
        // The new loader is tried before the old one is given up, so a failure here leaves the
        // current scene's dependencies held.
        if (!AddSceneAB2Loader(sceneName, loader))
        {
            loader.Recycle2Cache();
            return null;
        }
        ReplaceLoader(loader);
        return loader;
    }

    private void ReplaceLoader(ResLoader? loader)
    {
        m_CurrentLoader?.Recycle2Cache();
        m_CurrentLoader = loader;
    }
}
