using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Brelloway.Desktop;

/// <summary>
/// Plays what the mixer makes on the default device. Without one, the game runs silently after one warning.
/// </summary>
/// <remarks>
/// Any call into SDL's audio may wait for as long as the sound server does. So a thread of its own opens, watches and
/// closes the device, and the game waits for that thread only briefly.
/// </remarks>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    /// <summary>Gives SDL the time to move the stream to another device when one is unplugged.</summary>
    private const int FailedChecksUntilGone = 3;

    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestOpening = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LongestClosing = TimeSpan.FromSeconds(0.5);

    private readonly Mixer _mixer;
    private readonly Log _log;
    private readonly Thread _keeper;
    private readonly TaskCompletionSource _opened = new(), _closing = new();
    private bool _wasFed, _hasWarned;

    public SoundDevice(Mixer mixer, Log log)
    {
        (_mixer, _log) = (mixer, log);
        _keeper = new(Keep) { Name = "Sound device", IsBackground = true };
        _keeper.Start();
        if (!_opened.Task.Wait(LongestOpening))
            WarnOnce("The sound device does not answer");
    }

    public void Dispose()
    {
        _closing.TrySetResult();
        _keeper.Join(LongestClosing);
    }

    /// <summary>Runs on SDL's audio thread, so a slow frame never starves the device.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var device = GCHandle<SoundDevice>.FromIntPtr(handle).Target;
        Volatile.Write(ref device._wasFed, true);
        float* chunk = stackalloc float[ChunkSamples];
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            device._mixer.Mix(new(chunk, ChunkSamples));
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

    // SDL reports no loss to a stream on the default device: it goes on feeding a stand-in that it no longer lists.
    private static bool IsOnListedDevice(SDL_AudioStream* stream)
    {
        string? name = SDL_GetAudioDeviceName(SDL_GetAudioStreamDevice(stream));
        using var devices = SDL_GetAudioPlaybackDevices();
        for (int i = 0; i < devices?.Count; i++)
        {
            if (SDL_GetAudioDeviceName(devices[i]) == name)
                return true;
        }

        return false;
    }

    private void Keep()
    {
        using var self = new GCHandle<SoundDevice>(this);
        var stream = Open(GCHandle<SoundDevice>.ToIntPtr(self));
        _opened.SetResult();
        WatchUntilClosing(stream);
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private SDL_AudioStream* Open(nint handle)
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle)
            : null;
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            WarnOnce($"No sound device can be opened ({SDL_GetError()})");
        return stream;
    }

    // The stream stays open after the warning, so a device that comes back is heard again.
    private void WatchUntilClosing(SDL_AudioStream* stream)
    {
        int failedChecks = 0;
        while (!_closing.Task.Wait(CheckInterval))
        {
            bool isPlaying = Interlocked.Exchange(ref _wasFed, false) && IsOnListedDevice(stream);
            failedChecks = isPlaying ? 0 : failedChecks + 1;
            if (failedChecks == FailedChecksUntilGone)
                WarnOnce("The sound device is gone");
        }
    }

    private void WarnOnce(string reason)
    {
        if (!Interlocked.Exchange(ref _hasWarned, true))
            _log.Warning($"[SoundDevice] {reason}. Playing without sound.");
    }
}
