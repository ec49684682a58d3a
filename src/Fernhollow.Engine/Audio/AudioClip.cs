namespace Fernhollow.Engine;

/// <summary>A sound from a WAV or Ogg file. Ogg is decoded off the main thread, once something needs to hear it.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<Task<Waveform>> _decoding;

    public AudioClip(string name, Waveform sound) : this(name, sound.Length, () => Task.FromResult(sound))
    {
    }

    private AudioClip(string name, float length, Func<Task<Waveform>> decode) : base(name)
    {
        Length = length;
        _decoding = new(decode);
    }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    /// <summary>The samples, or null while they are being decoded. Asking starts the decoding.</summary>
    internal Waveform? Sound => _decoding.Value is { IsCompletedSuccessfully: true } decoded ? decoded.Result : null;

    /// <summary>Loads a file as a clip named after it, without the extension.</summary>
    public static AudioClip Load(string path) => FromBytes(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));

    /// <exception cref="InvalidDataException">The bytes are neither a WAV nor an Ogg file.</exception>
    public static AudioClip FromBytes(string name, byte[] file)
    {
        if (WavFile.Matches(file))
            return new AudioClip(name, WavFile.Decode(file));
        if (OggFile.Matches(file))
            return new AudioClip(name, OggFile.Measure(file), () => BackgroundWork.Run(() => OggFile.Decode(file)));
        throw new InvalidDataException($"\"{name}\" is neither a WAV nor an Ogg file.");
    }

    /// <summary>The samples, waiting for them to be decoded if need be.</summary>
    public Waveform Decode() => _decoding.Value.GetAwaiter().GetResult();
}
