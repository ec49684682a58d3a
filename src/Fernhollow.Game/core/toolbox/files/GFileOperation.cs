using System.Text;

namespace Kavrin;

/// <summary>Whole files and folders outside the resource layer. Errors reach the caller, except when deleting.</summary>
public static class GFileOperation
{
    private const int BLANK_TEXTURE_SIZE = 2;

    public static bool IsExists(string? path) => File.Exists(path);

    /// <summary>Whether the folder part of a path exists, after creating it if asked to.</summary>
    public static bool IsDirctoryName(string? path, bool create)
    {
        if (string.IsNullOrEmpty(path))
            return false;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? path;
        return create ? Directory.CreateDirectory(folder).Exists : Directory.Exists(folder);
    }

    /// <summary>Creates the folder part of a path, which is all of it only if it ends in "/".</summary>
    public static bool CreateDirctory(string? path) => IsDirctoryName(path, create: true);

    public static void WriteBytes(string filePath, byte[] data) => AtomicFile.WriteAllBytes(filePath, data);

    /// <summary>
    /// Writes UTF-8, with a byte-order mark when it starts at the beginning of the file. A file written from nothing
    /// (<see cref="FileMode.Create"/>, <see cref="FileMode.Truncate"/>, <see cref="FileMode.CreateNew"/>) is replaced whole,
    /// as a save is. One written where it stands (<see cref="FileMode.Append"/> at its end, <see cref="FileMode.Open"/> and
    /// <see cref="FileMode.OpenOrCreate"/> from its start) is only ever the game's own: a link or a second name of someone's
    /// file at its name is set aside, and a new file starts.
    /// </summary>
    public static void WriteText(string filePath, string data, FileMode fileMode = FileMode.Create)
    {
        CreateDirctory(filePath);
        var text = Encoding.UTF8.GetBytes(data);
        if ((fileMode is FileMode.Open or FileMode.Truncate) && !File.Exists(filePath))
            throw new FileNotFoundException("There is no file to write over.", filePath);
        if (fileMode == FileMode.CreateNew && Path.Exists(filePath))
            throw new IOException($"{filePath} already exists.");
        if (fileMode is FileMode.Create or FileMode.Truncate or FileMode.CreateNew)
        {
            AtomicFile.WriteAllBytes(filePath, [.. Encoding.UTF8.Preamble, .. text]);
            return;
        }

        using var file = OwnFile.OpenAtEnd(filePath, kind => Log.w(OwnFile.SetAsideReturningLogLine(filePath, kind)));
        if (fileMode != FileMode.Append)
            file.Seek(0, SeekOrigin.Begin);
        if (file.Position == 0)
            file.Write(Encoding.UTF8.Preamble);
        file.Write(text);
    }

    public static byte[] ReadBytes(string filePath) => File.ReadAllBytes(filePath);

    public static string ReadText(string filePath) => File.ReadAllText(filePath);

    /// <summary>A file that is no picture gives a tiny transparent texture.</summary>
    public static Texture ReadTexture2D(string filePath) =>
        Texture.Decode(ReadBytes(filePath)) ?? new Texture(BLANK_TEXTURE_SIZE, BLANK_TEXTURE_SIZE);

    public static Sprite ReadSprite(string filePath) => Sprite.FromTexture(ReadTexture2D(filePath));

    /// <summary>The first shipped folder whose full path contains a text; empty if there is none.</summary>
    public static string GetAssetsDirectoryPath(string fileName) =>
        FoldersBelow(Content.Root, "*").FirstOrDefault(folder => folder.Contains(fileName), "");

    /// <summary>The matching files in or below each matching folder, once for each such folder.</summary>
    public static string[] GetFilesPath(string dirName, string dirPattern, string filePattern) =>
    [
        .. FoldersBelow(dirName, dirPattern).SelectMany(folder => FilesBelow(folder, filePattern))
            .Select(file => file.FullName).Where(path => !path.Contains(".meta")),
    ];

    /// <summary>The first file with a suffix whose name contains a text; empty if there is none.</summary>
    public static string GetFilePath(string dirName, string suffix, string fileName) =>
        FilesBelow(dirName, $"*.{suffix}").FirstOrDefault(file => file.Name.Contains(fileName))?.FullName ?? "";

    /// <summary>The bytes in and below a folder; 0 if it is missing.</summary>
    public static long GetDirectoryLength(string dirPath) => Directory.Exists(dirPath) ? FileSize(dirPath) : 0;

    /// <summary>The bytes of a file, or in and below a folder.</summary>
    public static long FileSize(string filePath) =>
        File.Exists(filePath) ? new FileInfo(filePath).Length : FilesBelow(filePath, "*").Sum(file => file.Length);

    /// <summary>Empties a folder and keeps it, or deletes a file. The first failure is logged and ends the work.</summary>
    public static void DelectDir(string srcPath)
    {
        if (Directory.Exists(srcPath))
            ERunner.Run(Empty, srcPath);
        else
            DeleteFile(srcPath);
    }

    public static void DeleteFile(string path)
    {
        if (File.Exists(path) && !ERunner.Run(out var failure, File.Delete, path))
            Log.i(failure);
    }

    private static void Empty(string folder)
    {
        foreach (var file in Directory.GetFiles(folder))
            File.Delete(file);
        foreach (var inner in Directory.GetDirectories(folder))
            Directory.Delete(inner, recursive: true);
    }

    private static IEnumerable<string> FoldersBelow(string folder, string pattern) =>
        Directory.EnumerateDirectories(Path.GetFullPath(folder), pattern, SearchOption.AllDirectories);

    private static IEnumerable<FileInfo> FilesBelow(string folder, string pattern) =>
        new DirectoryInfo(folder).EnumerateFiles(pattern, SearchOption.AllDirectories);
}
