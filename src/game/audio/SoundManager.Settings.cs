/*
 * Lets the player's switches and volumes take effect on what is playing as well as on what comes
 * next. The public toggles and Set methods go through the private setters, which store the value
 * first and act on it afterwards. That order matters, because the update methods read the volume
 * back from the preferences.
 */
namespace Quorvane.Brelloway;

// The switches and volumes live in the preferences alone: every read goes there, and every write is saved at once.
public sealed partial class SoundManager
{
    private const string SOUND_ENABLED_KEY = "SoundEnabled";
    private const string MUSIC_ENABLED_KEY = "MusicEnabled";
    private const string SOUND_VOLUME_KEY = "SoundVolume";
    private const string MUSIC_VOLUME_KEY = "MusicVolume";

    // The volumes while none is stored.
    public float defaultSoundVolume { get; init; } = 1;
    public float defaultMusicVolume { get; init; } = 0.7f;

    public bool SoundEnabled
    {
        // With nothing stored the sound is on; a stored number other than 1 means off.
        get => Preferences.ReadInt(SOUND_ENABLED_KEY, 1) == 1;
        private set => Store(SOUND_ENABLED_KEY, value ? 1 : 0);
    }

    public bool MusicEnabled
    {
        get => Preferences.ReadInt(MUSIC_ENABLED_KEY, 1) == 1;
        private set
        {
            Store(MUSIC_ENABLED_KEY, value ? 1 : 0);
            // Only the source is given back. The clip stays remembered, and ToggleMusic needs it
            // to start the track again.
            if (!value)
                ReleaseCurrentMusicSource();
        }
    }

    public float SoundVolume
    {
        get => Preferences.ReadFloat(SOUND_VOLUME_KEY, defaultSoundVolume);
        private set
        {
            // Clamping before storing keeps readers within 0 to 1: a request for 1.4 is stored and
            // applied as 1.
            Store(SOUND_VOLUME_KEY, Math.Clamp(value, 0, 1));
            UpdateAllSoundVolumes();
        }
    }

    public float MusicVolume
    {
        get => Preferences.ReadFloat(MUSIC_VOLUME_KEY, defaultMusicVolume);
        private set
        {
            Store(MUSIC_VOLUME_KEY, Math.Clamp(value, 0, 1));
            UpdateAllMusicVolumes();
        }
    }

    /// <summary>Effects that are already playing go on to their end.</summary>
    public void ToggleSound() => SoundEnabled = !SoundEnabled;

    public void SetSoundVolume(float volume) => SoundVolume = volume;

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    private void Store(string key, float value)
    {
        Preferences.Write(key, value);
        Preferences.Save();
    }

    /// <summary>
    /// Sources that are idle need no update, since PlaySound sets the volume each time it hands one
    /// out.
    /// </summary>
    private void UpdateAllSoundVolumes()
    {
        foreach (var source in _activeSoundSources.Where(source => IsPlaying(source)))
            source.Volume = SoundVolume;
    }

    private void UpdateAllMusicVolumes()
    {
        if (IsPlaying(_currentMusicSource))
            _currentMusicSource.Volume = MusicVolume;
    }
}
