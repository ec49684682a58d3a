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

    /// <summary>Called with "written", "journaled" and "renamed" as a set of files passes each step; tests end a save there.</summary>
    internal static Action<string>? Crossing;

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder if need be. Throws on failure, with the old file untouched and no temporary left.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = WriteTemporary(path, bytes);
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(temporary);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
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
        if (relatives.Find(relative => relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative)) is { } outside)
            throw new ArgumentException($"{outside} lies outside {root}.", nameof(files));

        var entries = new StringBuilder();
        var temporaries = new List<string>();
        try
        {
            for (var i = 0; i < files.Count; i++)
            {
                temporaries.Add(WriteTemporary(files[i].Path, files[i].Bytes));
                entries.Append(Convert.ToHexString(SHA256.HashData(files[i].Bytes))).Append(' ').Append(relatives[i]).Append('\n');
            }

            Crossing?.Invoke("written");
            var digest = Digest(entries.ToString());
            entries.Append("end ").Append(digest).Append('\n');
            WriteAllBytes(journal, Encoding.UTF8.GetBytes(entries.ToString()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            temporaries.ForEach(DeleteQuietly);
            throw;
        }

        // Saved from here on: should a rename fail, the next start finishes the set from the journal.
        Crossing?.Invoke("journaled");
        FinishJournal(journal, root);
    }

    /// <summary>
    /// Finishes a set of files that was saved but not yet put in place when the game last ended, and removes the temporaries
    /// that an unfinished write left in the folder and its sub-folders. Call it before anything reads the files.
    /// </summary>
    public static void Recover(string journal)
    {
        var root = Path.GetDirectoryName(Path.GetFullPath(journal))!;
        if (File.Exists(journal))
        {
            if (ReadJournal(journal, root) is null)
                EngineLog.Warning($"An unreadable save journal is kept as {SetAside(journal)}; the files stay as they were.");
            else
                FinishJournal(journal, root);
        }

        foreach (var folder in Directory.EnumerateDirectories(root).Prepend(root))
        {
            foreach (var temporary in Directory.EnumerateFiles(folder, "*" + TemporarySuffix))
                DeleteQuietly(temporary);
        }
    }

    /// <summary>
    /// Renames an unreadable file, or a folder where a file belongs (or a file where a folder belongs), to the first free
    /// "NAME.damaged", "NAME.damaged2"... and returns that path.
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

    private static string FreeAsideName(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }

    private static string WriteTemporary(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        try
        {
            using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves an empty or cut-off temporary, which is worth nothing.
            DeleteQuietly(temporary);
            throw;
        }

        return temporary;
    }

    private static void FinishJournal(string journal, string root)
    {
        HashSet<string> folders = [root];
        foreach (var (digest, relative) in ReadJournal(journal, root) ?? [])
        {
            var path = Path.Combine(root, relative);
            var temporary = path + TemporarySuffix;
            if (!File.Exists(temporary))
                continue; // put in place before the game ended
            if (Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(temporary))) == digest)
            {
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
    /// The journal's entries, or null if it is not whole or names a file outside the folder: the journal is read from
    /// disk, so whatever wrote it is not to be trusted with a rename or a deletion anywhere else.
    /// </summary>
    private static List<(string Digest, string Path)>? ReadJournal(string journal, string root)
    {
        var text = File.ReadAllText(journal);
        var end = text.LastIndexOf("end ", StringComparison.Ordinal);
        if (end < 0 || (end > 0 && text[end - 1] != '\n') || text[(end + 4)..].TrimEnd('\n') != Digest(text[..end]))
            return null;

        List<(string, string)> entries = [];
        foreach (var line in text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(' ', 2) is not [var digest, var relative] || relative.Contains("..", StringComparison.Ordinal) ||
                !LiesIn(root, relative))
                return null;
            entries.Add((digest, relative));
        }

        return entries;
    }

    /// <summary>Whether a name relative to the folder leads to something in it or below it, and not to the folder itself.</summary>
    private static bool LiesIn(string root, string relative)
    {
        if (relative.Length == 0 || Path.IsPathRooted(relative))
            return false;
        var inside = Path.GetRelativePath(root, Path.GetFullPath(Path.Combine(root, relative)));
        return inside != "." && !inside.StartsWith("..", StringComparison.Ordinal) && !Path.IsPathRooted(inside);
    }

    private static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static void DeleteQuietly(string path)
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
