using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Brelloway.Desktop;

/// <summary>
/// Plays what the mixer makes on the default device. Without one, the game runs silently after one warning.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly Log _log;
    private GCHandle<Mixer> _mixer;
    private SDL_AudioStream* _stream;

    public SoundDevice(Mixer mixer, Log log)
    {
        (_mixer, _log) = (new(mixer), log);
        HushAlsa();
        nint handle = GCHandle<Mixer>.ToIntPtr(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            FallSilent($"No sound device can be opened ({SDL_GetError()})");
    }

    public void OnDeviceRemoved(SDL_AudioDeviceID device)
    {
        if (_stream is not null && SDL_GetAudioStreamDevice(_stream) == device)
            FallSilent("The sound device is gone");
    }

    public void Dispose()
    {
        CloseStream();
        _mixer.Dispose();
    }

    /// <summary>Runs on SDL's audio thread, so a slow frame never starves the device.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    // On a Linux machine without a sound card, ALSA would print a page of its own before our one warning.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private void FallSilent(string reason)
    {
        _log.Warning($"[SoundDevice] {reason}. Playing without sound.");
        CloseStream();
    }

    private void CloseStream()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}
