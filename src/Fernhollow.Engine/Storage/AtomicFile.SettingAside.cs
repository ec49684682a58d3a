namespace Fernhollow.Engine;

// Keeping what is damaged, or in the way, under a free "NAME.damaged" name.
public static partial class AtomicFile
{
    /// <summary>
    /// Renames an unreadable file, or a folder, pipe or device where a file belongs (or a file where a folder belongs), to
    /// the first free "NAME.damaged", "NAME.damaged2"... and returns that path. A link is renamed itself, never what it
    /// leads to.
    /// </summary>
    public static string SetAsideReturningPath(string path)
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
    /// Moves aside a folder, pipe or device that stands where the game writes one of its own files, the one rule for every
    /// such name: written over, a folder or a pipe would fail every save or block it for good, and a device would lose its
    /// name to the game's file, though it holds no one's. Throws when it can't be moved, for the write to fail with it.
    /// </summary>
    internal static void SetAsideIfInTheWay(string path, string what)
    {
        if (FileKinds.Of(path).IsInTheWay())
            EngineLog.Warning($"Something that is not a file stood in the place of {what}, and is kept as {SetAsideReturningPath(path)}.");
    }

    /// <summary>
    /// Clears the name of a temporary that is to be made anew. A plain file there, what an unfinished write left or another
    /// name of a person's file, loses that name alone, which leaves the file's contents to its other names. A link, whatever
    /// it leads to (a device too), a folder, a pipe or a device is moved aside, so that nothing of anyone's is lost.
    /// </summary>
    private static void ClearTemporary(string temporary)
    {
        switch (FileKinds.OfName(temporary).Kind)
        {
            case FileKind.File:
                LiftReadOnly(temporary);
                File.Delete(temporary);
                break;
            case FileKind.Link:
                EngineLog.Warning($"A link stood in the place of a temporary file, and is kept as {SetAsideReturningPath(temporary)}.");
                break;
            case var kind when kind.IsInTheWay():
                EngineLog.Warning($"Something that is not a file stood in the place of a temporary file, and is kept as {SetAsideReturningPath(temporary)}.");
                break;
        }
    }

    private static string FreeAsideName(string path)
    {
        var aside = path + ".damaged";
        // A name holding a link that leads nowhere is taken too.
        for (var number = 2; FileKinds.OfName(aside).Kind != FileKind.Missing; number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }
}
