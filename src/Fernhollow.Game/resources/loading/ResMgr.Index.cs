/*
 * Fills AssetDataTable in a fixed order: shipped index files, a check against the installation
 * last seen, then downloaded index files. The check must run while the table holds the shipped
 * packages alone, since it compares them with a separate table of the downloads and deletes the
 * downloaded bundles found to be late. The first package's key and build time stay in Preferences
 * to recognise the installation next time.
 */
namespace Kavrin;

// Reading the bundle index, and clearing away downloads that a newer installation has overtaken.
public partial class ResMgr
{
    public const string INNER_RES_PACKAGE = "eirp_1988520905";
    public const string INNER_RES_BUILDTIME = "eirv_1988520905";

    private const string INDEX_LANGUAGE = "cn";

    /// <summary>Rebuilds the index from the shipped index files and then the downloaded ones.</summary>
    public void ReloadABTable()
    {
        var index = AssetDataTable.S;
        index.Reset();

        List<string> shipped = [];
        FileMgr.S.GetFileInInner(ProjectPathConfig.abConfigfileName, shipped);
        shipped.ForEach(index.LoadPackageFromFile);

        ProcessNewInstall();
        LoadDownloadedIndexes(index);
        index.SwitchLanguage(INDEX_LANGUAGE);
    }

    private static void LoadDownloadedIndexes(AssetDataTable index)
    {
        List<string> downloaded = [];
        FilePath.GetFileInFolder(FilePath.persistentDataPath4Res, ProjectPathConfig.abConfigfileName, downloaded);
        downloaded.ForEach(index.LoadPackageFromFile);
    }

    /// <summary>
    /// True when the index lacks the remembered package or its build time is more than 1 away: with
    /// 1000 saved, 1001 is the same installation and 1002 a new one.
    /// </summary>
    private static bool CheckIsNewInstall() =>
        AssetDataTable.S.GetAssetDataPackage(Preferences.GetString(INNER_RES_PACKAGE, "")) is not { } package
        || unchecked((int)package.buildTime - Preferences.GetInt(INNER_RES_BUILDTIME, 0)) is < -1 or > 1;

    private static void ProcessNewInstall()
    {
        bool isNewInstall = CheckIsNewInstall();
        Log.i("Check Is New Install:" + isNewInstall);
        if (!isNewInstall)
        {
            return;
        }

        var oldData = new AssetDataTable();
        LoadDownloadedIndexes(oldData);
        foreach (var outdated in ABUnitHelper.CalculateLateList(oldData, AssetDataTable.S, addNew: false)!)
        {
            string path = ProjectPathConfig.AssetBundleName2ExterUrl(outdated.abName);
            if (File.Exists(path))
            {
                ERunner.Run(File.Delete, path);
            }
        }

        // Saved after the deletions, so a run that stops earlier cleans up again next time.
        // Without packages nothing is saved.
        if (AssetDataTable.S.allAssetDataPackages is [var first, ..])
        {
            Preferences.SetString(INNER_RES_PACKAGE, first.key);
            Preferences.SetInt(INNER_RES_BUILDTIME, unchecked((int)first.buildTime));
            Preferences.Save();
        }
    }
}
