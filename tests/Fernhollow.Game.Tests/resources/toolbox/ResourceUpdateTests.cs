/*
 * Takes a resource package through its whole life: check the remote index, download what differs,
 * survive a cut or a kill, restart, and load an asset from the result. Publish serves an index and
 * its bundles, Check compares them with what is installed, and StartUpdate fetches the difference.
 * The second half delivers the same package as one archive through Unpack. Updated assets are
 * loaded only after Restart, which also has to register the package again. CheckUpdate answers
 * true when there is something to fetch, while StartUpdate answers true when something failed.
 */
using System.Security.Cryptography;

namespace Fernhollow.Game.Tests;

public sealed class ResourceUpdateTests : ServedFilesTests
{
    private const string IndexPath = "/Assets/extra/asset_bindle_config.bin";

    /// <summary>
    /// The base constructor has already prepared the resource manager, which must be in place
    /// before the package is added.
    /// </summary>
    public ResourceUpdateTests() => Connect();

    private static string Installed => FilePath.persistentDataPath4Res + "Assets/";

    [Fact]
    public void AnUpdateSurvivesACutAndARestartAndItsAssetsThenLoad()
    {
        Publish(buildTime: 1, "extra/first", "extra/second");
        // Publish has just set a good reply for this path, so the cut one must be set after it to
        // take effect.
        Server.Handle("/extra/second", (_, context) => SendHalf(context, Bundle("extra/second")));
        Assert.True(Check());
        Assert.True(Await<bool>(ResUpdateMgr.S.StartUpdate));
        // The cut bundle was asked for twice within one update, so it is tried again before the
        // update is reported as failed.
        Assert.Equal(2, Server.RequestsTo("/extra/second").Count);

        Restart();
        Server.Reply("/extra/second", Bundle("extra/second"));
        Assert.True(Check());
        // Only the second bundle is still missing. The first was kept across the failed update and
        // the kill.
        Assert.Equal(1, ResUpdateMgr.S.needUpdateFileCount);
        Assert.False(Await<bool>(ResUpdateMgr.S.StartUpdate));

        Restart();
        Assert.IsType<AudioClip>(ResLoader.Allocate().LoadSync("second_sound"));
        // This counts over all runs: the finished bundle was never downloaded again.
        Assert.Single(Server.RequestsTo("/extra/first"));
        Assert.False(Check());
    }

    [Fact]
    public void AnUpdateThatWasKilledBeforeItsIndexIsCompletedByTheNextCheck()
    {
        Publish(buildTime: 1, "extra/first");
        Check();
        ResUpdateMgr.S.StartUpdate(null);
        // The game is stepped only until the one bundle counts as done, without waiting for the
        // update to end.
        Game.Until(() => ResUpdateMgr.S.alreadyUpdateFileCount == 1);
        File.Delete(Installed + "extra/asset_bindle_config.bin");
        // With the index gone and the bundle on record, the disk looks as if the game had been
        // killed between the two writes.
        new ResUpdateRecord(new ResPackage("extra")).AddRecord(Unit("extra/first", Bundle("extra/first"), 1));

        Restart();
        // Nothing remains to be downloaded, so the answer is false, yet this check has to restore
        // the index, as the load after the next restart shows.
        Assert.False(Check());
        Restart();
        Assert.NotNull(ResLoader.Allocate().LoadSync("first_sound"));
    }

    [Fact]
    public void AWrongChecksumLeavesTheInstalledFilesAsTheyWere()
    {
        Publish(buildTime: 1, "extra/first");
        Check();
        Await<bool>(ResUpdateMgr.S.StartUpdate);
        Restart();
        var before = InstalledFiles();

        // The index gives the checksum and length of one text while the server sends another, so
        // the download cannot match it.
        Server.Reply(IndexPath, Index(Unit("extra/first", Bytes("what was built"), buildTime: 2)));
        Server.Reply("/extra/first", Bytes("what was served"));
        // Checking twice must not add the same bundle up twice: the size below stays at 14 bytes,
        // not 28.
        Assert.True(Check() && Check());
        Assert.Equal("what was built".Length, ResUpdateMgr.S.needUpdateFileSize);
        Assert.True(Await<bool>(ResUpdateMgr.S.StartUpdate));
        Assert.Equal(before, InstalledFiles());
    }

