namespace Quorvane.Brelloway;

// Each play returns its source, which goes back to the pool once the clip is over; none when nothing plays.
public sealed partial class SoundManager
{
    public AudioSource? PlaySound(string? soundId) =>
        LookUp(_soundEffectDict, soundId, "Sound ID", "Sound effect") is { } row
            ? PlaySound(row.clip, row.volumeMultiplier)
            : null;

    public AudioSource? PlaySound(AudioClip? clip, float volumeMultiplier)
    {
        if (clip is null || !SoundEnabled)
            return null;

        var source = GetSoundSource();
        if (!source.IsLive())
            return null;

        source.Clip = clip;
        source.Volume = SoundVolume * volumeMultiplier;
        source.Play();
        StartTask(ReturnSoundSourceWhenFinished(source, clip.Length));
        return source;
    }

    /// <summary>The sound is flat, so the position changes nothing that is heard.</summary>
    public AudioSource? PlaySoundAtPosition(AudioClip? clip, Vector3 position, float volumeMultiplier)
    {
        var source = PlaySound(clip, volumeMultiplier);
        source?.Owner.Position = position;
        return source;
    }

    private IEnumerable<Wait> ReturnSoundSourceWhenFinished(AudioSource source, float duration)
    {
        yield return new Wait(duration);
        ReturnSoundSource(source);
    }
}
