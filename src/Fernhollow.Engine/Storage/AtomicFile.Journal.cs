using System.Security.Cryptography;
using System.Text;

namespace Fernhollow.Engine;

// Several files behind one journal: writing the set, and finishing or setting aside what a crash left.
public static partial class AtomicFile
{
    /// <summary>
    /// Replaces several files at once: a later start sees all of them old or all of them new. Each file is written beside
    /// itself and flushed; then the journal, which names each file and the digest of its new contents, is put in place by one
    /// rename, the moment at which the whole set counts as saved; then the files are renamed over their old selves and the
    /// journal is deleted. <see cref="Recover"/> finishes the renames that a crash cut short. Every file must lie in the
    /// journal's folder or below it. Throws on failure, with every old file untouched and no temporary left.
    /// </summary>
    /// <param name="isJournaled">
    /// Whether a name, relative to the journal's folder, may be named in the journal: the same rule that <see cref="Recover"/>
    /// is given. A file of another name is written on its own.
    /// </param>
    public static void WriteTogether(string journal, IReadOnlyList<(string Path, byte[] Bytes)> files, Func<string, bool> isJournaled)
    {
        if (files.Count == 1)
        {
            WriteAllBytes(files[0].Path, files[0].Bytes);
            return;
        }

        var root = Path.GetDirectoryName(Path.GetFullPath(journal))!;
        var relatives = files.Select(file => Path.GetRelativePath(root, Path.GetFullPath(file.Path))).ToList();
        if (relatives.Find(relative => !LiesIn(root, Path.Combine(root, relative), orIsIt: false)) is { } outside)
            throw new ArgumentException($"{outside} lies outside {root}.", nameof(files));

        // A file of a name that the rule leaves out, or in a folder that a link leads out of the folder to, can't be named in
        // a journal, which the next start would rightly set aside; it is written on its own, whole, once the others are saved.
        var realRoot = RealPath(root);
        var alone = files.Where((file, i) => !isJournaled(relatives[i]) ||
                !LiesIn(realRoot, RealPath(Path.GetDirectoryName(Path.GetFullPath(file.Path))!), orIsIt: true))
            .ToList();
        if (alone.Count > 0)
        {
            var journaled = files.Except(alone).ToList();
            if (journaled.Count > 0)
                WriteTogether(journal, journaled, isJournaled);
            alone.ForEach(file => WriteAllBytes(file.Path, file.Bytes));
            return;
        }

        var entries = new StringBuilder();
        var temporaries = new List<string>();
        List<(string Digest, string Path)> written = [];
        try
        {
            for (var i = 0; i < files.Count; i++)
            {
                temporaries.Add(WriteTemporary(files[i].Path, files[i].Bytes));
                written.Add((Convert.ToHexString(SHA256.HashData(files[i].Bytes)), relatives[i]));
                entries.Append(written[i].Digest).Append(' ').Append(relatives[i]).Append('\n');
            }

            Crossing?.Invoke("written");
            var digest = Digest(entries.ToString());
            entries.Append("end ").Append(digest).Append('\n');
            SetAsideIfInTheWay(journal, "the save journal");
            WriteAllBytes(journal, Encoding.UTF8.GetBytes(entries.ToString()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            temporaries.ForEach(DeleteQuietly);
            throw;
        }

        // Saved from here on: should a rename fail, the next start finishes the set from the journal.
        Crossing?.Invoke("journaled");
        FinishJournal(journal, root, written);
    }

    /// <summary>
    /// Finishes a set of files that was saved but not yet put in place when the game last ended, and drops the temporaries
    /// that the journal names but that never reached it. Call it before anything reads the files. Nothing that the journal
    /// holds stops it: a journal that is not whole, or that names anything outside its folder, anything that the file
    /// system refuses, or any name that no save writes through a journal, is set aside, and nothing that it names is
    /// touched. Other temporaries are each dropped as their file is first read (<see cref="Read"/>,
    /// <see cref="Saving.Add"/>), since only the game's own stores know which names are theirs.
    /// </summary>
    /// <param name="isJournaled">
    /// Whether a name, relative to the journal's folder, is one that a save writes through the journal. The journal's own
    /// name and temporaries never are.
    /// </param>
    /// <remarks>
    /// A journal that another program holds is waited for, and if it stays held the start is refused: read past, it would
    /// leave the old files to be read and then saved over the set that it committed.
    /// </remarks>
    public static void Recover(string journal, Func<string, bool> isJournaled) =>
        FileInUse.ReadAtStart(journal, () => RecoverOnce(journal, isJournaled));

    /// <summary>Finishing a set again after a failure part-way finds the renames done so far done, and goes on from there.</summary>
    private static void RecoverOnce(string journal, Func<string, bool> isJournaled)
    {
        var root = Path.GetDirectoryName(Path.GetFullPath(journal))!;
        var own = Path.GetFileName(journal);
        bool IsSaved(string relative) => relative != own && isJournaled(relative);
        switch (FileKinds.Of(journal))
        {
            case FileKind.File when ReadJournal(journal, root, IsSaved) is { } entries:
                FinishJournal(journal, root, entries);
                break;
            case FileKind.File:
                EngineLog.Warning("A save journal that is not whole, or that names what no save of the game writes, is kept as " +
                    $"{SetAsideReturningPath(journal)}; the files stay as they were.");
                break;
            case var kind when kind.IsInTheWay():
                EngineLog.Warning($"Something that is not a file stood in the place of the save journal, and is kept as {SetAsideReturningPath(journal)}.");
                break;
        }
    }

    private static void FinishJournal(string journal, string root, List<(string Digest, string Path)> entries)
    {
        HashSet<string> folders = [root];
        foreach (var (digest, relative) in entries)
        {
            var path = Path.Combine(root, relative);
            var temporary = TemporaryOf(path);
            if (!FileKinds.IsPlainFile(temporary))
                continue; // put in place before the game ended
            if (DigestOf(temporary) == digest)
            {
                if (FileKinds.Of(path).IsInTheWay())
                    EngineLog.Warning($"Something that is not a file stood in the place of a saved file, and is kept as {SetAsideReturningPath(path)}.");
                LiftReadOnly(path);
                File.Move(temporary, path, overwrite: true);
                folders.Add(Path.GetDirectoryName(path)!);
                Crossing?.Invoke("renamed");
            }
            else
            {
                DeleteQuietly(temporary); // a later write that never reached its own journal
            }
        }

        foreach (var folder in folders)
            FlushFolder(folder);
        LiftReadOnly(journal);
        File.Delete(journal);
        FlushFolder(root);
    }

    /// <summary>
    /// The journal's entries, or null if it is not whole or names a file that is not plainly in the folder: the journal is
    /// read from disk, so whatever wrote it is not to be trusted with a rename or a deletion anywhere else, nor with a name
    /// that the path functions or the file system refuse.
    /// </summary>
    private static List<(string Digest, string Path)>? ReadJournal(string journal, string root, Func<string, bool> isJournaled)
    {
        if (new FileInfo(journal).Length > MostJournalBytes)
            return null;
        Reading?.Invoke(journal);
        var text = File.ReadAllText(journal);
        var end = text.LastIndexOf("end ", StringComparison.Ordinal);
        if (end < 0 || (end > 0 && text[end - 1] != '\n') || text[(end + 4)..].TrimEnd('\n') != Digest(text[..end]))
            return null;

        List<(string, string)> entries = [];
        var realRoot = RealPath(root);
        foreach (var line in text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(' ', 2) is not [var digest, var relative] || !isJournaled(relative) ||
                relative.EndsWith(TemporarySuffix, StringComparison.Ordinal) || !IsSavedName(realRoot, root, relative))
                return null;
            entries.Add((digest, relative));
        }

        return entries;
    }

    /// <summary>
    /// Whether a name relative to the folder leads to a file in it or below it, through no link that leads out, and
    /// whether the file system would look its temporary up. The name itself may hold anything, a looping link say: the
    /// rename replaces whatever it holds.
    /// </summary>
    private static bool IsSavedName(string realRoot, string root, string relative)
    {
        if (relative.Length == 0 || relative.Contains("..", StringComparison.Ordinal) || relative.Any(char.IsControl))
            return false;
        try
        {
            if (Path.IsPathRooted(relative))
                return false;
            var path = Path.GetFullPath(Path.Combine(root, relative));
            var folder = Path.GetDirectoryName(path);
            // Only a name as the game writes it: one that the path functions would change ("a/.", "a//b", a trailing dot on
            // Windows) leads elsewhere when it is used than when it is checked.
            return folder is not null && Path.GetFileName(path).Length > 0 && Path.GetRelativePath(root, path) == relative &&
                LiesIn(realRoot, RealPath(folder), orIsIt: true) &&
                FileKinds.Of(TemporaryOf(path)) is not FileKind.Refused;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or IOException or
            UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The digest of a file's contents, read as it goes; none for a file longer than any save.</summary>
    private static string? DigestOf(string path)
    {
        if (new FileInfo(path).Length > MostSavedBytes)
            return null;
        using var stream = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(stream));
    }

    private static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
