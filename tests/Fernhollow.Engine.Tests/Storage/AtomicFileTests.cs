using System.Security.Cryptography;
using System.Text;

namespace Fernhollow.Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        AtomicFile.Crossing = null;
        _folder.Dispose();
    }

    /// <summary>A save of two files that ends at each step of the way, as a crash would, and the start that follows.</summary>
    [Theory]
    [InlineData("written", "old")]
    [InlineData("journaled", "new")]
    [InlineData("renamed", "new")]
    public void ACrashLeavesBothFilesOldOrBothNew(string crashAfter, string seen)
    {
        var (journal, first, second) = (_folder["saving.journal"], _folder["a.json"], _folder["cache/b"]);
        AtomicFile.WriteTogether(journal, [(first, "old"u8.ToArray()), (second, "old"u8.ToArray())], AnyName);

        AtomicFile.Crossing = step =>
        {
            if (step == crashAfter)
                throw new Crash();
        };
        Assert.Throws<Crash>(() => AtomicFile.WriteTogether(journal, [(first, "new"u8.ToArray()), (second, "new"u8.ToArray())], AnyName));
        AtomicFile.Crossing = null;
        AtomicFile.Recover(journal, AnyName);

        // Each store drops what its own unfinished write left as it reads its file.
        Assert.Equal((seen, seen), (Text(AtomicFile.Read(first)), Text(AtomicFile.Read(second))));
        Assert.DoesNotContain(Directory.EnumerateFiles(_folder.Path, "*", SearchOption.AllDirectories), IsLeftOver);
    }

    [Fact]
    public void AJournalLeftFromAnEarlierSaveMovesNoTemporaryOfALaterOne()
    {
        var (journal, first, second) = (_folder["saving.journal"], _folder["a.json"], _folder["b.json"]);
        AtomicFile.Crossing = step =>
        {
            if (step == "journaled")
                File.Copy(journal, _folder["kept"]);
        };
        AtomicFile.WriteTogether(journal, [(first, "1"u8.ToArray()), (second, "1"u8.ToArray())], AnyName);
        AtomicFile.Crossing = null;

        // The journal's removal was lost, and a later save was cut short after writing its temporaries.
        File.Move(_folder["kept"], journal);
        File.WriteAllText(first + ".tmp", "2");
        File.WriteAllText(second + ".tmp", "2");
        AtomicFile.Recover(journal, AnyName);

        Assert.Equal(("1", "1"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.False(File.Exists(first + ".tmp") || File.Exists(journal));
    }

    [Fact]
    public void ADamagedJournalIsSetAsideAndTheFilesStayAsTheyWere()
    {
        var journal = _folder["saving.journal"];
        File.WriteAllText(_folder["a.json"], "old");
        File.WriteAllText(_folder["a.json.tmp"], "new");
        File.WriteAllText(journal, "0123 a.json\nend 4567\n");
        AtomicFile.Recover(journal, AnyName);

        Assert.Equal("old", File.ReadAllText(_folder["a.json"]));
        Assert.True(File.Exists(journal + ".damaged"));
    }

    /// <summary>
    /// A journal that is whole, with its digests right, but names a file beside the data folder: as an absolute name or
    /// through "..", with the temporary's digest matching (which would rename it) or not (which would delete it).
    /// </summary>
    [Theory]
    [InlineData("absolute", "EVIL")]
    [InlineData("absolute", "other")]
    [InlineData("through ..", "EVIL")]
    [InlineData("through ..", "other")]
    public void AJournalNamingAFileOutsideItsFolderIsSetAsideAndTouchesNothingThere(string name, string digested)
    {
        var (journal, inside, victim) = (_folder["data/saving.journal"], _folder["data/a.json"], _folder["victim"]);
        Directory.CreateDirectory(_folder["data"]);
        File.WriteAllText(inside, "old");
        File.WriteAllText(inside + ".tmp", "new");
        File.WriteAllText(victim, "kept");
        File.WriteAllText(victim + ".tmp", "EVIL");
        var entries = $"{Sha256("new")} a.json\n{Sha256(digested)} {(name == "absolute" ? victim : "cache/../../victim")}\n";
        File.WriteAllText(journal, entries + $"end {Sha256(entries)}\n");

        AtomicFile.Recover(journal, AnyName);

        Assert.Equal(("kept", "EVIL"), (File.ReadAllText(victim), File.ReadAllText(victim + ".tmp")));
        Assert.Equal("old", File.ReadAllText(inside));
        Assert.True(File.Exists(journal + ".damaged") && !File.Exists(journal));
    }

    /// <summary>
    /// Names that a whole journal, its digests right, could hold and that no save of the game writes: each control
    /// character, names that the path functions or the file system refuse, and names that lead out of the folder through
    /// a link inside it. None stops a start: the journal is set aside, and the files in and out of the folder stay.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileNames))]
    public void AJournalNamingWhatNoSaveWritesIsSetAsideAndStopsNoStart(string name)
    {
        var (data, outside) = (_folder["data"], _folder["outside"]);
        Directory.CreateDirectory(outside);
        Directory.CreateDirectory(Path.Combine(data, "cache"));
        File.CreateSymbolicLink(Path.Combine(data, "link"), outside);
        File.CreateSymbolicLink(Path.Combine(data, "cache", "up"), "../../outside");
        File.WriteAllText(Path.Combine(data, "a.json"), "old");
        File.WriteAllText(Path.Combine(data, "a.json.tmp"), "new");
        File.WriteAllText(Path.Combine(outside, "victim"), "kept");
        File.WriteAllText(Path.Combine(outside, "victim.tmp"), "EVIL");
        File.WriteAllText(Path.Combine(outside, "..tmp"), "theirs");
        var journal = Path.Combine(data, "saving.journal");
        var entries = $"{Sha256("new")} a.json\n{Sha256("EVIL")} {name}\n";
        File.WriteAllText(journal, entries + $"end {Sha256(entries)}\n");
        File.WriteAllText(Path.Combine(data, ".lock"), "held");

        AtomicFile.Recover(journal, name => name != ".lock");

        Assert.Equal("held", File.ReadAllText(Path.Combine(data, ".lock")));
        Assert.Equal(("kept", "EVIL"), (File.ReadAllText(Path.Combine(outside, "victim")), File.ReadAllText(Path.Combine(outside, "victim.tmp"))));
        Assert.Equal("theirs", File.ReadAllText(Path.Combine(outside, "..tmp")));
        Assert.Equal("old", File.ReadAllText(Path.Combine(data, "a.json")));
        Assert.True(File.Exists(journal + ".damaged") && !File.Exists(journal));
    }

    public static TheoryData<string> HostileNames()
    {
        var names = new TheoryData<string>();
        for (var code = 0; code < 0x20; code++)
        {
            if (code != '\n')
                names.Add($"a{(char)code}b");
        }

        names.Add("a\u007Fb");
        names.Add(new string('x', 300)); // longer than any file system's name
        names.Add("a.json/inside"); // through a file
        names.Add("link/victim");
        names.Add("cache/up/victim");
        names.Add(".");
        names.Add("cache/");
        names.Add("link/."); // checked as "link", used as "link/." + ".tmp", which is "..tmp" in the folder it leads to
        names.Add("cache//a.json");
        names.Add("./a.json");
        names.Add(".lock"); // no save, but held by the running game: replaced, it would let a second copy in
        names.Add("saving.journal");
        names.Add("a.json.tmp");
        return names;
    }

    /// <summary>A folder or a pipe where the journal belongs would fail every save of several files, or hang the start.</summary>
    [Theory]
    [InlineData("folder", "at the start")]
    [InlineData("pipe", "at the start")]
    [InlineData("folder", "while the game runs")]
    [InlineData("pipe", "while the game runs")]
    public void WhatIsNotAFileWhereTheJournalBelongsIsSetAside(string what, string when)
    {
        var (journal, first, second) = (_folder["saving.journal"], _folder["a.json"], _folder["b.json"]);
        Action putInTheWay = what == "folder" ? () => Directory.CreateDirectory(journal) : () => SpecialFiles.MakePipe(journal);
        if (when == "at the start")
        {
            putInTheWay();
            Assert.True(SpecialFiles.EndsWithin(TimeSpan.FromSeconds(10), () => AtomicFile.Recover(journal, AnyName)));
        }
        else
        {
            AtomicFile.Recover(journal, AnyName);
            putInTheWay();
        }

        Assert.True(SpecialFiles.EndsWithin(TimeSpan.FromSeconds(10),
            () => AtomicFile.WriteTogether(journal, [(first, "new"u8.ToArray()), (second, "new"u8.ToArray())], AnyName)));

        Assert.Equal(("new", "new"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.Equal(what == "folder" ? FileKind.Folder : FileKind.Pipe, FileKinds.Of(journal + ".damaged"));
        Assert.False(Path.Exists(journal));
    }

    /// <summary>
    /// What a journal that is whole may meet at its names: a temporary too long to be a save (which is no temporary of the
    /// game's, and goes), a pipe where the file belongs (set aside, never opened), a link that loops (which the rename
    /// replaces). The rest of the set is put in place all the same.
    /// </summary>
    [Theory]
    [InlineData("a temporary too long")]
    [InlineData("a pipe at the name")]
    [InlineData("a looping link at the name")]
    public void AWholeJournalFinishesItsSetWhateverStandsAtItsNames(string what)
    {
        var journal = _folder["saving.journal"];
        File.WriteAllText(_folder["a.json"], "old");
        File.WriteAllText(_folder["a.json.tmp"], "new");
        File.WriteAllText(_folder["b.json.tmp"], "new");
        if (what == "a temporary too long")
        {
            using var stream = File.Create(_folder["b.json.tmp"]);
            stream.SetLength(3L << 30);
        }
        else if (what == "a pipe at the name")
        {
            SpecialFiles.MakePipe(_folder["b.json"]);
        }
        else
        {
            File.CreateSymbolicLink(_folder["b.json"], _folder["b.json"]);
        }

        var entries = $"{Sha256("new")} a.json\n{Sha256("new")} b.json\n";
        File.WriteAllText(journal, entries + $"end {Sha256(entries)}\n");

        Assert.True(SpecialFiles.EndsWithin(TimeSpan.FromSeconds(20), () => AtomicFile.Recover(journal, AnyName)));

        Assert.Equal("new", File.ReadAllText(_folder["a.json"]));
        Assert.False(Path.Exists(journal) || Path.Exists(journal + ".damaged"));
        Assert.False(File.Exists(_folder["b.json.tmp"]));
        if (what == "a pipe at the name")
            Assert.Equal(FileKind.Pipe, FileKinds.Of(_folder["b.json.damaged"]));
        if (what != "a temporary too long")
            Assert.Equal("new", File.ReadAllText(_folder["b.json"]));
    }

    /// <summary>A journal far longer than any save would run the memory out if it were read; it is no journal of the game's.</summary>
    [Fact]
    public void AJournalTooLongToBeOneIsSetAside()
    {
        var journal = _folder["saving.journal"];
        using (var stream = File.Create(journal))
            stream.SetLength(3L << 30); // sparse, so it takes no room on the disk

        AtomicFile.Recover(journal, AnyName);

        Assert.True(File.Exists(journal + ".damaged") && !File.Exists(journal));
    }

    /// <summary>
    /// What a person may have left at the name of a temporary, a saved file's, the journal's or a damaged copy's: another
    /// name of their file, a link to it, a link to a device, a link that leads nowhere. The temporary is always a new file,
    /// so their file is never written and the save lands; a link is kept aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(WhatStandsAtTemporaries))]
    public void WhatStandsAtATemporaryNeverReceivesTheSave(string what, string temporary)
    {
        var (journal, first, second) = (_folder["data/saving.journal"], _folder["data/a.json"], _folder["data/b.json"]);
        Directory.CreateDirectory(_folder["data"]);
        var (diary, at) = (_folder["diary.txt"], _folder["data/" + temporary]);
        File.WriteAllText(diary, "dear diary");
        AtomicFile.WriteTogether(journal, [(first, "old"u8.ToArray()), (second, "old"u8.ToArray())], AnyName);
        switch (what)
        {
            case "a hard link to their file":
                SpecialFiles.MakeHardLink(at, diary);
                break;
            case "a link to their file":
                File.CreateSymbolicLink(at, diary);
                break;
            case "a link to /dev/null":
                File.CreateSymbolicLink(at, "/dev/null");
                break;
            default:
                File.CreateSymbolicLink(at, _folder["nowhere"]);
                break;
        }

        AtomicFile.WriteTogether(journal, [(first, "new"u8.ToArray()), (second, "new"u8.ToArray())], AnyName);
        AtomicFile.KeepCopy(first, "kept"u8);

        Assert.Equal("dear diary", File.ReadAllText(diary));
        Assert.False(Path.Exists(_folder["nowhere"]));
        Assert.Equal(("new", "new", "kept"), (File.ReadAllText(first), File.ReadAllText(second), File.ReadAllText(first + ".damaged")));
        Assert.Null(new FileInfo(first).LinkTarget);
        if (what != "a hard link to their file")
            Assert.NotNull(new FileInfo(at + ".damaged").LinkTarget);
        Assert.False(Path.Exists(at));
    }

    public static TheoryData<string, string> WhatStandsAtTemporaries()
    {
        var cases = new TheoryData<string, string>();
        foreach (var what in new[] { "a hard link to their file", "a link to their file", "a link to /dev/null", "a link that leads nowhere" })
        {
            foreach (var temporary in new[] { "a.json.tmp", "saving.journal.tmp", "a.json.damaged.tmp" })
                cases.Add(what, temporary);
        }

        return cases;
    }

    /// <summary>
    /// A journal that is whole, its digests right, naming a person's file or folder that no save of the game writes through
    /// a journal, beside a temporary of theirs: it is set aside, and nothing it names, the game's files among them, is
    /// touched. The names that the game's saves do journal are carried out.
    /// </summary>
    [Theory]
    [InlineData("Documents/thesis", false)]
    [InlineData("Documents", false)]
    [InlineData("device_id", false)]
    [InlineData("cache/1234", true)]
    [InlineData(Preferences.FileName, true)]
    public void AJournalNamingWhatTheGamesSavesDoNotJournalIsSetAsideAndTouchesNothing(string name, bool isCarriedOut)
    {
        var data = _folder["data"];
        string[] files = ["Documents/thesis", "Documents/thesis.tmp", "Documents.tmp", "device_id", "device_id.tmp", "cache/1234",
            "cache/1234.tmp", "preferences.json", "preferences.json.tmp"];
        foreach (var file in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(data, file))!);
            File.WriteAllText(Path.Combine(data, file), file.EndsWith(".tmp", StringComparison.Ordinal) ? "new " + file : "old " + file);
        }

        var journal = Path.Combine(data, Saving.JournalName);
        var entries = $"{Sha256("new preferences.json.tmp")} preferences.json\n";
        if (name != Preferences.FileName)
            entries += $"{Sha256($"new {name}.tmp")} {name}\n";
        File.WriteAllText(journal, entries + $"end {Sha256(entries)}\n");

        AtomicFile.Recover(journal, Saving.IsJournaled);

        Assert.Equal(!isCarriedOut, File.Exists(journal + ".damaged"));
        Assert.False(File.Exists(journal));
        string[] carriedOut = isCarriedOut ? [name, name + ".tmp", Preferences.FileName, Preferences.FileName + ".tmp"] : [];
        foreach (var file in files.Except(carriedOut))
            Assert.Equal(file.EndsWith(".tmp", StringComparison.Ordinal) ? "new " + file : "old " + file, File.ReadAllText(Path.Combine(data, file)));
        Assert.False(Directory.Exists(Path.Combine(data, "Documents.damaged")));
        if (isCarriedOut)
            Assert.Equal(($"new {name}.tmp", "new preferences.json.tmp"), (File.ReadAllText(Path.Combine(data, name)), File.ReadAllText(Path.Combine(data, Preferences.FileName))));
    }

    /// <summary>
    /// A file in a folder that a link leads to outside can't be named in the journal, which the next start would set
    /// aside with the rest of the set: the others are saved together, and that one on its own.
    /// </summary>
    [Fact]
    public void AFileBehindALinkOutOfTheFolderIsSavedOnItsOwn()
    {
        var (data, outside) = (_folder["data"], _folder["outside"]);
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(outside);
        File.CreateSymbolicLink(Path.Combine(data, "records"), outside);
        var journal = Path.Combine(data, "saving.journal");
        string[] paths = [Path.Combine(data, "a.json"), Path.Combine(data, "b.json"), Path.Combine(data, "records", "c")];
        (string, byte[])[] Files(string text) => [.. paths.Select(path => (path, Encoding.UTF8.GetBytes(text)))];
        string Texts() => string.Join(" ", paths.Select(File.ReadAllText));
        AtomicFile.WriteTogether(journal, Files("old"), AnyName);

        AtomicFile.Crossing = step =>
        {
            if (step == "journaled")
                throw new Crash();
        };
        Assert.Throws<Crash>(() => AtomicFile.WriteTogether(journal, Files("new"), AnyName));
        AtomicFile.Crossing = null;
        AtomicFile.Recover(journal, AnyName);

        // What the journal named was saved, as before; the one behind the link had yet to be written on its own.
        Assert.Equal("new new old", Texts());
        Assert.False(File.Exists(journal + ".damaged"));
        AtomicFile.WriteTogether(journal, Files("later"), AnyName);
        Assert.Equal("later later later", Texts());
    }

    /// <summary>
    /// Only the temporary of a file that the game saves is its own: a person's files that end alike, a link in its place,
    /// and one in a folder that a link leads to outside stay as they were.
    /// </summary>
    [Fact]
    public void AFileDropsOnlyItsOwnLeftoverTemporary()
    {
        var (data, outside) = (_folder["data"], _folder["outside"]);
        Directory.CreateDirectory(outside);
        Directory.CreateDirectory(data);
        File.CreateSymbolicLink(Path.Combine(data, "away"), outside);
        foreach (var path in new[] { "data/a.json.tmp", "data/todo.tmp", "data/a.tmp", "outside/b.json.tmp", "outside/victim" })
            File.WriteAllText(_folder[path], path);
        File.CreateSymbolicLink(_folder["data/c.json.tmp"], _folder["outside/victim"]);

        foreach (var saved in new[] { "a.json", "away/b.json", "c.json" })
            AtomicFile.DropLeftover(Path.Combine(data, saved), data);

        Assert.False(File.Exists(_folder["data/a.json.tmp"]));
        foreach (var path in new[] { "data/todo.tmp", "data/a.tmp", "outside/b.json.tmp", "outside/victim" })
            Assert.Equal(path, File.ReadAllText(_folder[path]));
        Assert.NotNull(new FileInfo(_folder["data/c.json.tmp"]).LinkTarget);
    }

    /// <summary>A full disk fails the second file's write with the system's own error, after the first was written.</summary>
    [Fact]
    public void AFullDiskKeepsTheOldFilesAndLeavesNoTemporary()
    {
        var (journal, first, second) = (_folder["saving.journal"], _folder["a.json"], _folder["b.json"]);
        AtomicFile.WriteTogether(journal, [(first, "old"u8.ToArray()), (second, "old"u8.ToArray())], AnyName);

        using (new FullDisk(at: temporary => temporary == second + ".tmp"))
        {
            var error = Assert.ThrowsAny<IOException>(
                () => AtomicFile.WriteTogether(journal, [(first, new byte[70_000]), (second, new byte[70_000])], AnyName));
            Assert.Equal(SaveFailureCause.DiskFull, SaveFailure.Of(error).Cause);
        }

        Assert.Equal(("old", "old"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.DoesNotContain(Directory.EnumerateFiles(_folder.Path), IsLeftOver);
    }

    [Fact]
    public void AFolderOrAFileInTheWrongPlaceIsSetAsideUnderAFreeName()
    {
        Directory.CreateDirectory(_folder["preferences.json"]);
        File.WriteAllText(_folder["preferences.json.damaged"], "older");

        Assert.Equal(_folder["preferences.json.damaged2"], AtomicFile.SetAsideReturningPath(_folder["preferences.json"]));
        Assert.True(Directory.Exists(_folder["preferences.json.damaged2"]));
    }

    /// <summary>The rule of a store that journals every name: what the journal's own checks refuse is all that is refused.</summary>
    private static bool AnyName(string name) => true;

    private static string Text(byte[]? bytes) => bytes is null ? "(none)" : Encoding.UTF8.GetString(bytes);

    private static string Sha256(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static bool IsLeftOver(string path) => path.EndsWith(".tmp", StringComparison.Ordinal) || path.EndsWith(".journal", StringComparison.Ordinal);

    private sealed class Crash : Exception;
}
