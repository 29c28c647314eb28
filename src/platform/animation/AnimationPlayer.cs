namespace Quorvane.Brelloway.Platform;

/// <summary>Plays one clip from its start whenever its object is shown, or when asked to.</summary>
public sealed class AnimationPlayer(AnimationClip clip) : Component, IEveryFrame
{
    private float _time;
    private bool _isPlaying;

    public void Play() => _isPlaying = clip.PoseAt(_time = 0);

    public void OnFrame()
    {
        if (_isPlaying)
            _isPlaying = clip.PoseAt(_time += Scene.FrameTime);
    }

    protected override void OnEnabled() => Play();
}
