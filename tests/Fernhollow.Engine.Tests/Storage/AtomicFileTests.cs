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
        AtomicFile.WriteTogether(journal, [(first, "old"u8.ToArray()), (second, "old"u8.ToArray())]);

        AtomicFile.Crossing = step =>
        {
            if (step == crashAfter)
                throw new Crash();
        };
        Assert.Throws<Crash>(() => AtomicFile.WriteTogether(journal, [(first, "new"u8.ToArray()), (second, "new"u8.ToArray())]));
        AtomicFile.Crossing = null;
        AtomicFile.Recover(journal);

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
        AtomicFile.WriteTogether(journal, [(first, "1"u8.ToArray()), (second, "1"u8.ToArray())]);
        AtomicFile.Crossing = null;

        // The journal's removal was lost, and a later save was cut short after writing its temporaries.
        File.Move(_folder["kept"], journal);
        File.WriteAllText(first + ".tmp", "2");
        File.WriteAllText(second + ".tmp", "2");
        AtomicFile.Recover(journal);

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
        AtomicFile.Recover(journal);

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

        AtomicFile.Recover(journal);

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

        AtomicFile.Recover(journal, notSaved: [".lock"]);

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
            Assert.True(SpecialFiles.EndsWithin(TimeSpan.FromSeconds(10), () => AtomicFile.Recover(journal)));
        }
        else
        {
            AtomicFile.Recover(journal);
            putInTheWay();
        }

        Assert.True(SpecialFiles.EndsWithin(TimeSpan.FromSeconds(10),
            () => AtomicFile.WriteTogether(journal, [(first, "new"u8.ToArray()), (second, "new"u8.ToArray())])));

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

        Assert.True(SpecialFiles.EndsWithin(TimeSpan.FromSeconds(20), () => AtomicFile.Recover(journal)));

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

        AtomicFile.Recover(journal);

        Assert.True(File.Exists(journal + ".damaged") && !File.Exists(journal));
    }

    /// <summary>
    /// A device through a link where a temporary belongs takes the bytes and keeps none: the save fails and is tried again,
    /// rather than putting the link in place of the file.
    /// </summary>
    [Fact]
    public void AWriteIntoADeviceKeepsTheOldFile()
    {
        var (journal, first, second) = (_folder["saving.journal"], _folder["a.json"], _folder["b.json"]);
        AtomicFile.WriteTogether(journal, [(first, "old"u8.ToArray()), (second, "old"u8.ToArray())]);
        File.CreateSymbolicLink(first + ".tmp", "/dev/null");

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteTogether(journal, [(first, "new"u8.ToArray()), (second, "new"u8.ToArray())]));
        Assert.Equal(("old", "old"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.Null(new FileInfo(first).LinkTarget);

        AtomicFile.WriteTogether(journal, [(first, "new"u8.ToArray()), (second, "new"u8.ToArray())]);
        Assert.Equal(("new", "new"), (File.ReadAllText(first), File.ReadAllText(second)));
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
        AtomicFile.WriteTogether(journal, Files("old"));

        AtomicFile.Crossing = step =>
        {
            if (step == "journaled")
                throw new Crash();
        };
        Assert.Throws<Crash>(() => AtomicFile.WriteTogether(journal, Files("new")));
        AtomicFile.Crossing = null;
        AtomicFile.Recover(journal);

        // What the journal named was saved, as before; the one behind the link had yet to be written on its own.
        Assert.Equal("new new old", Texts());
        Assert.False(File.Exists(journal + ".damaged"));
        AtomicFile.WriteTogether(journal, Files("later"));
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

    /// <summary>Writing to the full device fails as a full disk does, in the middle of the write.</summary>
    [Fact]
    public void AFullDiskKeepsTheOldFilesAndLeavesNoTemporary()
    {
        var (journal, first, second) = (_folder["saving.journal"], _folder["a.json"], _folder["b.json"]);
        AtomicFile.WriteTogether(journal, [(first, "old"u8.ToArray()), (second, "old"u8.ToArray())]);
        File.CreateSymbolicLink(second + ".tmp", "/dev/full");

        var error = Assert.ThrowsAny<IOException>(
            () => AtomicFile.WriteTogether(journal, [(first, new byte[70_000]), (second, new byte[70_000])]));

        Assert.Contains("space", error.Message, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(("old", "old"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.DoesNotContain(Directory.EnumerateFiles(_folder.Path), IsLeftOver);
    }

    [Fact]
    public void AFolderOrAFileInTheWrongPlaceIsSetAsideUnderAFreeName()
    {
        Directory.CreateDirectory(_folder["preferences.json"]);
        File.WriteAllText(_folder["preferences.json.damaged"], "older");

        Assert.Equal(_folder["preferences.json.damaged2"], AtomicFile.SetAside(_folder["preferences.json"]));
        Assert.True(Directory.Exists(_folder["preferences.json.damaged2"]));
    }

    private static string Text(byte[]? bytes) => bytes is null ? "(none)" : Encoding.UTF8.GetString(bytes);

    private static string Sha256(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static bool IsLeftOver(string path) => path.EndsWith(".tmp", StringComparison.Ordinal) || path.EndsWith(".journal", StringComparison.Ordinal);

    private sealed class Crash : Exception;
}
