namespace Quorvane.Brelloway.Platform;

/// <summary>Sums the playing voices for a sound device. Without a device to pull from it, it does nothing.</summary>
public sealed class Mixer : ISoundOutput
{
    /// <summary>
    /// Above this level the sum is bent smoothly towards full scale, so that a crowd of sounds never clips.
    /// </summary>
    private const float Knee = 0.8f;

    // Replaced whole by the game's thread and only read by the device's, so neither ever waits for the other.
    private volatile Voice[] _voices = [];
    private float[] _scratch = [];

    public bool IsPaused { get; set; }

    public void Add(Voice voice) => _voices = [.. _voices, voice];

    public void Remove(Voice voice) => _voices = Array.FindAll(_voices, other => other != voice);

    /// <summary>Fills a buffer with the next stretch of interleaved stereo.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (IsPaused)
            return;

        if (_scratch.Length < stereo.Length)
            _scratch = new float[stereo.Length];
        foreach (var voice in _voices)
        {
            if (!voice.IsPaused)
                voice.MixInto(stereo, _scratch);
        }

        foreach (ref float sample in stereo)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
