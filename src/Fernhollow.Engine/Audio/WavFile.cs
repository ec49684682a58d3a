/*
 * Converts between WAV bytes and a Waveform of 16-bit samples. Decode takes encoding, channels,
 * rate and sample width from the format chunk, then passes the data chunk through ReadSample piece
 * by piece. Both lookups by FindChunk begin at the start of the file, so the two chunks may come
 * in either order. Encode writes a fixed layout: one format chunk, then one data chunk.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Fernhollow.Engine;

/// <summary>Reads WAV files of whole-number or floating-point samples, and writes 16-bit ones.</summary>
public static class WavFile
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int SubFormatOffset = 24;
    private const ushort WholeNumbers = 1;
    private const ushort FloatingPoint = 3;
    private const ushort Extensible = 0xFFFE;

    public static bool Matches(ReadOnlySpan<byte> file) =>
        file.Length >= RiffHeaderSize && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);

    /// <exception cref="InvalidDataException">The file is damaged, or its samples are compressed.</exception>
    public static Waveform Decode(ReadOnlySpan<byte> file)
    {
        var format = FindChunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            throw new InvalidDataException("The WAV file's format is cut short.");
        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        // An extensible format keeps its real encoding in the first two bytes of the sub-format. A
        // chunk too short to hold them leaves the value as Extensible, which the check below
        // rejects.
        if (encoding == Extensible && format.Length >= SubFormatOffset + sizeof(ushort))
            encoding = BinaryPrimitives.ReadUInt16LittleEndian(format[SubFormatOffset..]);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var width = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]) / 8;
        // Whole numbers may take 1 to 4 bytes, floats only 4. Zero channels must not get through,
        // as Waveform divides by the channel count.
        if (channels == 0 || sampleRate <= 0 || (encoding, width) is not ((WholeNumbers, >= 1 and <= 4) or (FloatingPoint, 4)))
            throw new InvalidDataException("The WAV file's sample format is not supported.");

        var data = FindChunk(file, "data"u8);
        var samples = new short[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = ReadSample(data.Slice(i * width, width), encoding);
        return new Waveform(samples, channels, sampleRate);
    }

    public static byte[] Encode(Waveform sound)
    {
        var data = MemoryMarshal.AsBytes(sound.Samples.AsSpan());
        var frameSize = sound.Channels * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8-byte header: 4 + 16 + 16 = 36, plus the data.
        writer.Write("WAVE"u8.Length + 2 * ChunkHeaderSize + FormatSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(WholeNumbers);
        writer.Write((ushort)sound.Channels);
        writer.Write(sound.SampleRate);
        writer.Write(sound.SampleRate * frameSize);
        writer.Write((ushort)frameSize);
        writer.Write((ushort)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    /// <summary>
    /// A single byte of 128 becomes 0 and 255 becomes 32512. The 24-bit bytes 56 34 12 (hex) are
    /// little-endian, so the last two give 0x1234.
    /// </summary>
    private static short ReadSample(ReadOnlySpan<byte> sample, ushort encoding)
    {
        if (encoding == FloatingPoint)
            return Waveform.Quantize(BinaryPrimitives.ReadSingleLittleEndian(sample));
        // Single bytes are unsigned; of anything wider the top two bytes are kept.
        return sample.Length == 1 ? (short)((sample[0] - 128) << 8) : BinaryPrimitives.ReadInt16LittleEndian(sample[^2..]);
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = Matches(file) ? file[RiffHeaderSize..] : [];
        while (rest.Length >= ChunkHeaderSize)
        {
            // The stated size is capped at the bytes that are left, so a file cut short yields
            // what it has, and the cast to int cannot overflow.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeaderSize);
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeaderSize, size);
            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            // The cap covers a last chunk without its padding byte.
            rest = rest[Math.Min(ChunkHeaderSize + size + size % 2, rest.Length)..];
        }

        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
