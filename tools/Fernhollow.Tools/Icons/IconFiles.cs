using System.Buffers.Binary;
using System.Text;

namespace Fernhollow.Tools;

/// <summary>Packs PNG pictures of one icon into the icon files of Windows (.ico) and macOS (.icns).</summary>
internal static class IconFiles
{
    /// <summary>The sizes that a Windows icon file carries, from the smallest list view to the largest tile.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>Each kind of picture in a macOS icon file, by the width in pixels of the PNG that it holds.</summary>
    public static readonly (string Type, int Size)[] MacTypes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>
    /// An icon file of PNG entries, one for each size: a six-byte header, a sixteen-byte entry for each picture, then the
    /// pictures. A width or height of 256 is written as 0.
    /// </summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var file = new byte[HeaderSize + EntrySize * pictures.Count + pictures.Sum(picture => picture.Png.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), checked((ushort)pictures.Count));
        var offset = HeaderSize + EntrySize * pictures.Count;
        for (var i = 0; i < pictures.Count; i++)
        {
            var (size, png) = pictures[i];
            if (size is < 1 or > 256)
                throw new ArgumentOutOfRangeException(nameof(pictures), size, "An icon file holds pictures of 1 to 256 pixels.");
            var entry = file.AsSpan(HeaderSize + EntrySize * i, EntrySize);
            entry[0] = entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(file, offset);
            offset += png.Length;
        }
        return file;
    }

    /// <summary>
    /// A macOS icon file: the tag "icns" and the file's length, then for each picture its four-letter type, its length
    /// with these eight bytes, and the PNG. Lengths are big-endian.
    /// </summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> pictures)
    {
        var file = new byte[8 + pictures.Sum(picture => 8 + picture.Png.Length)];
        Encoding.ASCII.GetBytes("icns").CopyTo(file, 0);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)file.Length);
        var offset = 8;
        foreach (var (type, png) in pictures)
        {
            if (type.Length != 4 || !Ascii.IsValid(type))
                throw new ArgumentException($"\"{type}\" is not a four-letter type.", nameof(pictures));
            Encoding.ASCII.GetBytes(type).CopyTo(file, offset);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(offset + 4), (uint)(8 + png.Length));
            png.CopyTo(file, offset + 8);
            offset += 8 + png.Length;
        }
        return file;
    }
}
