using System.IO.Compression;

namespace Kavrin;

/// <summary>Unpacks an archive so that no existing file is replaced until every entry has been vetted and read.</summary>
internal sealed class ZipExtractor(string outDirPath)
{
    private const string STAGED_SUFFIX = ".unpacking";
    private const int BUFFER_SIZE = 81920;

    private volatile float m_Progress;

    /// <summary>The share of the entries that is done or, of a single entry, of its bytes. Any thread may read it.</summary>
    public float progress => m_Progress;

    /// <summary>Reads a stream and closes it.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged, or an entry leads out of the folder.</exception>
    public void Extract(Stream zip)
    {
        using var archive = new ZipArchive(zip);
        var entries = archive.Entries.Select(entry => (Entry: entry, Path: Vet(entry))).DistinctBy(item => item.Path).ToList();
        var files = entries.Select(item => item.Path).Where(path => !Path.EndsInDirectorySeparator(path)).ToList();
        try
        {
            foreach (var (index, (entry, path)) in entries.Index())
            {
                GFileOperation.CreateDirctory(path);
                if (!Path.EndsInDirectorySeparator(path))
                    Stage(entry, path, isOnlyEntry: entries.Count == 1);
                m_Progress = (index + 1f) / entries.Count;
            }

            if (files.Find(Directory.Exists) is { } folder)
                throw new InvalidDataException("The archive would replace a folder by a file: " + folder);
            files.ForEach(path => AtomicFile.PutInPlace(path + STAGED_SUFFIX, path));
        }
        finally
        {
            files.ForEach(path => GFileOperation.DeleteFile(path + STAGED_SUFFIX));
        }
    }

    private string Vet(ZipArchiveEntry entry) =>
        SafePath.Below(outDirPath, entry.FullName)
        ?? throw new InvalidDataException("An entry leads out of its folder: " + entry);

    private void Stage(ZipArchiveEntry entry, string path, bool isOnlyEntry)
    {
        using var content = entry.Open();
        // Always a new file: a link or a second name of someone's file at the staged name never receives the entry.
        using var staged = AtomicFile.CreateScratch(path + STAGED_SUFFIX, FileAccess.Write);
        var buffer = new byte[BUFFER_SIZE];
        while (content.Read(buffer) is > 0 and var count)
        {
            staged.Write(buffer, 0, count);
            if (isOnlyEntry)
                m_Progress = (float)staged.Position / entry.Length;
        }

        if (staged.Position != entry.Length)
            throw new InvalidDataException("An entry is cut short: " + entry);
        staged.Flush(flushToDisk: true);
    }
}
