/*
 * Turns Ogg Vorbis bytes into a 16-bit Waveform, or only measures their length, so that a clip
 * knows its length before it is decoded.
 */
using NVorbis;

namespace Fernhollow.Engine;

/// <summary>Reads Ogg Vorbis files.</summary>
internal static class OggFile
{
    private const int FramesPerRead = 4096;

    public static bool Matches(ReadOnlySpan<byte> file) => file.StartsWith("OggS"u8);

    /// <summary>The length in seconds, found without decoding.</summary>
    public static float Measure(byte[] file)
    {
        using var reader = Open(file);
        return (float)reader.TotalSamples / reader.SampleRate;
    }

    public static Waveform Decode(byte[] file)
    {
        using var reader = Open(file);
        // The total counts frames, so it is multiplied by the channels to get single values.
        var samples = new short[reader.TotalSamples * reader.Channels];
        var block = new float[FramesPerRead * reader.Channels];
        var filled = 0;
        while (filled < samples.Length && reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            // The second bound keeps a stream that yields more than its stated total from
            // overrunning the array; one that ends early leaves zeros, which is silence.
            for (var i = 0; i < count && filled < samples.Length; i++)
                samples[filled++] = Waveform.Quantize(block[i]);
        }

        return new Waveform(samples, reader.Channels, reader.SampleRate);
    }

    private static VorbisReader Open(byte[] file)
    {
        try
        {
            return new VorbisReader(new MemoryStream(file), closeOnDispose: true);
        }
        catch (ArgumentException error)
        {
            // Loading code catches InvalidDataException, not ArgumentException, so the error is
            // translated here.
            throw new InvalidDataException("The Ogg file holds no Vorbis sound.", error);
        }
    }
}
