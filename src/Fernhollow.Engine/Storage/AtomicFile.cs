using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Fernhollow.Engine;

/// <summary>
/// Saves files so that a crash or a power cut at any moment leaves either the old contents or the new: one file alone, or
/// several together behind one journal.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Far more than any save of the game, and short of what would run the memory out: a longer file, say a link to
    /// something large, is no save of the game's and is set aside.
    /// </summary>
    private const long MostSavedBytes = 64L << 20;

    /// <summary>A journal names a handful of files in a line each.</summary>
    private const long MostJournalBytes = 1L << 20;

    /// <summary>Called with "written", "journaled" and "renamed" as a set of files passes each step; tests end a save there.</summary>
    internal static Action<string>? Crossing;

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder if need be. Throws on failure, with the old file untouched and no temporary left.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        WriteTemporary(path, bytes);
        PutInPlace(path);
    }

    /// <summary>
    /// Opens the temporary beside a file, "NAME.tmp", to be written and then <see cref="PutInPlace"/>, creating the folder
    /// if need be. What stands in its place and is not a file of the game's own is set aside first.
    /// </summary>
    internal static FileStream OpenTemporary(string path, FileAccess access)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = TemporaryOf(path);
        SetAsideIfNotOurs(temporary);
        return new FileStream(temporary, FileMode.Create, access, FileShare.None);
    }

    /// <summary>
    /// Renames a file's written and flushed temporary over it, lastingly. On failure the temporary goes and the file stays;
    /// so it does when the temporary turns out to be no plain file, as a device written through a link in its place, which
    /// took the bytes and holds none of them.
    /// </summary>
    internal static void PutInPlace(string path)
    {
        var temporary = TemporaryOf(path);
        try
        {
            EnsurePlainFile(temporary);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(temporary);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    internal static string TemporaryOf(string path) => path + TemporarySuffix;

    private static void EnsurePlainFile(string temporary)
    {
        if (!IsPlainFile(temporary))
            throw new IOException($"{temporary} is not a file, so what was written there is not kept.");
    }

    /// <summary>
    /// Replaces several files at once: a later start sees all of them old or all of them new. Each file is written beside
    /// itself and flushed; then the journal, which names each file and the digest of its new contents, is put in place by one
    /// rename, the moment at which the whole set counts as saved; then the files are renamed over their old selves and the
    /// journal is deleted. <see cref="Recover"/> finishes the renames that a crash cut short. Every file must lie in the
    /// journal's folder or below it. Throws on failure, with every old file untouched and no temporary left.
    /// </summary>
    public static void WriteTogether(string journal, IReadOnlyList<(string Path, byte[] Bytes)> files)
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

        // A file in a folder that a link leads out of the folder to can't be named in a journal, which the next start would
        // rightly set aside; it is written on its own, whole, once the others are saved.
        var realRoot = RealPath(root);
        var alone = files.Where(file => !LiesIn(realRoot, RealPath(Path.GetDirectoryName(Path.GetFullPath(file.Path))!), orIsIt: true))
            .ToList();
        if (alone.Count > 0)
        {
            var journaled = files.Except(alone).ToList();
            if (journaled.Count > 0)
                WriteTogether(journal, journaled);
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
    /// holds stops it: a journal that is not whole, or that names anything outside its folder or that the file system
    /// refuses, is set aside and the files stay as they were. Other temporaries are each dropped as their file is first read
    /// (<see cref="Read"/>, <see cref="Saving.Add"/>), since only the game's own stores know which names are theirs.
    /// </summary>
    /// <param name="notSaved">Names in the folder that no save is, such as a lock or a log, besides the journal's own.</param>
    public static void Recover(string journal, IReadOnlyCollection<string>? notSaved = null)
    {
        var root = Path.GetDirectoryName(Path.GetFullPath(journal))!;
        HashSet<string> reserved = [Path.GetFileName(journal), .. notSaved ?? []];
        switch (FileKinds.Of(journal))
        {
            case FileKind.File when ReadJournal(journal, root, reserved) is { } entries:
                FinishJournal(journal, root, entries);
                break;
            case FileKind.File:
                EngineLog.Warning("A save journal that is not whole, or that names what no save of the game writes, is kept as " +
                    $"{SetAside(journal)}; the files stay as they were.");
                break;
            case var kind when kind.IsInTheWay():
                EngineLog.Warning($"Something that is not a file stood in the place of the save journal, and is kept as {SetAside(journal)}.");
                break;
        }
    }

    /// <summary>
    /// Reads a saved file, or returns null when there is none or its name can't be looked up. The temporary that an
    /// unfinished write of it left is dropped first. Throws <see cref="IOException"/>, without opening it, when the name
    /// holds a folder, a pipe or a device, so that the caller sets it aside as it would any unreadable file.
    /// </summary>
    public static byte[]? Read(string path)
    {
        DropLeftover(path, Application.IsRunning ? Application.DataFolder : Path.GetDirectoryName(Path.GetFullPath(path))!);
        return FileKinds.Of(path) switch
        {
            FileKind.Missing or FileKind.Refused => null,
            FileKind.File when new FileInfo(path).Length > MostSavedBytes => throw new IOException($"{path} is too long for a save."),
            FileKind.File => File.ReadAllBytes(path),
            _ => throw new IOException($"{path} is not a file."),
        };
    }

    /// <summary>
    /// Removes the temporary that an unfinished write of <paramref name="path"/> left beside it: only a plain file, not a
    /// link, and only in a folder that truly lies in <paramref name="root"/> once links are followed.
    /// </summary>
    public static void DropLeftover(string path, string root)
    {
        var temporary = TemporaryOf(path);
        try
        {
            var info = new FileInfo(temporary);
            if (!info.Exists || info.LinkTarget is not null || FileKinds.Of(temporary) != FileKind.File ||
                !LiesIn(RealPath(root), RealPath(info.DirectoryName!), orIsIt: true))
                return;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return;
        }

        DeleteQuietly(temporary);
    }

    /// <summary>
    /// Renames an unreadable file, or a folder, pipe or device where a file belongs (or a file where a folder belongs), to
    /// the first free "NAME.damaged", "NAME.damaged2"... and returns that path. A link is renamed itself, never what it
    /// leads to.
    /// </summary>
    public static string SetAside(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        var aside = FreeAsideName(path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return aside;
    }

    /// <summary>
    /// Keeps the contents of a file as they were read under the first free "NAME.damaged", "NAME.damaged2"..., for a file
    /// whose readable part goes on being used while its damaged part is dropped, and returns that path.
    /// </summary>
    public static string KeepCopy(string path, ReadOnlySpan<byte> bytes)
    {
        var aside = FreeAsideName(path);
        WriteAllBytes(aside, bytes);
        return aside;
    }

    /// <summary>
    /// Moves aside a folder or a pipe that stands where the game writes one of its own files: written over, it would fail
    /// every save or block it for good. A device is left, since it holds no one's file and writing to one ends at once.
    /// </summary>
    private static void SetAsideIfInTheWay(string path, string what)
    {
        if (FileKinds.Of(path) is FileKind.Folder or FileKind.Pipe)
            EngineLog.Warning($"Something that is not a file stood in the place of {what}, and is kept as {SetAside(path)}.");
    }

    /// <summary>
    /// A temporary is written only as a file of the game's own: a link in its place, which would lead the write into a file
    /// elsewhere, is moved aside, as is a folder or a pipe.
    /// </summary>
    private static void SetAsideIfNotOurs(string temporary)
    {
        if (LinkTargetOf(temporary) is not null && FileKinds.Of(temporary) != FileKind.Special)
            EngineLog.Warning($"A link stood in the place of a temporary file, and is kept as {SetAside(temporary)}.");
        else
            SetAsideIfInTheWay(temporary, "a temporary file");
    }

    private static string FreeAsideName(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }

    private static string WriteTemporary(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = TemporaryOf(path);
        try
        {
            using (var stream = OpenTemporary(path, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            EnsurePlainFile(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves an empty or cut-off temporary, which is worth nothing.
            DeleteQuietly(temporary);
            throw;
        }

        return temporary;
    }

    private static void FinishJournal(string journal, string root, List<(string Digest, string Path)> entries)
    {
        HashSet<string> folders = [root];
        foreach (var (digest, relative) in entries)
        {
            var path = Path.Combine(root, relative);
            var temporary = TemporaryOf(path);
            if (!IsPlainFile(temporary))
                continue; // put in place before the game ended
            if (DigestOf(temporary) == digest)
            {
                if (FileKinds.Of(path).IsInTheWay())
                    EngineLog.Warning($"Something that is not a file stood in the place of a saved file, and is kept as {SetAside(path)}.");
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
        File.Delete(journal);
        FlushFolder(root);
    }

    /// <summary>
    /// The journal's entries, or null if it is not whole or names a file that is not plainly in the folder: the journal is
    /// read from disk, so whatever wrote it is not to be trusted with a rename or a deletion anywhere else, nor with a name
    /// that the path functions or the file system refuse.
    /// </summary>
    private static List<(string Digest, string Path)>? ReadJournal(string journal, string root, HashSet<string> reserved)
    {
        if (new FileInfo(journal).Length > MostJournalBytes)
            return null;
        var text = File.ReadAllText(journal);
        var end = text.LastIndexOf("end ", StringComparison.Ordinal);
        if (end < 0 || (end > 0 && text[end - 1] != '\n') || text[(end + 4)..].TrimEnd('\n') != Digest(text[..end]))
            return null;

        List<(string, string)> entries = [];
        var realRoot = RealPath(root);
        foreach (var line in text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(' ', 2) is not [var digest, var relative] || reserved.Contains(relative) ||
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

    /// <summary>Whether one full path is the folder or lies below it.</summary>
    private static bool LiesIn(string folder, string path, bool orIsIt)
    {
        var inside = Path.GetRelativePath(folder, path);
        if (inside == ".")
            return orIsIt;
        return inside != ".." && !inside.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal) &&
            !Path.IsPathRooted(inside);
    }

    /// <summary>
    /// The full path with every link on the way followed, as the system follows them; what does not exist is kept as
    /// written. Throws <see cref="IOException"/> on links that lead round in a circle.
    /// </summary>
    internal static string RealPath(string path)
    {
        var hops = 0;
        return RealPath(path, ref hops);
    }

    private static string RealPath(string path, ref int hops)
    {
        const int mostHops = 40;
        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full)!;
        foreach (var part in full[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            real = Path.Combine(real, part);
            if (LinkTargetOf(real) is not { } target)
                continue;
            if (++hops > mostHops)
                throw new IOException($"The links at {path} lead round in a circle.");
            real = RealPath(Path.Combine(Path.GetDirectoryName(real)!, target), ref hops);
        }

        return real;
    }

    internal static string? LinkTargetOf(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget;
        }
        catch (IOException)
        {
            return null; // nothing there, or no link
        }
    }

    /// <summary>A plain file itself, not a link to one: what the game's own writes leave.</summary>
    private static bool IsPlainFile(string path) => LinkTargetOf(path) is null && FileKinds.Of(path) == FileKind.File;

    /// <summary>The digest of a file's contents, read as it goes; none for a file longer than any save.</summary>
    private static string? DigestOf(string path)
    {
        if (new FileInfo(path).Length > MostSavedBytes)
            return null;
        using var stream = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(stream));
    }

    private static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    internal static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"A temporary file could not be removed: {exception.Message}");
        }
    }

    /// <summary>
    /// Makes a rename in the folder last through a power cut. Windows keeps its folders' entries safe by itself, and a
    /// folder that cannot be opened is left to the system, since the file itself is safe whatever happens to its name.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var descriptor = Open(Encoding.UTF8.GetBytes(folder + "\0"), 0);
        if (descriptor < 0)
            return;
        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
