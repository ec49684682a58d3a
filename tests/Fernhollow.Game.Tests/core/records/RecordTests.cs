/*
 * Drives the saved player record through real files: the format it takes on disk, when a change
 * reaches the disk, what outlives a kill or a failed write, and what happens to a file that cannot
 * be read. Tests typically call Start to construct the manager and get its record, change that
 * record, let the game run on, then restart it as killed and call Start again, so the last
 * assertion sees what had reached the disk. The record, the preferences and the save schedule are
 * reached through static members, so the order of changes, waits and restarts matters. The
 * remaining tests cover item counts kept in a binary file and the key-value store kept inside the
 * preferences.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Fernhollow.Game.Tests;

public sealed class RecordTests : CoreTests
{
    private static string RecordFile => PlayerInfoMgr.GetDataFilePathByType(typeof(PlayerInfoData));

    /// <summary>
    /// The hash names the record's file, so a different result would leave existing saves unfound.
    /// The last two rows agree because hashing stops at the first NUL character.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0def", 1099313834)]
    public void TheFileNameHashNeverChanges(string text, int hash) => Assert.Equal(hash, FileNameHash.Of(text));

    [Fact]
    public void TheFileIsBase64OfAesOfJsonUnderTheHashOfTheTypeName()
    {
        Start().AddCoinCount(12);
        PlayerInfoMgr.Save();
        Game.Step(); // the save is written off the frame

        // Path, key and initialization vector are spelled out instead of taken from the game, so
        // changing any of them fails here rather than passing unnoticed on both sides.
        var file = Path.Combine(Game.DataFolder, "cache", $"{FileNameHash.Of("Torvane.Game.PlayerInfoData")}");
        using var aes = Aes.Create();
        aes.Key = "CGX1BXZHCM90AXE="u8.ToArray();
        var json =
            Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(File.ReadAllText(file)), "Z2HLBMJYDXNXAWW="u8));
        Assert.StartsWith("""{"IsNewUser":false,"lastPlayTime":null,"diamondProgress":0,"wheelCount":10,""", json);
        Assert.Contains("\"CoinCount\":12", json);
    }

    [Theory]
    [InlineData("quit", 7)]
    [InlineData("background", 7)]
    [InlineData("a quarter of a second", 7)]
    [InlineData("a kill at once", 0)]
    public void AChangeIsSavedBy(string occasion, int coinsAfterAKill)
    {
        Start().AddCoinCount(7);
        if (occasion == "quit")
            EventSystem.S.Send(EngineEventID.OnApplicationQuit);
        // Sent for every occasion, but true only for "background"; the "a kill at once" row thus
        // also shows that a false value saves nothing.
        EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, occasion == "background");
        if (occasion == "a quarter of a second")
            Game.Wait(Saving.SaveDelaySeconds + 0.02);

        Game.Restart(killed: true);
        Assert.Equal(coinsAfterAKill, Start().CoinCount);
    }

    [Fact]
    public void AHeldSaveIsWrittenAfterHalfAMinuteAtTheLatest()
    {
        Start().AddCoinCount(7);
        Saving.Hold();
        Game.Wait(29);
        Assert.False(File.Exists(RecordFile));
        // Even an explicit save must not break the hold. The two further seconds below bring the
        // wait to 31, past the limit, without any call to Release.
        DataClassHandler<PlayerInfoData>.Save();
        Assert.False(File.Exists(RecordFile));

        Game.Wait(2);
        Game.Restart(killed: true);
        Assert.Equal(7, Start().CoinCount);
    }

    /// <summary>A win's coins go to the record and its next level to the preferences, a second apart.</summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 500, 6)]
    public void ARecordAndThePreferencesThatOneActionChangedLandTogether(bool isFinished, int coins, int nextLevel)
    {
        Start();
        Game.Wait(1);
        Saving.Hold();
        PlayerInfoMgr.data.AddCoinCount(500);
        // A second is longer than the ordinary save delay, so without the hold the coins would be
        // written alone and the unfinished case would come back with 500 instead of 0.
        Game.Wait(1);
        if (isFinished)
        {
            Preferences.SetInt("next_level", 6);
            Saving.Release();
            Game.Step();
        }

        Game.Restart(killed: true);
        Assert.Equal((coins, nextLevel), (Start().CoinCount, Preferences.GetInt("next_level")));
    }

    [Fact]
    public void ASubRecordReadFromTheFileSharesTheDirtyFlag()
    {
        Start();
        PlayerInfoMgr.Save();
        Game.Restart();
        // Checked clean first, so that the flag seen below can only come from PassLevel.
        Assert.False(Start().GetIsDataDirty());

        PlayerInfoMgr.PassLevel();
        Assert.True(PlayerInfoMgr.data.GetIsDataDirty());
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesTheOldStateOrTheNew()
    {
        using var folder = new TempFolder();
        Game.Quit();
        // Kills come after 0, 7, 14 and up to 49 milliseconds. The folder is kept between rounds,
        // so each one carries on from whatever the previous kill left.
        for (var kill = 0; kill < 8; kill++)
        {
            var reported = SavingProcess.RunAndKill(folder.Path, TimeSpan.FromMilliseconds(kill * 7));

            using var reader = new Tools.HeadlessPlayer(folder.Path);
            var record = Start();
            // One more than reported is allowed, since a save may land just before the kill stops
            // the process from reporting it.
            Assert.InRange(record.CoinCount, reported, reported + 1);
            Assert.Equal(record.CoinCount, Preferences.GetInt(SavingProcess.PreferenceKey));
            Assert.Equal(record.CoinCount, record.StarCount);
        }
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        Start().AddCoinCount(1);
        PlayerInfoMgr.Save();
        Game.Step();
        var saved = File.ReadAllText(RecordFile);
        // Only the record's temporary file is refused. The saved file keeps its content because
        // new text goes to the temporary first.
        using (new FullDisk(at: temporary => temporary == RecordFile + ".tmp"))
        {
            PlayerInfoMgr.data.AddCoinCount(1);
            Game.Wait(1);
            Assert.Equal(1, TimesLogged("The game could not be saved"));
            Assert.Equal(saved, File.ReadAllText(RecordFile));
        }

        // Nothing is changed or saved by hand here, so the second coin can reach the disk only
        // through a retry.
        Game.Wait(1);
        Game.Restart(killed: true);
        Assert.Equal(2, Start().CoinCount);
    }

    [Fact]
    public void ARecordThatCannotBecomeJsonStaysDirty()
    {
        DataClassHandler<Picky>.Load();
        DataClassHandler<Picky>.data.ratio = float.NaN;
        DataClassHandler<Picky>.Save();

        Assert.Single(Game.TakeExceptions());
        Assert.True(DataClassHandler<Picky>.data.GetIsDataDirty());
        // The record is still dirty, so a number that JSON can hold is put back before any later
        // save meets NaN again.
        DataClassHandler<Picky>.data.ratio = 2;
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("zero-filled")]
    [InlineData("garbage")]
    [InlineData("of another shape")]
    public void TheGameStartsFreshAndSetsAsideAFileThatIs(string damage)
    {
        Start().AddStar(5);
        PlayerInfoMgr.Save();
        Game.Step();
        var sound = File.ReadAllBytes(RecordFile);
        // Each kind fails at a different stage. For example, 64 Base64 characters decode to 48
        // bytes, three whole AES blocks, so the cut is not caught in decoding; the last kind
        // deciphers to valid JSON whose coin count has the wrong type.
        var damaged = damage switch
        {
            "empty" => [],
            "truncated" => sound[..64],
            "zero-filled" => new byte[sound.Length],
            "garbage" => SHA512.HashData(sound),
            _ => Encoding.UTF8.GetBytes(RecordCipher.S.Encipher("""{"CoinCount":"many"}""")),
        };
        File.WriteAllBytes(RecordFile, damaged);
        Game.Restart(killed: true);
        File.WriteAllBytes(Path.Combine(Game.DataFolder, Preferences.FileName), damaged);
        Game.Restart(killed: true);

        Game.Boot();
        Game.UntilLobby();
        Game.TakeExceptions();
        Assert.Equal(0, PlayerInfoMgr.data.StarCount);
        Assert.Equal(damaged, File.ReadAllBytes(RecordFile + ".damaged"));
    }

    [Fact]
    public void ARecordThatRejectsItselfIsSetAsideAndItsSuccessorCanReadItself()
    {
        var file = DataClassHandler<Picky>.GetDataFilePathByType(typeof(Picky));
        // The file itself is well formed; it is OnDataLoadFinish that throws on the negative
        // ratio. The ratio of 1 expected below comes from InitWithEmptyData.
        SerializeHelper.SerializeJson(file, new Picky { ratio = -1 }, encry: true);

        DataClassHandler<Picky>.Load();
        Assert.Single(Game.TakeExceptions());
        Assert.Equal((1, true), (DataClassHandler<Picky>.data.ratio, File.Exists(file + ".damaged")));
    }

    [Fact]
    public void ItemCountsSurviveABinaryFileAndReportTheirChanges()
    {
        var items = new ItemPairHandler();
        items.AddItemCount(4, 2);
        items.AddItemCount(4, 3);
        SerializeHelper.SerializeBinary(Path.Combine(Game.DataFolder, "items"), items);

        var read = SerializeHelper.DeserializeBinary<ItemPairHandler>(Path.Combine(Game.DataFolder, "items"))!;
        read.SetDirtyRecorder(new DataDirtyRecorder());
        Assert.Equal((5, 0, false), (read.GetItemCount(4), read.GetItemCount(9), read.GetIsDataDirty()));
        // Takes the count from 5 to 0. The pair stays in the handler and reports itself empty,
        // rather than being removed.
        read.AddItemCount(4, -5);
        Assert.True(read.GetIsDataDirty() && read.GetItemPair(4)!.GetIsEmpty());
    }

    [Fact]
    public void TheKeyValueStoreKeepsWhatWasSavedWhateverTheCulture()
    {
        // German writes a decimal comma, so this catches a float saved as "0,5" or a saved "0.5"
        // misread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        DataRecord.S.SetBool("guide_1", true);
        DataRecord.S.AddInt("guidekey_1", 12);
        DataRecord.S.SetFloat("volume", 0.5f);
        DataRecord.S.SetString("time", "12:30");
        DataRecord.S.Save();
        DataRecord.S.SetInt("unsaved", 1);
        Assert.Equal("|guide_1:1|guidekey_1:12|volume:0.5|time:12:30", Preferences.GetString("DataRecord"));

        Game.Restart(killed: true);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var store = DataRecord.S;
        Assert.Equal(
            (true, 12, 0.5f, "12:30", -1),
            (store.GetBool("guide_1"), store.GetInt("guidekey_1"), store.GetFloat("volume"), store.GetString("time"),
                store.GetInt("unsaved", -1)));

        // A key that is present but holds no number reads as 0, not as the caller's fallback of 5
        // or 2; the fallback is for a missing key, as with "unsaved" above.
        Preferences.SetString("DataRecord", "|guidekey_1:12x|volume:");
        ((DataRecord_Default)store).LoadFromFile();
        Assert.Equal((0, 0f, 1), (store.GetInt("guidekey_1", 5), store.GetFloat("volume", 2), TimesLogged("DataRecord holds no number under guidekey_1: 12x")));
    }

    private static PlayerInfoData Start()
    {
        _ = new PlayerInfoMgr();
        return PlayerInfoMgr.data;
    }

    private sealed class Picky : IDataClass
    {
        public float ratio;

        public Picky() => m_Recorder = new DataDirtyRecorder();

        /// <summary>
        /// Writes through the handler instead of to this object, so the handler must already hold
        /// the new record when it calls this.
        /// </summary>
        public override void InitWithEmptyData() => DataClassHandler<Picky>.data.ratio = 1;

        public override void OnDataLoadFinish() => ArgumentOutOfRangeException.ThrowIfNegative(ratio);
    }
}
