namespace Fernhollow.Engine;

// Where a name truly leads, links followed, and whether it lies in the data folder.
public static partial class AtomicFile
{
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

    private static string? LinkTargetOf(string path)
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
}
