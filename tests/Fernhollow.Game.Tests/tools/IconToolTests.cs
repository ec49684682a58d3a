/*
 * Runs the tool's icons verb into a temporary folder and takes the results apart byte by byte. The
 * Windows and macOS icon files are containers of PNG pictures, so the tests walk their directories
 * by hand and decode what they point to. SizeOf does the decoding for these and for the loose PNG
 * files, and insists that a picture is square.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Fernhollow.Game.Tests;

public sealed class IconToolTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheIconsAreWrittenInEverySizeFromTheArt()
    {
        Assert.Equal(0, Tool.Run(["icons", _folder.Path], new StringWriter(), new StringWriter()));

        var ico = File.ReadAllBytes(_folder["fernhollow.ico"]);
        // Three little-endian 16-bit numbers: 0, then 1 for an icon, then 7 pictures.
        Assert.Equal([0, 0, 1, 0, 7, 0], ico[..6]);
        var icoSizes = Enumerable.Range(0, 7).Select(i =>
        {
            // Entries of 16 bytes follow the 6-byte header; the picture's length is at byte 8 of
            // an entry and its offset in the file at byte 12.
            var entry = ico.AsSpan(6 + 16 * i, 16);
            var png = ico.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), BinaryPrimitives.ReadInt32LittleEndian(entry[8..]));
            var size = SizeOf(png);
            // The width has a single byte, so 256 is stored as 0.
            Assert.Equal(size % 256, entry[0]);
            return size;
        });
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], icoSizes);

        var icns = File.ReadAllBytes(_folder["fernhollow.icns"]);
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var icnsSizes = new List<string>();
        for (var offset = 8; offset < icns.Length;)
        {
            // Unlike the .ico file this one is big-endian. The length counts the entry's own 8
            // bytes of type and length, so the picture takes length - 8 and the next entry starts
            // length further on.
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(offset + 4));
            icnsSizes.Add($"{Encoding.ASCII.GetString(icns, offset, 4)} {SizeOf(icns.AsSpan(offset + 8, length - 8))}");
            offset += length;
        }
        Assert.Equal(
            ["icp4 16", "icp5 32", "icp6 64", "ic07 128", "ic08 256", "ic09 512", "ic10 1024", "ic11 32", "ic12 64", "ic13 256", "ic14 512"],
            icnsSizes);

        foreach (var size in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
            Assert.Equal(size, SizeOf(File.ReadAllBytes(_folder[$"hicolor/{size}x{size}/apps/fernhollow.png"])));

        // The art is drawn, not a blank square: the middle is opaque, and the corner outside the rounded tile is clear.
        using var largest = SKBitmap.Decode(_folder["hicolor/512x512/apps/fernhollow.png"]);
        Assert.Equal(255, largest.GetPixel(256, 256).Alpha);
        Assert.Equal(0, largest.GetPixel(0, 0).Alpha);
    }

    private static int SizeOf(ReadOnlySpan<byte> png)
    {
        using var picture = SKBitmap.Decode(png.ToArray());
        Assert.Equal(picture.Width, picture.Height);
        return picture.Width;
    }
}
