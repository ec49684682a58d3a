/*
 * Checks how the index of asset bundles is built, replaced and searched, and how downloaded files
 * stand against those shipped with the game. The tests first write files or preferences into the
 * game's own data folder and then call InitResMgr or ReloadABTable, since what lies there is taken
 * into account at that moment. Two tests need no such start: one fills an AssetDataTable of its
 * own, the other reads through FileMgr.
 */
namespace Fernhollow.Game.Tests;

public sealed class BundleIndexTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();

    private static string DownloadFolder => FilePath.persistentDataPath4Res + ProjectPathConfig.abRelativePath;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheBuildIndexesEveryAtlasAndSound()
    {
        ResMgr.S.InitResMgr();
        var sounds = Directory.GetFiles(Content.PathOf("audio")).Select(file => Path.GetFileNameWithoutExtension(file));

        Assert.All(Art.AtlasNames.Concat(sounds), name => Assert.NotNull(ResLoader.Allocate().LoadSync(name)));
        Assert.Empty(m_Game.Errors);
    }

    [Fact]
    public void ANewInstallationDeletesTheDownloadsThatItOvertook()
    {
        // The old index and its file must both be in place before InitResMgr, which compares build
        // times and clears out what the new installation overtook.
        var old = new AssetDataPackage("ui", "ui", buildTime: 1);
        old.AddAssetBundleName("ui/templates", null, "another digest", 3, buildTime: 1);
        old.Save(DownloadFolder);
        File.WriteAllText(DownloadFolder + "ui/templates", "old");

        ResMgr.S.InitResMgr();
        Assert.False(File.Exists(DownloadFolder + "ui/templates"));
        Assert.NotNull(AssetDataTable.S.GetAssetData("msgboxpanel"));

        // The first start has stored the build time, so a second load no longer counts as a new
        // installation.
        ResMgr.S.ReloadABTable();
        Assert.True(m_Game.HasLogged("Check Is New Install:False"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)] // one either way is the same build
    [InlineData(-1, false)]
    [InlineData(2, true)]
    [InlineData(-2, true)]
    public void AnInstallationIsNewWhenItsBuildTimeMovedMoreThanOne(int shift, bool isNew)
    {
        ResMgr.S.InitResMgr();
        // The stored time is moved instead of the installed one: a shift of 2 stores a value 2
        // lower, which is more than one apart and so counts as new.
        Preferences.SetInt(ResMgr.INNER_RES_BUILDTIME, Preferences.GetInt(ResMgr.INNER_RES_BUILDTIME) - shift);
        // InitResMgr has already logged a line of this kind, so only entries after this point may
        // count.
        int earlier = m_Game.Log.Count;

        ResMgr.S.ReloadABTable();

        Assert.Contains("Check Is New Install:" + isNew, m_Game.Log.Skip(earlier).Select(entry => entry.Message));
    }

    [Fact]
    public void ADamagedDownloadedIndexIsSkipped()
    {
        // These 64 bytes are no readable index. The failure is logged, and the shipped index still
        // answers for the panel.
        AtomicFile.WriteAllBytes(DownloadFolder + "ui/" + ProjectPathConfig.abConfigfileName, new byte[64]);

        ResMgr.S.InitResMgr();

        Assert.NotNull(AssetDataTable.S.GetAssetData("MsgBoxPanel"));
        Assert.True(m_Game.HasLogged("Failed Deserialize AssetDataTable:"));
        m_Game.TakeExceptions();
    }

    [Theory]
    [InlineData("ui/panels", "ui", true)]
    [InlineData("loose", "loose", true)]
    [InlineData("i18res/cn/words", "i18res/[cn]", true)]
    [InlineData("i18res/en/words", "i18res/[en]", false)]
    [InlineData("ui/subres/hd/art", "ui/subres/[hd]", true)]
    public void ABundleBelongsToThePackageOfItsFolderAndLanguage(string bundle, string key, bool activeInChinese)
    {
        var index = new AssetDataTable();
        index.AddAssetBundleName(bundle, [], "", 0, 0, out var package);
        index.SwitchLanguage("cn");

        Assert.Equal(key, package!.key);
        Assert.Equal(activeInChinese, index.GetAssetData(bundle) != null);
    }

    [Fact]
    public void ADownloadedFileShadowsTheShippedOneForEveryThread()
    {
        byte[] shipped = FileMgr.S.ReadSync("config/language.txt")!;
        AtomicFile.WriteAllBytes(FilePath.persistentDataPath4Res + "config/const.txt", [7]);

        // Many threads read both files at once, so a lookup that mixed up its paths between
        // threads would return the wrong bytes.
        Parallel.For(0, 64, _ =>
        {
            Assert.Equal([7], FileMgr.S.ReadSync("config/const.txt"));
            Assert.Equal(shipped, FileMgr.S.ReadSync("config/language.txt"));
        });
        // The lookup ignores case, and a file that is in neither place reads as null.
        Assert.True(FileMgr.S.FileExists("CONFIG/Language.txt"));
        Assert.Null(FileMgr.S.ReadSync("config/nothing.txt"));
    }
}
