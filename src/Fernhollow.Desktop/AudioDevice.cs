using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fernhollow.Desktop;

/// <summary>Feeds the mixer's output to the default sound device, from the device's own thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 512 * AudioMixer.Channels;

    private readonly SDL_AudioStream* _stream;

    private AudioDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Starts playing, or gives null where there is no device and the game runs silently.</summary>
    public static AudioDevice? TryOpen()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
        if (stream is null)
        {
            EngineLog.Warning($"Running without sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    /// <summary>On a Linux machine without a sound card, ALSA would fill the terminal with its complaints.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int blockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        for (; neededBytes > 0; neededBytes -= blockBytes)
        {
            AudioMixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