    [Theory]
    [InlineData("../../cache/1")]
    [InlineData("extra\\..\\..\\x")]
    [InlineData("/etc/x")]
    public void AnIndexWithABundleOutsideItsFolderIsRefused(string name)
    {
        // The harmless first bundle shows that one bad name is enough to refuse the whole index.
        // The names leave the folder by climbing, by backslashes and by being absolute.
        Publish(buildTime: 1, "extra/first", name);
        Assert.False(Check());
        Assert.Equal(1, TimesLogged("The remote index is refused"));
    }

    [Fact]
    public void AWholePackageIsDownloadedAndUnpackedAndItsAssetsThenLoad()
    {
        var bundle = Bundle("extra/first");
        // Inside an archive paths start below "Assets/", so the index is stored as
        // "extra/asset_bindle_config.bin". The empty "extra/" entry is a folder, which unpacking
        // must accept.
        Assert.True(Unpack(Zip(("extra/", []), ("extra/first", bundle),
            (IndexPath["/Assets/".Length..], Index(Unit("extra/first", bundle, 1))))));

        Restart();
        Assert.IsType<AudioClip>(ResLoader.Allocate().LoadSync("first_sound"));
    }

    [Fact]
    public void APackageOfSeveralMegabytesArrivesWhole()
    {
        // Noise, so that the archive too is larger than the bytes a reply may bring unless it says otherwise.
        var filler = new byte[5 << 20];
        // The fixed seed gives the same bytes on every run.
        new Random(7).NextBytes(filler);
        var bundle = Bundle("extra/first");
        Assert.True(Unpack(Zip(("extra/first", bundle), ("extra/filler", filler),
            (IndexPath["/Assets/".Length..], Index(Unit("extra/first", bundle, 1))))));

        Assert.Equal(filler, File.ReadAllBytes(Installed + "extra/filler"));
    }

    /// <summary>An entry is staged beside its file in a file made anew, never through what stands at the staged name.</summary>
    [Theory]
    [InlineData("a link to their file")]
    [InlineData("a second name of their file")]
    public void AnEntryIsStagedInAFileOfItsOwnWhateverStandsAtTheStagedName(string what)
    {
        // The archive's entry "extra/first" is staged at this name, so whatever is planted here
        // stands directly in its way.
        var (staged, theirs) = (Installed + "extra/first.unpacking", Path.Combine(Game.DataFolder, "diary.txt"));
        Directory.CreateDirectory(Installed + "extra");
        File.WriteAllText(theirs, "dear diary");
        if (what == "a link to their file")
            File.CreateSymbolicLink(staged, theirs);
        else
            SpecialFiles.MakeHardLink(staged, theirs);

        Assert.True(Unpack(Zip(("extra/first", Bytes("unpacked")))));

        Assert.Equal("dear diary", File.ReadAllText(theirs));
        Assert.Equal("unpacked", File.ReadAllText(Installed + "extra/first"));
        Assert.True(FileKinds.OfName(Installed + "extra/first").IsSoleFile);
        // The planted name is gone as well, since the staged file has been moved to its final
        // place.
        Assert.False(Path.Exists(staged));
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("extra/../../Assets2/escaped")]
    [InlineData("/tmp/escaped")]
    [InlineData("extra")]
    [InlineData("cut short")]
    public void AHostileOrDamagedArchiveChangesNothing(string lastEntry)
    {
        // An installed file is there to be lost, should the archive be applied entry by entry.
        GFileOperation.WriteBytes(Installed + "extra/first", Bytes("installed"));
        var before = InstalledFiles();
        // The bad entry comes last, so the good replacement before it has already been read when
        // the trouble shows. "extra" fails because a folder has that name.
        var archive = Zip(("extra/first", Bytes("replaced")), (lastEntry, Bytes("x")));

        // A zip archive ends with its directory, whose closing record alone takes 22 bytes, so
        // cutting off 30 makes it unreadable.
        Assert.False(Unpack(lastEntry == "cut short" ? archive[..^30] : archive));
        Assert.Single(Game.TakeExceptions());
        Assert.Equal(before, InstalledFiles());
    }

