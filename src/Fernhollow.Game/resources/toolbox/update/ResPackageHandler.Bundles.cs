namespace Kavrin;

public sealed partial class ResPackageHandler
{
    public float alreadyUpdateFileSize { get; private set; }

    public int alreadyUpdateFileCount { get; private set; }

    /// <summary>Fetches what the last check found. After a failure <see cref="needUpdate"/> is still true.</summary>
    public void StartUpdate(Action<ResPackageHandler>? callback)
    {
        if (!needUpdate)
        {
            Log.i("No Update List For Update");
            callback?.Invoke(this);
        }
        else if (!RefuseIfWorking())
        {
            InnerStartUpdate(callback);
        }
    }

    /// <summary>One round: tries every bundle that is still missing once.</summary>
    private void InnerStartUpdate(Action<ResPackageHandler>? callback)
    {
        foreach (var unit in m_NeedUpdateFileList)
        {
            var path = FilePath.persistentDataPath4Res + package.GetABLocalRelativePath(unit.abName);
            // The installed index names the bundle that is there now: it stays until its replacement has arrived whole.
            var bundle = Queue(unit.abName, path, package.GetAssetUrl(unit.abName), unit.fileSize, () => DownloadChecks.Md5(unit.md5));
            bundle.KeepInstalledUntilReplaced();
            bundle.ExpectExactSize();
            bundle.RegisteResListener((result, res) => OnResUpdateFinish(result, res, unit));
        }

        var missingBefore = m_NeedUpdateFileList.Count;
        DownloadQueued(() => OnPackageUpdateFinish(madeProgress: m_NeedUpdateFileList.Count < missingBefore, callback));
    }

    private void OnResUpdateFinish(bool result, IRes res, ABUnit unit)
    {
        if (!result)
        {
            Log.e("Update Res Failed:" + res.name);
            return;
        }

        m_NeedUpdateFileList.Remove(unit);
        alreadyUpdateFileSize += unit.fileSize;
        alreadyUpdateFileCount++;
        ERunner.Run(m_Record.AddRecord, unit);
    }

    private void OnPackageUpdateFinish(bool madeProgress, Action<ResPackageHandler>? callback)
    {
        if (needUpdate && madeProgress)
        {
            ClearLoader();
            Log.w("## Try Start Update Failed Res.");
            InnerStartUpdate(callback);
            return;
        }

        updateResult = !needUpdate && ERunner.Run(InstallIndex);
        Finish(callback);
    }

    /// <summary>Puts the downloaded index where the next start reads it, which completes the update.</summary>
    private void InstallIndex()
    {
        var installed = FilePath.persistentDataPath4Res + package.configFile;
        GFileOperation.CreateDirctory(installed);
        File.Move(downloadedIndexPath, installed, overwrite: true);
        m_Record.Delete();
    }
}
