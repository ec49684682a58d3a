/*
 * Takes a package through check, download and installation. CheckUpdateList fetches the server's
 * index and lists the late bundles, then StartUpdate downloads them and installs the index last.
 * DownloadPackage followed by UnZipPackage is the other route, with one archive. A set m_Loader
 * means work in progress: a new download is then refused with a warning and without its callback.
 * Finish clears it before calling back, so the callback may start the next step.
 */
namespace Kavrin;

/// <summary>
/// Updates one package: compares the server's index with the local one, and fetches the bundles that are newer.
/// </summary>
public sealed partial class ResPackageHandler(ResPackage package)
{
    /// <summary>
    /// These sizes stand in where no index tells the length beforehand; bundles use the fileSize of
    /// their unit instead.
    /// </summary>
    private const int EXPECTED_INDEX_SIZE = 1000;
    private const int EXPECTED_ZIP_SIZE = 10000;

    /// <summary>
    /// Remembers the bundles fetched since the index was last installed. Each finished bundle is
    /// added, and InstallIndex deletes the record.
    /// </summary>
    private readonly ResUpdateRecord m_Record = new(package);
    private List<ABUnit> m_NeedUpdateFileList = [];

    /// <summary>Exists exactly while something is being downloaded.</summary>
    private ResLoader? m_Loader;

    public ResPackage package { get; } = package;

    public bool needUpdate => m_NeedUpdateFileList.Count > 0;

    /// <summary>Whether the last check, update, package download or unpacking went well.</summary>
    public bool updateResult { get; private set; }

    /// <summary>
    /// Fixed at the check and not lowered as bundles arrive, so progress is alreadyUpdateFileSize
    /// measured against it.
    /// </summary>
    public float needUpdateFileSize { get; private set; }

    public int needUpdateFileCount { get; private set; }

    public string currentUpdateFile => WWWDownloader.S.targetFile;

    private string downloadedIndexPath => FilePath.persistentDownloadCachePath + package.configFile;

    /// <summary>
    /// For the package "ui/main" this ends in "ui/ui_main.zip"; a name without a slash puts the
    /// archive directly in the folder of all bundles.
    /// </summary>
    private string downloadedZipPath =>
        FilePath.persistentDownloadCachePath + package.relativeLocalParentFolder + package.zipFileName;

    public static string AssetName2ResName(string assetName) => HotUpdateRes.PREFIX_KEY + assetName;

    /// <summary>Finds out which bundles need updating.</summary>
    public void CheckUpdateList(Action<ResPackageHandler>? callback)
    {
        if (RefuseIfWorking())
            return;

        // Enters the bundles that an interrupted update had already fetched, so that the
        // comparison does not list them again.
        ERunner.Run(m_Record.ApplyTo, AssetDataTable.S);
        // Clears the former result first, so after a failed check needUpdate is false and nothing
        // stale can be fetched.
        SetUpdateList([]);
        var index = Queue(package.configFile, downloadedIndexPath, package.GetAssetUrl(package.configFile), EXPECTED_INDEX_SIZE);
        DownloadQueued(() =>
        {
            OnRemoteABConfigDownloadFinish(index.resState == eResState.kReady);
            Finish(callback);
        });
    }

    /// <summary>Fetches the whole package as one archive, for <see cref="UnZipPackage"/>.</summary>
    public void DownloadPackage(Action<ResPackageHandler>? callback)
    {
        if (RefuseIfWorking())
            return;

        var archive = Queue(package.packageName, downloadedZipPath, package.zipUrl, EXPECTED_ZIP_SIZE);
        DownloadQueued(() =>
        {
            updateResult = archive.resState == eResState.kReady;
            Finish(callback);
        });
    }

    /// <summary>
    /// Needs the archive that DownloadPackage has left at downloadedZipPath.
    /// </summary>
    public void UnZipPackage(Action<ResPackageHandler>? callback)
    {
        var folder = FilePath.persistentDataPath4Res + package.relativeLocalParentFolder;
        ZipMgr.S.UnZip(downloadedZipPath, folder, (_, _) => Report(true), (_, _, _) => Report(false), null);

        void Report(bool result)
        {
            updateResult = result;
            callback?.Invoke(this);
        }
    }

    public void ClearLoader()
    {
        m_Loader?.Recycle2Cache();
        m_Loader = null;
    }

    private bool RefuseIfWorking()
    {
        if (m_Loader != null)
            Log.w("Package Handler is Working.");
        return m_Loader != null;
    }

    /// <summary>
    /// Add2Load must come first, since GetRes is relied on to find the resource it registers.
    /// Creating the loader here is also what marks the handler as busy; the download itself waits
    /// for DownloadQueued.
    /// </summary>
    private HotUpdateRes Queue(string assetName, string localPath, string url, int size, Func<IBodyCheck>? checker = null)
    {
        var name = AssetName2ResName(assetName);
        (m_Loader ??= ResLoader.Allocate("ResPackageHolder")).Add2Load(name);
        var res = ResMgr.S.GetRes<HotUpdateRes>(name)!;
        res.SetUpdateInfo(localPath, url, size, checker);
        return res;
    }

    private void DownloadQueued(Action finished) => m_Loader!.LoadAsync(finished);

    private void Finish(Action<ResPackageHandler>? callback)
    {
        ClearLoader();
        callback?.Invoke(this);
    }

    private void OnRemoteABConfigDownloadFinish(bool result)
    {
        if (!result)
            Log.e("Download remote abConfig File Failed.");
        updateResult = result && ProcessRemoteABConfig();
    }

    private bool ProcessRemoteABConfig()
    {
        var remote = new AssetDataTable();
        remote.LoadPackageFromFile(downloadedIndexPath);
        // An index without packages counts as a failed check, not as "nothing to update".
        if (remote.allAssetDataPackages.Count == 0)
            return false;
        // One bad name refuses the whole index, before any of its names is used to build a local
        // path.
        if (remote.GetAllABUnit().Find(unit => !IsSafeName(unit.abName)) is { } hostile)
        {
            Log.e("The remote index is refused for its bundle name: " + hostile.abName);
            return false;
        }

        var late = ABUnitHelper.CalculateLateList(AssetDataTable.S, remote, addNew: true)!;
        // Excluded bundles are dropped here, so they count neither in the totals nor in needUpdate
        // and cannot hold up the index.
        SetUpdateList(late.FindAll(unit => !package.updateBlackList.Contains(unit.abName)));

        // An update that was cut off right after its last bundle lacks only its index.
        var lacksOnlyIndex = !needUpdate && m_Record.exists;
        // True also when bundles are still to be fetched, since it tells only that the check went
        // well. With no bundle left but a record present, the result is whether installing the
        // index worked.
        return !lacksOnlyIndex || ERunner.Run(InstallIndex);
    }

    private bool IsSafeName(string abName) =>
        ResUpdateRecord.CanHold(abName) && SafePath.Below(FilePath.persistentDataPath4Res + package.relativePath, abName) != null;

    private void SetUpdateList(List<ABUnit> units)
    {
        m_NeedUpdateFileList = units;
        needUpdateFileCount = units.Count;
        needUpdateFileSize = units.Sum(unit => (float)unit.fileSize);
        (alreadyUpdateFileCount, alreadyUpdateFileSize) = (0, 0);
    }
}
