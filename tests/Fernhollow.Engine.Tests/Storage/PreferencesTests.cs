/*
 * Checks that the preferences outlive quits, kills, damaged files and a disk that refuses writes.
 * A typical test sets values through Preferences or plants something at the file's name in the
 * engine's folder, restarts the engine so that the file is read anew, then looks at the values,
 * the ".damaged" neighbour, the log and Saving's notices. A plain restart quits first and so
 * writes pending changes; a killed one drops them, so a test that kills must first run frames past
 * the save delay. TakeNotices empties the list it returns, so a second call shows only what was
 * told since the first.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Fernhollow.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case and disposes it afterwards, so no
    /// case sees the files or the log of another. Preferences and Saving are static, but the tests
    /// of one class run in turn and don't share them at the same moment.
    /// </summary>
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AChangeSurvivesAKillOneSecondLaterAndAQuitAtOnce()
    {
        // One key holds one value of one kind: the number set next replaces this text, so
        // GetString("lives") later gives its default "" and not "five".
        Preferences.SetString("lives", "five");
        Preferences.SetInt("lives", 4);
        Preferences.SetFloat("volume", 0.25f);
        // A second is longer than the save delay, so the three values are on disk before the kill.
        // The name set after it gets no frame at all, and only the quit can write it.
        _engine.RunSeconds(1);
        _engine.Restart(killed: true);
        Preferences.SetString("name", "蕨 \"谷\"");
        _engine.Restart();

        Assert.Equal((4, "", 0.25f), (Preferences.GetInt("lives"), Preferences.GetString("lives"), Preferences.GetFloat("volume")));
        Assert.Equal("蕨 \"谷\"", Preferences.GetString("name"));
    }

    /// <summary>A file of which no value can be read is set aside whole, rather than copied beside itself.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("\uFEFF")]
    [InlineData("// a comment and nothing else")]
    [InlineData("{")]
    [InlineData("{\"ints\": {\"lives\": 3")] // its one number may have been cut short
    [InlineData("{\"ints\": {\"lives\": \"three\"}, \"floats\": {}, \"strings\": {}")]
    [InlineData("{} {}")]
    public void AnUnreadableFileIsSetAside(string contents)
    {
        // The bytes are planted while the engine runs. Nothing has been changed through
        // Preferences, so the quit inside Restart has nothing to write over them and the start
        // after it meets them as they are.
        var path = _engine.Folder[Preferences.FileName];
        File.WriteAllBytes(path, Encoding.UTF8.GetBytes(contents));
        _engine.Restart();
        Assert.False(File.Exists(path));
        Assert.Contains(_engine.Log,
            entry => entry.Message.StartsWith("The preferences are unreadable", StringComparison.Ordinal));
        // Setting aside must also leave the name free: this value is written there by the quit,
        // and the damaged bytes must still be whole afterwards.
        Preferences.SetInt("lives", 5);
        _engine.Restart();

        Assert.Equal(5, Preferences.GetInt("lives"));
        Assert.Equal(Encoding.UTF8.GetBytes(contents), File.ReadAllBytes(path + ".damaged"));
    }

    /// <summary>
    /// Each case alters the structure of a file that holds lives 3, level 7, volume 0.5 and the name Fern; "[N deep]"
    /// stands for a list nested N deep. What is read past is no damage; elsewhere every value whole before the damage
    /// is kept, and the warning names where it lies. A list nested however deep is only a value of the wrong kind.
    /// </summary>
    public static TheoryData<string, string, string?> DamagedStructures => new()
    {
        { "\uFEFF/* saved */ {\"ints\": {\"lives\": 3, \"level\": 7,}, // by hand\n \"floats\": {\"volume\": 0.5,}, " +
            "\"strings\": {\"name\": \"Fern\",},} // the end\n", "3 7 0.5 Fern", null },
        { Whole + " junk", "3 7 0.5 Fern", "whatever follows the file's object" },
        { Whole + "{}", "3 7 0.5 Fern", "whatever follows the file's object" },
        { Whole[..Whole.IndexOf("lume", StringComparison.Ordinal)], "3 7 0 ", "the table \"strings\" lies past" },
        { Whole[..Whole.IndexOf(", \"level\": 7", StringComparison.Ordinal)] + ",\n", "3 0 0 ", "the end of \"lives\"" },
        { Whole[..(Whole.IndexOf("7", StringComparison.Ordinal) + 1)], "3 0 0 ", "everything from \"level\" on" },
        { Whole[..Whole.IndexOf("rn", StringComparison.Ordinal)], "3 7 0.5 ", "everything from \"name\" on" },
        { Whole.Replace("}, \"strings\"", "} \"strings\"", StringComparison.Ordinal), "3 7 0.5 ", "the table \"strings\"" },
        { Whole.Replace("\"lives\": 3, ", "\"lives\": 3, \"deep\": [100 deep], ", StringComparison.Ordinal),
            "3 7 0.5 Fern", "\"deep\" is not" },
        { Whole.Replace("\"volume\": 0.5", "\"deep\": [1000000 deep], \"volume\": 0.5", StringComparison.Ordinal),
            "3 7 0.5 Fern", "\"deep\" is not" },
        { Whole[..Whole.IndexOf("\"level", StringComparison.Ordinal)] + "\"deep\": " + new string('[', 100), "3 0 0 ",
            "everything from \"deep\" on" },
        { Whole.Replace("{\"lives\": 3, \"level\": 7}", "null", StringComparison.Ordinal), "0 0 0.5 Fern",
            "the table \"ints\" is not" },
    };

    /// <summary>
    /// The cases find their cuts in this text by its first match: "7" is the level, "rn" the end of
    /// Fern, "lume" the middle of the key volume. A change here can move a cut, and a Replace that
    /// matches nothing returns the text undamaged without an error.
    /// </summary>
    private const string Whole =
        "{\"ints\": {\"lives\": 3, \"level\": 7}, \"floats\": {\"volume\": 0.5}, \"strings\": {\"name\": \"Fern\"}}";

    [Theory]
    [MemberData(nameof(DamagedStructures))]
    public void ADamagedStructureCostsOnlyWhatItCuts(string text, string shown, string? named)
    {
        var path = _engine.Folder[Preferences.FileName];
        // The lists are spelled out only here, which keeps a million brackets each way out of the
        // case's own data. "[3 deep]" would become "[[[]]]". The case with 100 opening brackets
        // has no such mark and passes through as it is, never closed.
        var contents = Encoding.UTF8.GetBytes(Regex.Replace(text, @"\[(\d+) deep\]", match =>
        {
            var depth = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            return new string('[', depth) + new string(']', depth);
        }));
        File.WriteAllBytes(path, contents);
        _engine.Restart();

        Assert.Equal(shown, Shown());
        // No name means no damage: a byte order mark, comments and trailing commas are read past,
        // and the file must stay as it was, byte for byte.
        if (named is null)
        {
            Assert.DoesNotContain(_engine.Log, entry => entry.Severity >= LogSeverity.Warning);
            Assert.Empty(Saving.TakeNotices());
            _engine.RunSeconds(1);
            Assert.Equal(contents, File.ReadAllBytes(path)); // nothing to mend, so nothing written
            Assert.False(File.Exists(path + ".damaged"));
            return;
        }

        Assert.Contains(_engine.Log,
            entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(named, StringComparison.Ordinal));
        Assert.Equal(contents, File.ReadAllBytes(path + ".damaged"));
        Assert.Equal([SaveNotice.SetAside], Saving.TakeNotices());

        // The next save writes what was kept, and the start after it finds nothing to set aside.
        _engine.RunSeconds(1);
        // Killed, so that the values can only come from the save made in the second before, not
        // from one at the quit.
        _engine.Restart(killed: true);
        Assert.Equal(shown, Shown());
        Assert.Empty(Saving.TakeNotices());
        Assert.False(File.Exists(path + ".damaged2"));

        // A lost value shows as its default, 0 or nothing: a file cut after lives gives "3 0 0 ",
        // with the space before the empty name kept. The invariant culture keeps 0.5 from becoming
        // "0,5" on some machines.
        static string Shown() => $"{Preferences.GetInt("lives")} {Preferences.GetInt("level")} " +
            $"{Preferences.GetFloat("volume").ToString(CultureInfo.InvariantCulture)} {Preferences.GetString("name")}";
    }

    /// <summary>
    /// Each case adds one bad value to the good ones of a table, or leaves a table out (null); "\\xFF" stands for that byte.
    /// The warning names the key, or the table.
    /// </summary>
    [Theory]
    [InlineData(", \"sound\": \"yes\"", "", "", "\"sound\"")]
    [InlineData(", \"sound\": 99999999999", "", "", "\"sound\"")]
    [InlineData(", \"sound\": 1.5", "", "", "\"sound\"")]
    [InlineData(", \"sound\": null", "", "", "\"sound\"")]
    [InlineData(", \"sound\": {\"on\": [1, {}]}", "", "", "\"sound\"")]
    [InlineData(", \"so\\xFFund\": 1", "", "", "\"so")]
    [InlineData("", ", \"sound\": \"loud\"", "", "\"sound\"")]
    [InlineData("", ", \"sound\": 1e39", "", "\"sound\"")]
    [InlineData("", ", \"sound\": -3.5e38", "", "\"sound\"")]
    [InlineData("", "", ", \"sound\": \"on\\xFF\"", "\"sound\"")]
    [InlineData("", "", ", \"sound\": \"\\ud800\"", "\"sound\"")]
    [InlineData("", "", ", \"sound\": 1", "\"sound\"")]
    [InlineData("", null, "", "\"floats\"")]
    public void OneBadValueCostsOnlyItself(string ints, string? floats, string strings, string named)
    {
        var path = _engine.Folder[Preferences.FileName];
        // Each bad value brings its own leading comma, since it follows a good one: ints of ",
        // \"sound\": 1.5" gives {"lives": 3, "level": 7, "sound": 1.5}. Without floats the whole
        // table is left out, not left empty.
        var text = $"{{\"ints\": {{\"lives\": 3, \"level\": 7{ints}}}, " +
            (floats is null ? "" : $"\"floats\": {{\"volume\": 0.5{floats}}}, ") +
            $"\"strings\": {{\"name\": \"Fern\"{strings}}}}}";
        var contents = Encoding.Latin1.GetBytes(text.Replace("\\xFF", "\xFF", StringComparison.Ordinal));
        File.WriteAllBytes(path, contents);
        _engine.Restart();

        Assert.Equal((3, 7, "Fern"), (Preferences.GetInt("lives"), Preferences.GetInt("level"), Preferences.GetString("name")));
        Assert.Equal(floats is null ? 0 : 0.5f, Preferences.GetFloat("volume"));
        // A bad value must leave no key behind, not even one clamped or rounded: 99999999999 is
        // past int.MaxValue, 1e39 and -3.5e38 are past what a float holds, and 1.5 is no whole
        // number.
        Assert.False(Preferences.HasKey("sound"));
        Assert.Equal(contents, File.ReadAllBytes(path + ".damaged"));
        Assert.Equal([SaveNotice.SetAside], Saving.TakeNotices());
        Assert.Contains(_engine.Log,
            entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(named, StringComparison.Ordinal));

        // The next save leaves the damage out, and the start after it finds nothing to set aside.
        _engine.RunSeconds(1);
        _engine.Restart(killed: true);
        Assert.Equal((3, 7), (Preferences.GetInt("lives"), Preferences.GetInt("level")));
        Assert.Empty(Saving.TakeNotices());
        Assert.False(File.Exists(path + ".damaged2"));
    }

    [Fact]
    public void EveryValueTheFileCanHoldIsReadBackAsItWas()
    {
        (string, float)[] numbers = [("nan", float.NaN), ("up", float.PositiveInfinity), ("down", float.NegativeInfinity),
            ("tiny", float.Epsilon), ("huge", float.MaxValue), ("third", 1 / 3f)];
        (string, int)[] integers = [("least", int.MinValue), ("most", int.MaxValue)];
        (string, string)[] texts = [("empty", ""), ("name", "蕨 \"谷\" \\ 🦉\n\u0001")];
        Array.ForEach(numbers, entry => Preferences.SetFloat(entry.Item1, entry.Item2));
        Array.ForEach(integers, entry => Preferences.SetInt(entry.Item1, entry.Item2));
        Array.ForEach(texts, entry => Preferences.SetString(entry.Item1, entry.Item2));
        _engine.Restart();

        // The default of 7 is in none of the lists, so a lost value can't pass for a stored one,
        // as "" would with its usual default. NaN compares equal here because the tuples compare
        // with Equals, not with ==.
        Assert.Equal(numbers, numbers.Select(entry => (entry.Item1, Preferences.GetFloat(entry.Item1, 7))));
        Assert.Equal(integers, integers.Select(entry => (entry.Item1, Preferences.GetInt(entry.Item1, 7))));
        Assert.Equal(texts, texts.Select(entry => (entry.Item1, Preferences.GetString(entry.Item1, "7"))));
        Assert.Empty(Saving.TakeNotices());
    }

    [Fact]
    public void AChangeIsOnDiskAQuarterOfASecondLater()
    {
        Preferences.SetInt("lives", 4);
        // Stops 0.05 seconds short of the delay, when no file may exist yet; the 0.1 after it ends
        // 0.05 past the delay, when the file must be there for the kill to spare.
        _engine.RunSeconds(Saving.SaveDelaySeconds - 0.05);
        Assert.False(File.Exists(_engine.Folder[Preferences.FileName]));
        _engine.RunSeconds(0.1);
        _engine.Restart(killed: true);

        Assert.Equal(4, Preferences.GetInt("lives"));
    }

    [Fact]
    public void AFolderInPlaceOfTheFileIsSetAsideAndSavingWorks()
    {
        // A folder can't be read as a file, nor can a file take its name while it stands there, so
        // it has to move before any save can land.
        Directory.CreateDirectory(_engine.Folder[Preferences.FileName]);
        _engine.Restart();
        Assert.Equal([SaveNotice.SetAside], Saving.TakeNotices());
        Preferences.SetInt("lives", 3);
        _engine.RunSeconds(1);
        _engine.Restart(killed: true);

        Assert.Equal(3, Preferences.GetInt("lives"));
        Assert.True(Directory.Exists(_engine.Folder[Preferences.FileName + ".damaged"]));
    }

    /// <summary>The disk is full for two tries, each failing with the system's own error, and has room again for the third.</summary>
    [Fact]
    public void AFailedWriteIsToldOnceAndTriedAgain()
    {
        var temporary = _engine.Folder[Preferences.FileName + ".tmp"];
        using (new FullDisk())
        {
            for (var attempt = 1; attempt <= 2; attempt++)
            {
                Preferences.SetInt("lives", attempt);
                _engine.RunSeconds(1.1);
                Assert.True(Saving.IsFailing);
                // Only the first failure is told. The first call empties the list, so an empty one
                // at the second try, with IsFailing still true, shows that no new notice was
                // added.
                Assert.Equal(attempt == 1 ? [SaveNotice.CannotSave] : [], Saving.TakeNotices());
                Assert.False(Path.Exists(temporary));
            }
        }

        // Nothing is set after the disk has room again, so the save that lands is the refused one,
        // tried again by itself with the latest value, 2.
        _engine.RunSeconds(1.1);
        Assert.False(Saving.IsFailing);
        _engine.Restart(killed: true);
        Assert.Equal(2, Preferences.GetInt("lives"));
        Assert.Contains(_engine.Log, entry => entry.Severity == LogSeverity.Error && entry.Message.Contains("could not be saved"));
    }

    /// <summary>A failure is known by its cause; one that the next try mends before the player is shown it is taken back.</summary>
    [Fact]
    public void AFailureMendedBeforeItIsToldIsTakenBack()
    {
        using (new FullDisk())
        {
            Preferences.SetInt("lives", 1);
            // Long enough for the first try to fail, too short for the next. The notice is left
            // untaken on purpose, since taking it here would empty the list and the last check
            // would prove nothing.
            _engine.RunSeconds(0.5);
            Assert.Equal(SaveFailureCause.DiskFull, Saving.LastFailure?.Cause);
        }

        _engine.RunSeconds(1.1);

        Assert.False(Saving.IsFailing);
        Assert.Empty(Saving.TakeNotices());
    }

    /// <summary>A pipe where the file belongs would wait for ever for its other end: it is set aside, never opened.</summary>
    [Fact]
    public void APipeInPlaceOfTheFileIsSetAsideAndTheGameSavesAgain()
    {
        _engine.Restart();
        var path = _engine.Folder[Preferences.FileName];
        // Delete doesn't throw when the file is missing, so this only makes sure that the name is
        // free for the pipe.
        File.Delete(path);
        SpecialFiles.MakePipe(path);

        // The limit of ten seconds turns an open that waits on the pipe into a failed test.
        Assert.True(SpecialFiles.EndsWithin(TimeSpan.FromSeconds(10), () => _engine.Restart()));
        Assert.Equal([SaveNotice.SetAside], Saving.TakeNotices());
        Preferences.SetInt("lives", 5);
        _engine.Restart();

        Assert.Equal(5, Preferences.GetInt("lives"));
        // What was set aside is still a pipe, so it was renamed and not read into a copy.
        Assert.Equal(FileKind.Pipe, FileKinds.Of(path + ".damaged"));
    }
}
