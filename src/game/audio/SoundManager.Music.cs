using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Brelloway;

public sealed partial class SoundManager
{
    private AudioSource? _currentMusicSource;

    /// <summary>Outlives its source while music is off: it is the track that switching music on plays.</summary>
    private AudioClip? _currentMusicClip;

    /// <summary>Starts a track; the one before fades out in half the time that this one takes to fade in.</summary>
    public void PlayMusic(string? musicId, bool loop, float fadeInDuration)
    {
        if (LookUp(_musicDict, musicId, "Music ID", "Music track") is { } row)
            PlayMusic(row.clip, loop, fadeInDuration, row.volumeMultiplier);
    }

    public void PlayMusic(AudioClip? clip, bool loop, float fadeInDuration) => PlayMusic(clip, loop, fadeInDuration, 1);

    public void StopMusic(float fadeOutDuration)
    {
        if (!IsPlaying(_currentMusicSource))
            return;

        if (fadeOutDuration > 0)
            StartTask(FadeOutAndStopMusic(_currentMusicSource, fadeOutDuration));
        else
            EndTrack(_currentMusicSource);
    }

    public void PauseMusic() => _currentMusicSource?.Pause();

    public void ResumeMusic()
    {
        if (MusicEnabled)
            _currentMusicSource?.Resume();
    }

    /// <summary>Switching on plays the remembered track from its beginning.</summary>
    public void ToggleMusic()
    {
        MusicEnabled = !MusicEnabled;
        if (MusicEnabled)
            PlayMusic(_currentMusicClip, loop: true, fadeInDuration: 0);
    }

    private static bool IsPlaying([NotNullWhen(true)] AudioSource? source) => source.IsLive() && source.IsPlaying;

    private static IEnumerable<Wait> Fade(AudioSource source, float duration, float from, float to)
    {
        float elapsed = 0;
        while (elapsed < duration && IsPlaying(source))
        {
            elapsed += Scene.FrameTime;
            source.Volume = float.Lerp(from, to, Math.Min(elapsed / duration, 1));
            yield return Wait.NextFrame;
        }
    }

    private void PlayMusic(AudioClip? clip, bool loop, float fadeInDuration, float volumeMultiplier)
    {
        if (clip is null || (IsPlaying(_currentMusicSource) && _currentMusicClip == clip))
            return;

        StopMusic(fadeInDuration / 2);
        if (!MusicEnabled)
        {
            // Otherwise a launch with music off would leave the switch with nothing to play.
            _currentMusicClip ??= clip;
            return;
        }

        // A track that was paused, or has played to its end, has no fade to give its source back.
        if (!IsPlaying(_currentMusicSource))
            ReleaseCurrentMusicSource();

        var source = GetMusicSource();
        if (!source.IsLive())
            return;

        (_currentMusicSource, _currentMusicClip) = (source, clip);
        (source.Clip, source.Loops, source.Volume) = (clip, loop, 0);
        source.Play();

        float target = MusicVolume * volumeMultiplier;
        if (fadeInDuration > 0)
            StartTask(FadeInMusic(source, fadeInDuration, target));
        else
            source.Volume = target;
    }

    private IEnumerable<Wait> FadeInMusic(AudioSource source, float duration, float targetVolume)
    {
        if (targetVolume < 0)
            targetVolume = MusicVolume;
        foreach (var wait in Fade(source, duration, from: 0, to: targetVolume))
            yield return wait;
        if (source.IsLive())
            source.Volume = targetVolume;
    }

    private IEnumerable<Wait> FadeOutAndStopMusic(AudioSource source, float duration)
    {
        foreach (var wait in Fade(source, duration, from: source.Volume, to: 0))
            yield return wait;
        if (source.IsLive())
            EndTrack(source);
    }

    private void EndTrack(AudioSource source)
    {
        ReturnMusicSource(source);
        if (source == _currentMusicSource)
            (_currentMusicSource, _currentMusicClip) = (null, null);
    }

    /// <summary>Silences the current track and keeps it in mind.</summary>
    private void ReleaseCurrentMusicSource()
    {
        if (_currentMusicSource.IsLive())
            ReturnMusicSource(_currentMusicSource);
        _currentMusicSource = null;
    }
}
