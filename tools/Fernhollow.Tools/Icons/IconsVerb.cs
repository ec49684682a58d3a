namespace Fernhollow.Tools;

/// <summary>Writes the game's icon in the forms that the desktops look for in a ready-to-run build.</summary>
internal sealed class IconsVerb() : Verb("icons", "DIR", "Write the game's icon as fernhollow.ico, fernhollow.icns and hicolor PNGs into DIR.")
{
    /// <summary>The sizes of the PNG files that a Linux desktop's icon theme takes, each in its own folder.</summary>
    public static readonly int[] LinuxSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public override IEnumerable<string> Details =>
    [
        "  Draws them from the art of the window's icon, content/icon.svg; the same art gives the same files.",
        "  DIR/hicolor/SIZExSIZE/apps/fernhollow.png holds each size of " + string.Join(", ", LinuxSizes) + ".",
    ];

    public override void Run(CommandLine arguments, TextWriter output)
    {
        var folder = arguments.Next("DIR");
        arguments.End();

        var pictures = new Dictionary<int, byte[]>();
        byte[] Picture(int size) => pictures.TryGetValue(size, out var png) ? png : pictures[size] = IconArt.Png(size);

        Write(Path.Combine(folder, "fernhollow.ico"),
            IconFiles.Ico([.. IconFiles.WindowsSizes.Select(size => (size, Picture(size)))]), output);
        Write(Path.Combine(folder, "fernhollow.icns"),
            IconFiles.Icns([.. IconFiles.MacTypes.Select(entry => (entry.Type, Picture(entry.Size)))]), output);
        foreach (var size in LinuxSizes)
            Write(Path.Combine(folder, "hicolor", $"{size}x{size}", "apps", "fernhollow.png"), Picture(size), output);
    }

    private static void Write(string path, byte[] contents, TextWriter output)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        AtomicFile.WriteAllBytes(path, contents);
        output.WriteLine($"{path}\t{contents.Length}");
    }
}
