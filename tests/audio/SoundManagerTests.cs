/*
 * The tests drive one SoundManager in a BareScene and check it by what the bench's Ear has
 * playing, what was logged and what was saved. xUnit builds the class anew for each test, so each
 * starts with a fresh manager and disposes of its scene afterwards. Time passes only through the
 * bench's Wait, which makes fades and the ends of clips predictable. The expected volumes are
 * worked out from the rows set up in the constructor.
 */
namespace Quorvane.Brelloway.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly BareScene _bench = new();
    private readonly SoundManager _sound;

    /// <summary>
    /// The effects hold one good row, a duplicate, one without a clip and a null. The two ticks
    /// differ in volume, which shows that the first is the one kept.
    /// </summary>
    public SoundManagerTests() => _sound = _bench.Add(new SoundManager
    {
        soundEffectPoolSize = 2,
        soundEffects = [Row("tick", volume: 0.5f), Row("tick"), new() { id = "mute" }, null],
        musicTracks = [Row("day", volume: 0.5f), Row("night")],
    });

    private string[] Playing => [.. _bench.Ear.Playing.Select(voice => $"{voice.Clip.Name} {voice.Volume:0.00}")];

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Bad_rows_and_bad_ids_warn_and_play_nothing()
    {
        // Ids are case-sensitive, and a row without a clip counts as not found.
        Assert.All((string[])["", "Tick", "mute"], id => Assert.Null(_sound.PlaySound(id)));

        Assert.Equal(
            [
                "[SoundManager] Duplicate sound effect ID: 'tick'. Skipping duplicate.",
                "[SoundManager] Initialized 1 sound effects and 2 music tracks.",
                "[SoundManager] Sound ID is null or empty.",
                "[SoundManager] Sound effect 'Tick' not found in database. Make sure it's assigned in the Inspector.",
                "[SoundManager] Sound effect 'mute' not found in database. Make sure it's assigned in the Inspector.",
            ],
            _bench.Logged);
    }

    [Fact]
    public void The_pool_grows_to_the_largest_crowd_and_gets_its_sources_back()
    {
        _bench.Complaints.Clear();
        string[] PlayThree() => [.. Enumerable.Range(0, 3).Select(_ => $"{_sound.PlaySound("tick")?.Owner.Name}")];

        // With a pool of two, the third sound at once needs an extra source. The clips last half a
        // second, so a second's wait frees all three. The next three then raise no further
        // complaint, which shows that the extra source joined the pool.
        Assert.Equal(["SoundEffect_0", "SoundEffect_1", "SoundEffect_Extra"], PlayThree());
        _bench.Wait(seconds: 1);
        Assert.Empty(Playing);
        PlayThree();

        Assert.Equal(["[SoundManager] Sound effect pool exhausted, creating new source."], _bench.Complaints);
    }

    [Fact]
    public void Switches_and_volumes_are_saved_at_once_and_govern_what_plays()
    {
        _sound.SetSoundVolume(0.8f);
        _sound.PlaySound("tick");
        // The row's 0.5 times the set volume of 0.8.
        Assert.Equal(["tick 0.40"], Playing);

        _sound.ToggleSound();
        _sound.SetSoundVolume(1.5f);

        Assert.Null(_sound.PlaySound("tick"));
        // Switching sound off refuses new sounds but lets the running one go on. It takes the new
        // volume, 1.5 clamped to 1.
        Assert.Equal(["tick 1.00"], Playing);
        Assert.Equal((0, 1), (_bench.Saved["SoundEnabled"], _bench.Saved["SoundVolume"]));
    }

    [Fact]
    public void A_new_track_fades_in_while_the_old_fades_out_in_half_the_time()
    {
        _sound.SetMusicVolume(0.8f);
        _sound.PlayMusic("day", loop: true, fadeInDuration: 0);
        // Asking for the track that is already playing must not restart it: Heard lists day only
        // once.
        _sound.PlayMusic("day", loop: true, fadeInDuration: 0);
        _sound.PlayMusic("night", loop: true, fadeInDuration: 2);

        _bench.Wait(seconds: 29 / 60.0);
        // Half a second into the fades, day is halfway down from 0.40 in its one second, and night
        // is a quarter of the way up to 0.80 in its two.
        Assert.Equal(["day 0.20", "night 0.20"], Playing);
        _bench.Wait(seconds: 2);
        Assert.Equal(["night 0.80"], Playing);
        Assert.Equal(["day", "night"], _bench.Ear.Heard);
    }

    [Fact]
    public void A_source_that_two_fades_give_back_is_handed_out_only_once()
    {
        _sound.PlayMusic("day", loop: true, fadeInDuration: 0);
        // Both fades work on the same source, and each one ends by giving it back.
        _sound.StopMusic(0.5f);
        _sound.StopMusic(0.2f);
        _bench.Wait(seconds: 1);

        foreach (string track in (string[])["night", "day", "night"])
            _sound.PlayMusic(track, loop: true, fadeInDuration: 4);

        // Had the source gone into the pool twice, two of these tracks would share it and fewer
        // than three would be playing. The long fades keep the outgoing tracks audible.
        Assert.Equal(3, Playing.Length);
    }

    [Fact]
    public void Paused_music_resumes_and_switched_music_restarts()
    {
        _sound.PlayMusic("day", loop: true, fadeInDuration: 0);
        _sound.PauseMusic();
        Assert.True(_bench.Ear.Playing[0].IsPaused);
        _sound.ResumeMusic();
        Assert.False(_bench.Ear.Playing[0].IsPaused);

        _sound.ToggleMusic();
        _sound.PlayMusic("night", loop: true, fadeInDuration: 0);
        Assert.Empty(Playing);
        _sound.ToggleMusic();
        // The request for night came while music was off and isn't remembered, so day comes back.
        Assert.Equal(["day 0.70"], Playing);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_survives_a_scene_load()
    {
        Assert.False(_bench.Add(new SoundManager()).IsLive());

        _bench.Scene.Unload();

        Assert.Same(_sound, SoundManager.Instance);
    }

    private static AudioClipEntry Row(string id, float volume = 1) => new()
    {
        id = id,
        clip = AudioClip.FromSamples(id, new float[AudioClip.SampleRate / 2], channels: 1),
        volumeMultiplier = volume,
    };
}
