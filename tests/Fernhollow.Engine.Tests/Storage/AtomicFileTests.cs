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

        Assert.Equal((seen, seen), (File.ReadAllText(first), File.ReadAllText(second)));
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

    private static string Sha256(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static bool IsLeftOver(string path) => path.EndsWith(".tmp", StringComparison.Ordinal) || path.EndsWith(".journal", StringComparison.Ordinal);

    private sealed class Crash : Exception;
}
