using NVorbis;

namespace Quorvane.Brelloway.Tests;

/// <summary>Measures the shipped audio files as the game's own decoder delivers them.</summary>
public class ShippedSoundTests
{
    private const int SampleRate = 44_100;
    private const int Tenth = SampleRate / 10;

    /// <summary>-54 dB: a step from silence to this level is not heard as a click.</summary>
    private const float Hush = 0.002f;

    private static readonly string[] Effects = ["arrow", "block", "whoosh", "button", "close", "level_complete"];
    private static readonly float[][] Music = Decode("music1");

    public static TheoryData<string> EachEffect => [.. Effects];

    [Theory]
    [MemberData(nameof(EachEffect))]
    public void An_effect_starts_at_once_leaves_headroom_and_has_no_click_at_either_end(string name)
    {
        var samples = Assert.Single(Decode(name));

        Assert.InRange(Peak(samples), 0.1, 0.5);
        Assert.InRange(samples[0], -Hush, Hush);
        Assert.InRange(Peak(samples[..(SampleRate / 100)]), 0.01, 0.5);
        Assert.InRange(Peak(samples[^(SampleRate / 20)..]), 0, Hush);
    }

    [Fact]
    public void The_effects_are_even_in_loudness_and_stand_above_the_music()
    {
        const double MusicVolume = 0.7;
        var effects = Effects.Select(name => Loudness(Decode(name))).ToList();
        var music = Loudness(Music) + 20 * Math.Log10(MusicVolume);

        Assert.InRange(effects.Max() - effects.Min(), 0, 5);
        Assert.InRange(effects.Min() - music, 3, 12);
    }

    [Fact]
    public void The_music_is_a_long_loop_without_a_seam()
    {
        Assert.Equal(2, Music.Length);
        Assert.All(Music, channel =>
        {
            Assert.InRange(channel.Length / SampleRate, 45, 120);
            Assert.InRange(Peak(channel), 0.05, 0.5);
            Assert.InRange(channel[0], -Hush, Hush);

            // A click shows as a kink in the wave, and a gap or a lost tail as a jump in level.
            Assert.InRange(channel[0] - (2 * channel[^1] - channel[^2]), -Hush, Hush);
            Assert.InRange(Level(channel[..(Tenth / 5)]) - Level(channel[^(Tenth / 5)..]), -6, 6);
        });
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static double Level(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The level of the loudest tenth of a second in any channel, in dB.</summary>
    private static double Loudness(float[][] channels) =>
        channels.SelectMany(channel => channel.Chunk(Tenth)).Where(chunk => chunk.Length == Tenth).Max(Level);

    private static float[][] Decode(string name)
    {
        using var reader = new VorbisReader(Path.Combine(AppContext.BaseDirectory, "assets", "audio", $"{name}.ogg"));
        var channels = reader.Channels;
        var expected = (int)reader.TotalSamples * channels;

        // With room to spare, padding that the decoder failed to trim would show.
        var interleaved = new float[expected + SampleRate];
        Assert.Equal(expected, reader.ReadSamples(interleaved, 0, interleaved.Length));
        Assert.Equal(SampleRate, reader.SampleRate);
        return
        [
            .. Enumerable.Range(0, channels)
                .Select(channel => interleaved.Take(expected).Where((_, i) => i % channels == channel).ToArray()),
        ];
    }
}
