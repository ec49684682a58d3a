using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Fernhollow.Game.Tests;

/// <summary>The whole game on damaged, misplaced and unwritable saves: it sets aside, tells the player once, and plays on.</summary>
public sealed class SavedFilesTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    private static string PlayerFile => PlayerInfoMgr.GetDataFilePathByType(typeof(PlayerInfoData));

    private static bool IsBoxOpen => UIMgr.S.FindPanel(EngineUI.MsgBoxPanel) is not null;

    [Theory]
    [InlineData("notifications.json")]
    [InlineData("device_id")]
    [InlineData("a record holding another record")]
    [InlineData("preferences.json as a folder")]
    [InlineData("cache as a file")]
    public void ADamagedSaveIsSetAsideAndToldOnce(string damage)
    {
        _game.Wait(1);
        var (playerFile, taskJson) = (PlayerFile, SerializeHelper.ToJsonBytes(TaskDataMgr.data, encry: false)!);
        _game.Quit();
        var path = Damage(damage, playerFile, taskJson);
        var before = File.Exists(path) ? File.ReadAllBytes(path) : null;
        _game.Restart();
        _game.UntilLobby();
        var device = new DesktopFacts().UniqueId;
        _game.Minimize(TimeSpan.FromSeconds(1)); // which schedules the reminders
        _game.Wait(0.5);
        _game.TakeExceptions();

        Assert.True(Path.Exists(path + ".damaged"), $"{path} was not set aside.");
        if (before is not null)
            Assert.Equal(before, File.ReadAllBytes(path + ".damaged"));
        Assert.Equal(TDLanguageTable.Get("SaveSetAside"), _game.TextOf("MsgBoxPanel/Background/Context"));
        _game.Click("MsgBoxPanel/Background/CenterButton");
        _game.Wait(3);
        Assert.False(IsBoxOpen);

        // What was set aside starts afresh and is saved again.
        PlayerInfoMgr.data.AddStar(3);
        Preferences.SetInt("next_level", 4);
        _game.Wait(1);
        _game.Restart(killed: true);
        _game.UntilLobby();
        Assert.Equal((3, 4, device), (PlayerInfoMgr.data.StarCount, Preferences.GetInt("next_level"), new DesktopFacts().UniqueId));
        Assert.False(IsBoxOpen);
    }

    /// <summary>
    /// The player of <see cref="SaveAPlayerAtLevelFive"/>, whose closed game then finds one value damaged, or put out
    /// of the range that the game writes; "\\xFF" stands for that byte. A damaged value takes its default and keeps the
    /// rest, where a file that is no object at all starts afresh whole; a value out of range comes back into it without
    /// troubling the player.
    /// </summary>
    [Theory]
    [InlineData("sound_enabled", "\"yes\"", "Level 5, stars 3213, lives 5/5 Selesai, sound on, music off, Fern", true)]
    [InlineData("next_level", "99999999999", "Level 1, stars 3213, lives 5/5 Selesai, sound off, music off, Fern", true)]
    [InlineData("level_stars_2", "2.5", "Level 5, stars 3013, lives 5/5 Selesai, sound off, music off, Fern", true)]
    [InlineData("username", "\"F\\xFFrn\"", "Level 5, stars 3213, lives 5/5 Selesai, sound off, music off, Unicorn", true)]
    [InlineData("num_lives", "-5", "Level 5, stars 3213, lives 0/5 counting, sound off, music off, Fern", false)]
    [InlineData("num_lives", "9", "Level 5, stars 3213, lives 5/5 Selesai, sound off, music off, Fern", false)]
    [InlineData("next_level", "-3", "Level 1, stars 3213, lives 5/5 Selesai, sound off, music off, Fern", false)]
    [InlineData("level_stars_2", "7", "Level 5, stars 3313, lives 5/5 Selesai, sound off, music off, Fern", false)]
    [InlineData("level_stars_3", "-1", "Level 5, stars 3203, lives 5/5 Selesai, sound off, music off, Fern", false)]
    [InlineData(null, "[]", "Level 1, stars 0000, lives 5/5 Selesai, sound on, music on, Unicorn", true)]
    public void ADamagedPreferenceCostsOnlyItselfAndCountsComeBackIntoRange(string? key, string value, string shown, bool isDamage)
    {
        var path = SaveAPlayerAtLevelFive();
        var text = key is null ? value : Regex.Replace(
            Encoding.Latin1.GetString(File.ReadAllBytes(path)), $"(\"{key}\": )[^,\\r\\n]*", "${1}" + value);
        var contents = Encoding.Latin1.GetBytes(text.Replace("\\xFF", "\xFF", StringComparison.Ordinal));

        AssertShownAfterRestart(contents, shown, isDamage);
        Assert.True(key is null || _game.Log.Any(entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(key)));
    }

    /// <summary>
    /// The same player's file, damaged in its structure: a byte-order mark, a comment and a trailing comma are read
    /// past, and where the structure breaks, every value whole before the break is kept. The level reached and level
    /// 1's stars stand before it each time; a list nested deeper than the reader's usual limit costs only itself.
    /// </summary>
    [Theory]
    [InlineData("a byte-order mark, a comment and a trailing comma",
        "Level 5, stars 3213, lives 5/5 Selesai, sound off, music off, Fern", false)]
    [InlineData("cut short after those values", "Level 5, stars 3000, lives 5/5 Selesai, sound off, music off, Unicorn", true)]
    [InlineData("junk after its object", "Level 5, stars 3213, lives 5/5 Selesai, sound off, music off, Fern", true)]
    [InlineData("a 100-deep list after those values",
        "Level 5, stars 3213, lives 5/5 Selesai, sound off, music off, Fern", true)]
    public void APreferenceFileDamagedInItsStructureKeepsWhatIsWholeBeforeTheDamage(string damage, string shown, bool isDamage)
    {
        var text = File.ReadAllText(SaveAPlayerAtLevelFive());
        var after = Regex.Matches(text, "\"(next_level|level_stars_1)\": [0-9]+").Max(match => match.Index + match.Length);
        text = damage switch
        {
            "a byte-order mark, a comment and a trailing comma" =>
                "\uFEFF// Fernhollow's preferences\n" + Regex.Replace(text, @"\}(\s*)\}\s*$", "},$1}"),
            "cut short after those values" => text[..(text.IndexOf('\n', after) + 1)],
            "junk after its object" => text + text[^20..], // as the end of a longer file written before
            _ => text.Insert(after, ", \"deep\": " + new string('[', 100) + new string(']', 100)),
        };

        AssertShownAfterRestart(Encoding.UTF8.GetBytes(text), shown, isDamage);
    }

    /// <summary>
    /// Saves a player at level 5, with 3, 2, 1 and 3 stars on the levels before, full lives, sound and music off and a
    /// name of their own, and closes the game; returns the path of its preferences.
    /// </summary>
    private string SaveAPlayerAtLevelFive()
    {
        Preferences.SetInt(LevelRecords.NextLevelKey, 5);
        foreach (var (level, stars) in new[] { (1, 3), (2, 2), (3, 1), (4, 3) })
            LevelRecords.SaveBest(level, stars, score: 100);
        Preferences.SetInt(GameDefine.SAVEKEY_SOUND, 0);
        Preferences.SetInt(GameDefine.SAVEKEY_MUSIC, 0);
        Preferences.SetString(GameDefine.SAVEKEY_NAME, "Fern");
        _game.Quit();
        return Path.Combine(_game.DataFolder, Preferences.FileName);
    }

    /// <summary>Starts on the preferences given, and checks what the lobby shows, the damaged copy and the notice.</summary>
    private void AssertShownAfterRestart(byte[] contents, string shown, bool isDamage)
    {
        var path = Path.Combine(_game.DataFolder, Preferences.FileName);
        File.WriteAllBytes(path, contents);
        _game.Restart();
        _game.UntilLobby();
        _game.Wait(1);

        var time = _game.TextOf("LivesBar/Time");
        var countdown = TimeSpan.TryParseExact(time, @"mm\:ss", null, out var left) && left > TimeSpan.FromMinutes(19) ? "counting" : time;
        var levelStars = string.Concat(Enumerable.Range(1, 4).Select(LevelRecords.Stars));
        Assert.Equal(shown, $"{_game.TextOf("BtnLevel/Text")}, stars {levelStars}, " +
            $"lives {_game.TextOf("LivesBar/Heart/Lives")} {countdown}, sound {OnOff(SoundManager.IsSoundEnabled)}, " +
            $"music {OnOff(SoundManager.IsMusicEnabled)}, {Preferences.GetString(GameDefine.SAVEKEY_NAME)}");
        Assert.Equal(isDamage, File.Exists(path + ".damaged"));
        if (isDamage)
        {
            Assert.Equal(contents, File.ReadAllBytes(path + ".damaged"));
            Assert.Equal(TDLanguageTable.Get("SaveSetAside"), _game.TextOf("MsgBoxPanel/Background/Context"));
        }
        else
        {
            Assert.False(IsBoxOpen);
        }

        static string OnOff(bool isOn) => isOn ? "on" : "off";
    }

    /// <summary>
    /// A data folder that was a person's before it was the game's: their files that end as the game's temporaries do,
    /// in the folder, in folders of theirs and of the game's, and behind links to folders elsewhere, stay as they were
    /// through a start, while what the game's own unfinished writes left goes.
    /// </summary>
    [Fact]
    public void AStartRemovesOnlyWhatTheGamesOwnUnfinishedWritesLeft()
    {
        _game.Wait(1);
        var playerFile = PlayerFile;
        _game.Quit();
        using var elsewhere = new TempFolder();
        var folder = _game.DataFolder;
        string[] theirs = ["todo.tmp", "Documents/thesis.tmp", "Downloads/big.iso.tmp", "cache/notes.tmp", "preferences.tmp",
            "analytics/draft.tmp", "away/report.tmp", "Res/away/report2.tmp"];
        File.WriteAllText(elsewhere["report.tmp"], "theirs");
        File.WriteAllText(elsewhere["report2.tmp"], "theirs");
        File.WriteAllText(elsewhere["device_id.tmp"], "theirs");
        File.CreateSymbolicLink(Path.Combine(folder, "away"), elsewhere.Path);
        Directory.CreateDirectory(Path.Combine(folder, "Res"));
        File.CreateSymbolicLink(Path.Combine(folder, "Res", "away"), elsewhere.Path);
        File.Delete(Path.Combine(folder, "device_id")); // so that the start writes it anew, next to a link of theirs
        File.CreateSymbolicLink(Path.Combine(folder, "device_id.tmp"), elsewhere["device_id.tmp"]);
        foreach (var name in theirs.Where(name => !name.Contains("away")))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
            File.WriteAllText(Path.Combine(folder, name), "theirs");
        }

        string[] ours = [Path.Combine(folder, Preferences.FileName + ".tmp"), playerFile + ".tmp"];
        foreach (var leftover in ours)
            File.WriteAllText(leftover, "cut short");

        _game.Restart();
        _game.UntilLobby();
        _game.Wait(1);

        foreach (var name in theirs)
            Assert.Equal("theirs", File.ReadAllText(Path.Combine(folder, name)));
        Assert.Equal("theirs", File.ReadAllText(elsewhere["device_id.tmp"]));
        Assert.All(ours, leftover => Assert.False(File.Exists(leftover), $"{leftover} was left."));
    }

    /// <summary>
    /// A played data folder through whose names a person's files could be reached: a second name of their diary at the
    /// journal's temporary, a link at the log to a file of theirs elsewhere, a second name of another at an analytics
    /// journal, a well-formed journal naming their thesis beside a temporary of theirs, and a link at the preferences'
    /// temporary to the null device. Through a start and a save of several files, every file of theirs stays as it was,
    /// what stood at the game's names is set aside, and the next start has what was saved.
    /// </summary>
    [Fact]
    public void NoFileOfAPersonsIsWrittenThroughANameOfTheGames()
    {
        _game.Wait(1);
        _game.Quit();
        using var elsewhere = new TempFolder();
        var folder = _game.DataFolder;
        string At(string name) => Path.Combine(folder, name);
        var (diary, notes, ledger) = (elsewhere["diary.txt"], elsewhere["notes.txt"], elsewhere["ledger.txt"]);
        foreach (var (file, text) in new[] { (diary, "dear diary"), (notes, "my notes"), (ledger, "my ledger") })
            File.WriteAllText(file, text);
        Directory.CreateDirectory(At("Documents"));
        File.WriteAllText(At("Documents/thesis"), "my thesis");
        File.WriteAllText(At("Documents/thesis.tmp"), "my draft");
        SpecialFiles.MakeHardLink(At(Saving.JournalName + ".tmp"), diary);
        File.Delete(At(EngineLog.FileName));
        File.CreateSymbolicLink(At(EngineLog.FileName), notes);
        var analytics = Directory.EnumerateFiles(At("analytics"), "*.jsonl").First();
        File.Delete(analytics);
        SpecialFiles.MakeHardLink(analytics, ledger);
        File.CreateSymbolicLink(At(Preferences.FileName + ".tmp"), "/dev/null");
        var entries = $"{Convert.ToHexString(SHA256.HashData("my draft"u8))} Documents/thesis\n";
        File.WriteAllText(At(Saving.JournalName), entries + $"end {Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(entries)))}\n");
        var theirs = new[] { diary, notes, ledger, At("Documents/thesis"), At("Documents/thesis.tmp") }.ToDictionary(file => file, File.ReadAllBytes);

        _game.Restart();
        _game.UntilLobby();
        var coins = PlayerInfoMgr.data.CoinCount + 10;
        PlayerInfoMgr.data.AddCoinCount(10);
        Preferences.SetInt("next_level", 2);
        _game.Wait(1);
        Assert.False(Saving.IsFailing);
        _game.Restart(killed: true);
        _game.UntilLobby();
        _game.TakeExceptions();

        Assert.Equal((2, coins), (Preferences.GetInt("next_level"), PlayerInfoMgr.data.CoinCount));
        Assert.All(theirs, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.Equal(FileKind.File, FileKinds.Of(At(Saving.JournalName + ".damaged")));
        Assert.Equal("/dev/null", new FileInfo(At(Preferences.FileName + ".tmp.damaged")).LinkTarget);
        Assert.Equal(notes, new FileInfo(At(EngineLog.FileName + ".damaged")).LinkTarget);
        Assert.Equal(2, FileKinds.OfName(analytics + ".damaged").Names);
        Assert.True(FileKinds.OfName(At(EngineLog.FileName)).IsSoleFile && FileKinds.OfName(analytics).IsSoleFile);
        Assert.False(Directory.Exists(At("Documents.damaged")));
    }

    /// <summary>
    /// What no save of the game writes, standing where its saves belong: a start ends by itself in the lobby, with that
    /// name set aside, and the next save lands.
    /// </summary>
    [Theory]
    [InlineData("a journal naming a\0b")]
    [InlineData("a folder named saving.journal")]
    [InlineData("a pipe named saving.journal")]
    [InlineData("a pipe named preferences.json")]
    [InlineData("a pipe in place of a record")]
    public void NothingInTheFolderStopsAStart(string damage)
    {
        _game.Wait(1);
        var playerFile = PlayerFile;
        PlayerInfoMgr.data.AddCoinCount(100);
        var coins = PlayerInfoMgr.data.CoinCount;
        _game.Wait(1);
        _game.Quit();
        var folder = _game.DataFolder;
        var journal = Path.Combine(folder, Saving.JournalName);
        var setAside = damage switch
        {
            "a pipe named preferences.json" => Path.Combine(folder, Preferences.FileName),
            "a pipe in place of a record" => playerFile,
            _ => journal,
        };
        if (damage.StartsWith("a journal", StringComparison.Ordinal))
        {
            var entries = $"{Convert.ToHexString(SHA256.HashData("{}"u8))} a\0b\n";
            File.WriteAllText(journal, entries + $"end {Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(entries)))}\n");
        }
        else if (damage.StartsWith("a folder", StringComparison.Ordinal))
        {
            Directory.CreateDirectory(journal);
        }
        else
        {
            File.Delete(setAside);
            SpecialFiles.MakePipe(setAside);
        }

        _game.Restart();
        _game.UntilLobby();
        _game.Wait(1);
        _game.TakeExceptions();

        Assert.True(Path.Exists(setAside + ".damaged"), $"{setAside} was not set aside.");
        Assert.Equal(setAside == journal ? FileKind.Missing : FileKind.File, FileKinds.Of(setAside));
        if (setAside != playerFile)
            Assert.Equal(coins, PlayerInfoMgr.data.CoinCount);
        coins = PlayerInfoMgr.data.CoinCount + 1;
        PlayerInfoMgr.data.AddCoinCount(1);
        Preferences.SetInt("next_level", 3);
        _game.Wait(1);
        Assert.False(Saving.IsFailing);
        _game.Restart(killed: true);
        _game.UntilLobby();
        Assert.Equal((3, coins), (Preferences.GetInt("next_level"), PlayerInfoMgr.data.CoinCount));
    }

    /// <summary>A save that fails for a cause of which the system has only its own words is told in those words.</summary>
    [Fact]
    public void AFailureOfAnotherCauseIsToldInTheSystemsWords()
    {
        _game.Wait(1);
        var cache = Path.GetDirectoryName(PlayerFile)!;
        Directory.Delete(cache, recursive: true);
        File.WriteAllText(cache, "not a folder");
        PlayerInfoMgr.data.AddCoinCount(100);
        _game.Wait(1.5);

        Assert.Equal(SaveFailureCause.Other, Saving.LastFailure?.Cause);
        var told = _game.TextOf("MsgBoxPanel/Background/Context");
        Assert.StartsWith(TDLanguageTable.Get("SaveFailedOther").Split('{')[0], told, StringComparison.Ordinal);
        Assert.Contains(Saving.LastFailure!.Message.TrimEnd('.')[..20], told, StringComparison.Ordinal);
    }

    /// <summary>
    /// The disk has no room for the preferences and the player record, whose writes fail with the system's own error, and
    /// then has room again.
    /// </summary>
    [Fact]
    public void AFullDiskIsToldOnceAndTheGamePlaysOnAndSavesOnceThereIsRoom()
    {
        string[] full = [Path.Combine(_game.DataFolder, Preferences.FileName + ".tmp"), PlayerFile + ".tmp"];
        using (new FullDisk(at: full.Contains))
        {
            for (var attempt = 1; attempt <= 2; attempt++)
            {
                PlayerInfoMgr.data.AddCoinCount(100);
                _game.Wait(1.5);

                Assert.True(Saving.IsFailing);
                Assert.Equal(attempt == 1, IsBoxOpen);
                if (attempt == 1)
                {
                    Assert.Equal(TDLanguageTable.Get("SaveFailedFull"), _game.TextOf("MsgBoxPanel/Background/Context"));
                    _game.Click("MsgBoxPanel/Background/CenterButton");
                    _game.Wait(1);
                }
            }

            Assert.Empty(Directory.EnumerateFiles(_game.DataFolder, "*.tmp", SearchOption.AllDirectories));
        }

        _game.Click("BtnLevel");
        _game.Until("StartGamePopup");
        _game.Wait(1.5);
        Assert.False(Saving.IsFailing);
        Assert.Empty(Directory.EnumerateFiles(_game.DataFolder, "*.tmp", SearchOption.AllDirectories));
        _game.Restart(killed: true);
        _game.UntilLobby();
        Assert.Equal(200, PlayerInfoMgr.data.CoinCount);
    }

    /// <summary>Damages one saved file of a closed game, and returns its path.</summary>
    private string Damage(string damage, string playerFile, byte[] taskJson)
    {
        var folder = _game.DataFolder;
        switch (damage)
        {
            case "a record holding another record":
                File.WriteAllText(playerFile, RecordCipher.S.Encipher(Encoding.UTF8.GetString(taskJson)));
                return playerFile;
            case "preferences.json as a folder":
                var preferences = Path.Combine(folder, Preferences.FileName);
                File.Delete(preferences);
                Directory.CreateDirectory(preferences);
                return preferences;
            case "cache as a file":
                var cache = Path.Combine(folder, "cache");
                Directory.Delete(cache, recursive: true);
                File.WriteAllText(cache, "not a folder");
                return cache;
            default:
                var file = Path.Combine(folder, damage);
                File.WriteAllBytes(file, [0x7B, 0, 0xFF, 0x22]);
                return file;
        }
    }
}
