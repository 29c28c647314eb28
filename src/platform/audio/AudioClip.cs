using NVorbis;

namespace Quorvane.Brelloway.Platform;

/// <summary>A sound. A short one is decoded once; a long one is decoded as it plays.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    private const float LongestDecodedSeconds = 5;

    private readonly Func<SampleReader> _open;

    private AudioClip(string name, int channels, long frames, Func<SampleReader> open) =>
        (Name, Channels, Length, _open) = (name, channels, (float)frames / SampleRate, open);

    /// <summary>Fills a buffer with the next interleaved samples and tells how many there were: 0 at the end.</summary>
    internal delegate int SampleReader(Span<float> buffer);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int Channels { get; }

    public static AudioClip FromSamples(string name, float[] samples, int channels) =>
        new(name, channels, samples.Length / channels, () => ReaderOf(samples));

    /// <exception cref="InvalidDataException">The bytes are not a whole Ogg Vorbis file that can be played.</exception>
    public static AudioClip FromOgg(string name, byte[] file)
    {
        OggPages.RequireWhole(file);
        try
        {
            return Decode(name, file);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports bad input through exceptions of many kinds.
            throw new InvalidDataException("this is not Vorbis sound", error);
        }
    }

    internal SampleReader Open() => _open();

    private static AudioClip Decode(string name, byte[] file)
    {
        using var vorbis = OpenVorbis(file);
        if (vorbis is not { SampleRate: SampleRate, Channels: 1 or 2, TotalSamples: > 0 })
            throw new InvalidDataException($"a sound must be mono or stereo at {SampleRate} Hz, and not empty");
        if (vorbis.TotalSamples > LongestDecodedSeconds * SampleRate)
            return new(name, vorbis.Channels, vorbis.TotalSamples, () => OpenVorbis(file).ReadSamples);

        var samples = new float[vorbis.TotalSamples * vorbis.Channels];
        vorbis.ReadSamples(samples);
        return FromSamples(name, samples, vorbis.Channels);
    }

    private static VorbisReader OpenVorbis(byte[] file) => new(new MemoryStream(file, writable: false));

    private static SampleReader ReaderOf(ReadOnlyMemory<float> rest) => buffer =>
    {
        int count = Math.Min(buffer.Length, rest.Length);
        rest.Span[..count].CopyTo(buffer);
        rest = rest[count..];
        return count;
    };
}
