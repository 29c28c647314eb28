namespace Quorvane.Brelloway.Platform;

/// <summary>
/// Plays one clip at a time. The sound is flat, wherever the object stands, and starts only when asked to. Whether it
/// is playing follows game time, so the game behaves the same with and without a sound device.
/// </summary>
public sealed class AudioSource : Component, IEveryFrame
{
    private Voice? _voice;
    private float _secondsPlayed;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value;
        }
    } = 1;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loops { get; set; }

    public bool IsPlaying => _voice is { IsPaused: false };

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        _secondsPlayed = 0;
        _voice = new(Clip) { Volume = Volume, Loops = Loops };
        Scene.Services.Sound.Add(_voice);
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    public void Stop()
    {
        if (_voice is not null)
            Scene.Services.Sound.Remove(_voice);
        _voice = null;
    }

    public void OnFrame()
    {
        if (_voice is not { IsPaused: false, Loops: false })
            return;

        if (_secondsPlayed >= _voice.Clip.Length)
            Stop();
        _secondsPlayed += Scene.FrameTime;
    }

    protected override void OnDisabled() => Stop();
}
