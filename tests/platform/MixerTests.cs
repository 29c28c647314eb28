/*
 * Checks the samples that Mixer produces from its voices: summing, volume, looping, pausing and
 * limiting. The Mix helper returns interleaved stereo, two floats a frame, and successive calls
 * carry on from where the voices stand.
 */
namespace Quorvane.Brelloway.Tests;

public class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void Voices_are_summed_at_their_volumes_and_only_a_loop_goes_on()
    {
        _mixer.Add(new(AudioClip.FromSamples("mono", [0.5f], channels: 1)) { Volume = 0.5f });
        _mixer.Add(new(AudioClip.FromSamples("stereo", [0.125f, 0, 0, 0.25f], channels: 2)) { Loops = true });

        // The mono voice gives 0.25 to both sides of frame 0, so 0.125 + 0.25 = 0.375 on the left.
        // Frame 2 is the loop starting over.
        Assert.Equal([0.375f, 0.25f, 0, 0.25f, 0.125f, 0], Mix(frames: 3));
    }

    [Fact]
    public void A_pause_holds_the_sound_where_it_is_and_a_crowd_never_clips()
    {
        for (int i = 0; i < 8; i++)
            _mixer.Add(new(AudioClip.FromSamples("loud", [0.9f], channels: 1)));

        _mixer.IsPaused = true;
        Assert.Equal([0, 0], Mix(frames: 1));
        _mixer.IsPaused = false;
        // Eight voices would add up to 7.2. They last one frame, so sound here also proves that
        // the pause did not use them up.
        Assert.InRange(Mix(frames: 1)[0], 0.9f, 1);
    }

    [Fact]
    public void The_streamed_music_comes_round_again_without_a_gap()
    {
        var music = TestGame.Shipped.Sounds[SoundIds.Music];
        _mixer.Add(new(music) { Loops = true });
        int frames = (int)Math.Round(music.Length * (double)AudioClip.SampleRate);

        var played = Mix(frames + 1000);

        Assert.Contains(played[..2000], sample => sample != 0);
        // The last 1000 frames follow one full pass, so they must equal the first 1000.
        Assert.Equal(played[..2000], played[^2000..]);
    }

    private float[] Mix(int frames)
    {
        var stereo = new float[2 * frames];
        for (int at = 0; at < stereo.Length; at += 1024)
            _mixer.Mix(stereo.AsSpan(at, Math.Min(1024, stereo.Length - at)));
        return stereo;
    }
}
