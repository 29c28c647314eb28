namespace Quorvane.Brelloway.Platform;

/// <summary>One playing of a clip. The game sets its controls; the sound device's thread reads it.</summary>
public sealed class Voice(AudioClip clip)
{
    private AudioClip.SampleReader? _read;
    private float? _lastGain;

    public AudioClip Clip => clip;

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>
    /// Adds the next stretch of the clip to interleaved stereo, using a scratch buffer at least as long.
    /// </summary>
    internal void MixInto(Span<float> stereo, Span<float> scratch)
    {
        int frames = stereo.Length / 2, channels = clip.Channels;
        int framesRead = Read(scratch[..(frames * channels)]) / channels;

        // The volume changes once a frame; gliding to it keeps a fade from crackling.
        float gain = Math.Clamp(Volume, 0, 1), from = _lastGain ?? gain;
        _lastGain = gain;
        for (int i = 0; i < framesRead; i++)
        {
            float glide = float.Lerp(from, gain, (float)i / frames);
            stereo[2 * i] += scratch[i * channels] * glide;
            stereo[2 * i + 1] += scratch[(i + 1) * channels - 1] * glide;
        }
    }

    private int Read(Span<float> buffer)
    {
        _read ??= clip.Open();
        int filled = 0;
        while (filled < buffer.Length)
        {
            int count = _read(buffer[filled..]);
            if (count == 0 && Loops)
                count = (_read = clip.Open())(buffer[filled..]);
            if (count == 0)
                break;
            filled += count;
        }

        return filled;
    }
}