    [Fact]
    public void AnArchiveInMemoryGivesItsFirstEntryAndADamagedOneNothing()
    {
        var archive = Zip(("first", Bytes("one")), ("second", Bytes("two")));
        // Only the first entry is returned; the second is ignored without an error.
        Assert.Equal(Bytes("one"), ZipMgr.S.UnZipData(archive));

        Assert.Null(ZipMgr.S.UnZipData(archive[..^30]));
        Assert.Null(ZipMgr.S.UnZipData(Bytes("not an archive")));
        Assert.Equal(2, TimesLogged("Unzip Data error: "));
        // Both failures are expected, so their exceptions are taken out of the game's list.
        Game.TakeExceptions();
    }

    /// <summary>
    /// The asset is named after the last part of the bundle's name: "extra/first" holds
    /// "first_sound".
    /// </summary>
    private static string AssetOf(string bundle) => Path.GetFileName(bundle) + "_sound";

    private static byte[] Bundle(string name) => Bytes($"{AssetBundle.Header}\n{AssetOf(name)}\tAudio/Bomb1\n");

    private static ABUnit Unit(string name, byte[] file, long buildTime) =>
        new(name, null, Convert.ToHexString(MD5.HashData(file)), file.Length, buildTime);

    /// <summary>
    /// Maps each path to its content, so comparing two of these notices added, missing and changed
    /// files alike.
    /// </summary>
    private static Dictionary<string, string> InstalledFiles() =>
        Directory.GetFiles(FilePath.persistentDataPath4Res, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllText);

    /// <summary>
    /// Builds a real index by saving a package and reading the file back. It needs at least one
    /// unit, whose build time becomes the package's. Saving under "built" keeps it apart from the
    /// installed files that tests compare.
    /// </summary>
    private byte[] Index(params ABUnit[] units)
    {
        var package = new AssetDataPackage("extra", "extra", units[0].buildTime);
        foreach (var unit in units)
        {
            var index = package.AddAssetBundleName(unit.abName, null, unit.md5, unit.fileSize, unit.buildTime);
            package.AddAssetData(new AssetData(AssetOf(unit.abName), eResType.kABAsset, index));
        }
        package.Save(Game.DataFolder + "/built/");
        return File.ReadAllBytes(Game.DataFolder + "/built/extra/asset_bindle_config.bin");
    }

    private void Publish(long buildTime, params string[] bundles)
    {
        Server.Reply(IndexPath, Index([.. bundles.Select(name => Unit(name, Bundle(name), buildTime))]));
        foreach (var name in bundles)
            Server.Reply("/" + name, Bundle(name));
    }

    private void Connect()
    {
        ResUpdateConfig.RES_WEB_URL = ResUpdateConfig.ZIP_WEB_URL = Server.Url + "/";
        ResUpdateMgr.S.AddPackage(new ResPackage("extra"));
    }

    /// <summary>
    /// Restarts the game as if it had been killed. Setting up the resource manager and registering
    /// the package do not carry over, so both are repeated before the next check or load.
    /// </summary>
    private void Restart()
    {
        Game.Restart(killed: true);
        ResMgr.S.InitResMgr();
        Connect();
    }

    private bool Check() => Await<bool>(ResUpdateMgr.S.CheckUpdate);

    /// <summary>
    /// The download is asserted separately, so a false result can only mean that unpacking failed.
    /// </summary>
    private bool Unpack(byte[] archive)
    {
        Server.Reply("/extra.zip", archive);
        var handler = new ResPackageHandler(new ResPackage("extra"));
        Assert.True(Await<ResPackageHandler>(handler.DownloadPackage).updateResult);
        return Await<ResPackageHandler>(handler.UnZipPackage).updateResult;
    }
}
